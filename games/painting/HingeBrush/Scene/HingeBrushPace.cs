namespace ZizGames.Painting.HingeBrush;

/// <summary>Sets the speed of the coming level's stick on the stick template before the level is built. Listed before the main controller.</summary>
public sealed class HingeBrushPace : GameplayBehaviourBase
{
    public HingeBrushPlayerController BrushTemplate = null!;

    /// <summary>Degrees per second of each level's stick; a level that is not listed keeps the speed it has.</summary>
    public List<HingeBrushPaceEntry> Entries = [];

    public override void Setup()
    {
        var levels = LevelManager.Instance.LevelDataManager;
        levels.GetLevelDataForIndex(LevelManager.Instance.CurrentLevelIndex, out var asset);
        foreach (var entry in Entries)
        {
            if (entry.Level == asset)
                BrushTemplate.AngleSpeed = entry.DegreesPerSecond;
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
