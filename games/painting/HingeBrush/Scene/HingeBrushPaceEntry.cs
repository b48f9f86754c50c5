namespace ZizGames.Painting.HingeBrush;

/// <summary>The stick's speed on one level, and whether the level brings fever gems.</summary>
public sealed class HingeBrushPaceEntry
{
    public LevelDataSO_HingeBrush Level = null!;
    public float DegreesPerSecond = 5;
    public bool HasFever = true;
}
