namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>Whatever the gunner must not touch. It stands a random height each time it is made.</summary>
public sealed class RecoilFlightObstacle : Component
{
    /// <summary>Stretched along its y; a spare one leaves the obstacle's own shape alone.</summary>
    public Transform ScalePivot = null!;

    public Vector2 HeightRange = new(2, 8);

    protected override void WhenCreated() => ScalePivot.LocalScale = ScalePivot.LocalScale.WithY(VectorUtilityZiz.Random(HeightRange));
}
