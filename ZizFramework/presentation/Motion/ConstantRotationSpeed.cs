namespace ZizFramework.Presentation;

/// <summary>Spins about one of its own axes.</summary>
public sealed class ConstantRotationSpeed : Component
{
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>Degrees per second.</summary>
    public float Speed = 360;

    protected override void Update() => Transform.Rotate(Axis, Speed * Time.Delta);
}
