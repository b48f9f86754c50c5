namespace ZizGames.Simulation.RollChef;

/// <summary>The mark a cut leaves round the roll, which only ever grows as the knife goes deeper.</summary>
public sealed class RollChefBlackRing : Component
{
    public Transform ScaleTransform = null!;

    public void UpdateScale(float y)
    {
        var scale = ScaleTransform.LocalScale;
        ScaleTransform.LocalScale = scale with { Y = MathF.Max(scale.Y, y) };
    }
}
