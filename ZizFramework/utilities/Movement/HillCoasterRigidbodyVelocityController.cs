namespace ZizFramework.Utilities;

/// <summary>
/// Moves its body towards a wanted horizontal velocity along the ground that it touches. Each physics step it reads the ground contacts
/// gathered since the step before, lays two axes (world right and world forward) on their plane and changes the velocity along each
/// by at most its acceleration budget, leaving what happens along the ground's normal (gravity, bounces) to the physics. Other games
/// steer their bodies with it too, and read <see cref="OnGround"/>.
/// </summary>
public sealed class HillCoasterRigidbodyVelocityController : Component, ICollisionEnter, ICollisionStay
{
    /// <summary>Speed change per second along each axis on the ground.</summary>
    private float _maxAcceleration = 100;

    /// <summary>The same in the air.</summary>
    private float _maxAirAcceleration = 100;

    /// <summary>The steepest contact, in degrees from flat, that still counts as ground.</summary>
    private float _maxGroundAngle = 90;

    private const float DegreesToRadians = 0.017453292f;

    private Body _body = null!;
    private Vector3 _velocity;

    /// <summary>x along the right axis, z along the forward axis; y is ignored. Read every physics step.</summary>
    [NotCloned]
    public Vector3 DesiredVelocity;

    private Vector3 _contactNormal;
    private int _groundContactCount;
    private bool _wasOnGround;
    private float _minGroundDotProduct;

    /// <summary>True when ground contact begins, false when it ends.</summary>
    public readonly SafeEvent<bool> OnGroundedChanged = new();

    /// <summary>Whether the contacts of the last physics step included ground.</summary>
    public bool OnGround => _groundContactCount > 0;

    /// <summary>As last read from the body and written back; a value set here lasts only until the next step reads the body again.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public float MaxAcceleration
    {
        get => _maxAcceleration;
        set => _maxAcceleration = value;
    }

    public float MaxAirAcceleration
    {
        get => _maxAirAcceleration;
        set => _maxAirAcceleration = value;
    }

    /// <summary>Degrees; setting it works out the ground threshold again, as a designer's change does.</summary>
    public float MaxGroundAngle
    {
        get => _maxGroundAngle;
        set
        {
            _maxGroundAngle = value;
            OnValidate();
        }
    }

    public Vector3 ProjectOnContactPlane(Vector3 v) => v - _contactNormal * Vector3.Dot(v, _contactNormal);

    public void OnCollisionEnter(Collision collision) => EvaluateCollision(collision);

    public void OnCollisionStay(Collision collision) => EvaluateCollision(collision);

    /// <summary>Counts every contact whose normal is flat enough to stand on, and sums their normals.</summary>
    public void EvaluateCollision(Collision collision)
    {
        for (var i = 0; i < collision.ContactCount; i++)
        {
            var normal = collision.GetContact(i).Normal;
            if (normal.Y < _minGroundDotProduct)
                continue;

            _groundContactCount++;
            _contactNormal += normal;
        }
    }

    /// <summary>Works the ground threshold out of the ground angle.</summary>
    public void OnValidate() => _minGroundDotProduct = MathF.Cos(_maxGroundAngle * DegreesToRadians);

    protected override void WhenCreated()
    {
        OnValidate();
        _body = Get<Body>()!;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.Delta;
        _velocity = _body.Velocity;
        ReportGroundChange();
        AdjustVelocity(dt);
        _body.Velocity = _velocity;
        _groundContactCount = 0;
        _contactNormal = Vector3.Zero;
    }

    private void ReportGroundChange()
    {
        var onGround = _groundContactCount >= 1;
        if (onGround && !_wasOnGround)
            OnGroundedChanged.Invoke(true);
        else if (!onGround && _wasOnGround)
            OnGroundedChanged.Invoke(false);
        _wasOnGround = onGround;

        if (!onGround)
            _contactNormal = Vector3.Up;
        else if (_groundContactCount > 1)
            _contactNormal = _contactNormal.Normalized;
    }

    private void AdjustVelocity(float dt)
    {
        var xAxis = ProjectOnContactPlane(Vector3.Right).Normalized;
        var zAxis = ProjectOnContactPlane(Vector3.Forward).Normalized;
        var currentX = Vector3.Dot(_velocity, xAxis);
        var currentZ = Vector3.Dot(_velocity, zAxis);

        var budget = (_groundContactCount > 0 ? _maxAcceleration : _maxAirAcceleration) * dt;
        var newX = Maths.MoveTowards(currentX, DesiredVelocity.X, budget);
        var newZ = Maths.MoveTowards(currentZ, DesiredVelocity.Z, budget);
        _velocity += xAxis * (newX - currentX) + zAxis * (newZ - currentZ);
    }
}
