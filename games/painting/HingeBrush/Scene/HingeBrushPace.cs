namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Sets the speed of the coming level's stick on the stick template and its length on the level runtime before the level is built,
/// and keeps the fever gems away from a level without them. Listed before the main controller.
/// </summary>
public sealed class HingeBrushPace : GameplayBehaviourBase
{
    public HingeBrushPlayerController BrushTemplate = null!;
    public HingeBrushLevelRuntimeManager Runtime = null!;
    public HingeBrushFeverManager Fever = null!;

    /// <summary>The painted share at which the gems come on a level that has them.</summary>
    public float FeverThreshold = 0.5f;

    /// <summary>Degrees per second of each level's stick; a level that is not listed keeps the speed it has.</summary>
    public List<HingeBrushPaceEntry> Entries = [];

    public override void Setup()
    {
        var levels = LevelManager.Instance.LevelDataManager;
        levels.GetLevelDataForIndex(LevelManager.Instance.CurrentLevelIndex, out var asset);
        foreach (var entry in Entries)
        {
            if (entry.Level != asset)
                continue;

            BrushTemplate.AngleSpeed = entry.DegreesPerSecond;
            Runtime.DefaultBrushLength = entry.StickLength;

            // A share above the whole is never reached.
            Fever.LevelAreaThresholdForFever = entry.HasFever ? FeverThreshold : 2;
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
