namespace ZizGames.Simulation.PatrolPost;

/// <summary>A kind of driver: the portrait on the laptop and the licence, the ages on the licence, and the figure at the wheel.</summary>
public sealed class PatrolPostRandomDriver : DataAsset
{
    public Sprite? Icon;

    /// <summary>From x up to y - 1.</summary>
    public Vector2Int AgeRange;

    public SceneObject DriverTemplate = null!;

    public int GetRandomAge() => AgeRange.X >= AgeRange.Y ? AgeRange.X : Random.Range(AgeRange.X, AgeRange.Y);
}
