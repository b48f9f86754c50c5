namespace ZizGames.Painting.HingeBrush;

/// <summary>The stick's speed and length on one level, and whether the level brings fever gems.</summary>
public sealed class HingeBrushPaceEntry
{
    public LevelDataSO_HingeBrush Level = null!;
    public float DegreesPerSecond = 5;
    public bool HasFever = true;

    /// <summary>The stick's length outside the fever, in tiles.</summary>
    public float StickLength = 1;
}
