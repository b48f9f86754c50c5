namespace ZizFramework.Presentation;

/// <summary>Turns a flat body at a constant rate.</summary>
public sealed class ObjectRotatorPhysics2D : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 1;

    private Body2D _myRB = null!;

    protected override void Start() => _myRB = Require<Body2D>();

    protected override void FixedUpdate() => _myRB.MoveRotation(_myRB.Angle + RotationSpeed * Time.FixedDelta);
}
