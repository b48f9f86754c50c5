namespace ZizGames.Runner.StillFrame;

/// <summary>Turns a transform about an axis at a steady speed, by its own clock.</summary>
public sealed class StillFrameConstantRotation : StillFrameTimedRotation
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 45;

    public StillFrameConstantRotation() => Period = 2;

    protected override float AngleAt(float t) => RotationSpeed * t;
}
