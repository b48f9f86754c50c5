namespace ZizGames.Painting.HingeBrush;

/// <summary>The stick's speed on one level.</summary>
public sealed class HingeBrushPaceEntry
{
    public LevelDataSO_HingeBrush Level = null!;
    public float DegreesPerSecond = 5;
}
