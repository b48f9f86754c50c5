using System.Text.Json;

namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The officer's career: every finished day counts towards the next badge, and each badge makes its buttons usable. The record is
/// kept as JSON text and written as soon as a day is counted, so a closed app loses nothing; text that cannot be read counts as none.
/// </summary>
public sealed class PatrolPostUpgradeManager : Component
{
    public const string PREFS_KEY = "PATROL_POST_UPGRADE_LEVEL";

    public Image BadgeImage = null!;

    /// <summary>Element 0 is the first badge.</summary>
    public List<UpgradeLevelInfo> UpgradeLevels = [];

    public int DaysRequiredPerBadge = 2;

    /// <summary>Counted from 1.</summary>
    public int CurrentLevel;

    public int DaysRequiredTillNextLevel;
    public int DaysRemainingTillNextLevel;

    public sealed class UpgradeLevelInfo
    {
        public Sprite? Badge;

        /// <summary>Usable from this level on.</summary>
        public Button[] UnlocksButtons = [];
    }

    /// <summary>The stored form.</summary>
    public record struct SaveData(int CurrentLevel, int DaysRemainingTillNextLevel)
    {
        public readonly string ToJson() => $"{{\"CurrentLevel\":{CurrentLevel},\"DaysRemainingTillNextLevel\":{DaysRemainingTillNextLevel}}}";

        /// <summary>None when the text is not an object with both whole numbers.</summary>
        public static SaveData? FromJson(string text)
        {
            try
            {
                using var document = JsonDocument.Parse(text);
                var root = document.RootElement;
                if (root.ValueKind == JsonValueKind.Object
                    && root.TryGetProperty(nameof(CurrentLevel), out var level) && level.ValueKind == JsonValueKind.Number && level.TryGetInt32(out var current)
                    && root.TryGetProperty(nameof(DaysRemainingTillNextLevel), out var days) && days.ValueKind == JsonValueKind.Number && days.TryGetInt32(out var remaining))
                    return new(current, remaining);
            }
            catch (JsonException)
            {
            }

            return null;
        }
    }

    public Sprite? NextLevelBadge => UpgradeLevels.Count > CurrentLevel ? UpgradeLevels[CurrentLevel].Badge : null;

    public Sprite? CurrentLevelBadge => UpgradeLevels[Math.Min(UpgradeLevels.Count, CurrentLevel) - 1].Badge;

    public void ReportDayDone()
    {
        DaysRemainingTillNextLevel--;
        if (DaysRemainingTillNextLevel <= 0)
            LevelUp();
        Save();
    }

    public bool DoUnlockNextLevelIfAvailable()
    {
        if (DaysRemainingTillNextLevel >= 1)
            return false;

        LevelUp();
        return true;
    }

    public void Clear()
    {
        Preferences.DeleteKey(PREFS_KEY);
        Preferences.Save();
    }

    protected override void WhenCreated()
    {
        var stored = Preferences.HasKey(PREFS_KEY) ? SaveData.FromJson(Preferences.GetString(PREFS_KEY)) : null;
        if (stored is { } record)
            (CurrentLevel, DaysRemainingTillNextLevel) = (record.CurrentLevel, record.DaysRemainingTillNextLevel);
        else
            (CurrentLevel, DaysRemainingTillNextLevel) = (1, DaysRequiredPerBadge);
        DaysRequiredTillNextLevel = DaysRequiredPerBadge;
        RefreshLevel();
    }

    protected override void WhenDestroyed() => Save();

    private void LevelUp()
    {
        CurrentLevel++;
        DaysRequiredTillNextLevel = DaysRemainingTillNextLevel = DaysRequiredPerBadge;
        RefreshLevel();
    }

    private void RefreshLevel()
    {
        if (UpgradeLevels.Count == 0)
        {
            Log.Error("PatrolPostUpgradeManager - no badge levels are set.", this);
            return;
        }

        var badge = Math.Clamp(CurrentLevel - 1, 0, UpgradeLevels.Count - 1);
        BadgeImage.Sprite = UpgradeLevels[badge].Badge;
        for (var i = 0; i < UpgradeLevels.Count; i++)
        {
            foreach (var button in UpgradeLevels[i].UnlocksButtons)
                button.Interactable = badge >= i;
        }
    }

    private void Save()
    {
        Preferences.SetString(PREFS_KEY, new SaveData(CurrentLevel, DaysRemainingTillNextLevel).ToJson());
        Preferences.Save();
    }
}
