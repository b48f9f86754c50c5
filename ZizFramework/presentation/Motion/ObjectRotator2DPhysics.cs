namespace ZizFramework.Presentation;

/// <summary>Turns a flat body at a constant rate.</summary>
public sealed class ObjectRotator2DPhysics : Component
{
    public Body2D RB = null!;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeedZ = 30;

    protected override void FixedUpdate() => RB.MoveRotation(RB.Angle + RotationSpeedZ * Time.FixedDelta);
}
