namespace ZizFramework.Presentation;

/// <summary>Turns a body at a constant rate through the physics engine, about the world's axes or its own.</summary>
public sealed class ObjectRotatorPhysics : Component
{
    /// <summary>Euler degrees per second.</summary>
    public Vector3 RotationSpeed = Vector3.UnitY;

    /// <summary>About the world's axes when set, about the body's own otherwise.</summary>
    public bool IsLocal;

    private Body _myRB = null!;

    protected override void Start() => _myRB = Require<Body>();

    protected override void FixedUpdate()
    {
        var step = Quaternion.Euler(RotationSpeed * Time.FixedDelta);
        _myRB.MoveRotation(IsLocal ? step * _myRB.Rotation : _myRB.Rotation * step);
    }
}
