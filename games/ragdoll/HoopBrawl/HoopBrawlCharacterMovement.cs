namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Runs a character by its velocity: it gains speed along the input, loses the rest by <see cref="Drag"/>, turns to face the input
/// and falls by its own <see cref="CurrentGravity"/>, which zones may change. Standing still it keeps its ground.
/// </summary>
public sealed class HoopBrawlCharacterMovement : Component
{
    /// <summary>Times the speed limit and the turn rate: 0 freezes, 2 doubles.</summary>
    public float MaxSpeedModifier = 1;

    public Body Rigidbody = null!;

    public LayerMask GroundCastMask = LayerMask.Everything;
    public Vector3 GroundCastOffset = new(0, 0.1f, 0);
    public float GroundCastDistance = 0.2f;

    /// <summary>Units per second along the input.</summary>
    public float MaxSpeed = 10;

    /// <summary>Rate of the exponent applied to the velocity across the input, per second; negative values damp it.</summary>
    public float Drag = -5;

    /// <summary>Units per second squared along the input.</summary>
    public float Acceleration = 20;

    /// <summary>Units per second squared, up.</summary>
    public float Gravity = -9.81f;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 360;

    /// <summary>Dust while it runs on the ground.</summary>
    public ParticleSystem? WalkParticles;

    public float CurrentGravity;

    private float _targetAmount;
    private Vector3 _targetDirection;
    private bool _isGrounded;
    private Plane _groundPlane = new(Vector3.Up, 0);
    private float _speed;
    private readonly List<Tween> _speedChanges = [];

    public bool IsGrounded
    {
        get => _isGrounded;
        set => _isGrounded = value;
    }

    /// <summary>Its length is the input's strength, clamped to 1; a length of 0.05 or less is no input.</summary>
    public Vector3 TargetDirection
    {
        set
        {
            var strength = value.Length();
            if (strength > 0.05f)
                (_targetDirection, _targetAmount) = (value / strength, MathF.Min(strength, 1));
            else
                (_targetDirection, _targetAmount) = (Vector3.Zero, 0);
        }
    }

    public float SpeedFactor => Maths.Clamp(_speed / MaxSpeed, 0, 1);

    public Vector3 Position => Rigidbody.Position;

    /// <summary>Keeps the tween that puts a boost or a freeze back, so that a new round can end it at once.</summary>
    public void TrackSpeedChange(Tween putBack)
    {
        _speedChanges.RemoveAll(static tween => !tween.IsAlive || tween.IsComplete);
        _speedChanges.Add(putBack);
    }

    /// <summary>Ends every boost and freeze now, with what each does as it ends, and leaves the speed limit at its own.</summary>
    public void EndSpeedChanges()
    {
        foreach (var tween in _speedChanges.ToArray())
        {
            if (tween.IsAlive)
                tween.Complete();
        }

        _speedChanges.Clear();
        MaxSpeedModifier = 1;
    }

    protected override void WhenCreated()
    {
        CurrentGravity = Gravity;
        if (WalkParticles != null)
            WalkParticles.EmissionEnabled = false;
    }

    protected override void FixedUpdate()
    {
        var dt = Time.Delta;
        var v = Rigidbody.Velocity;
        Rigidbody.AngularVelocity = Vector3.Zero;
        TestGround(v);

        if (WalkParticles != null)
            WalkParticles.EmissionEnabled = _isGrounded;
        Rigidbody.UseGravity = _isGrounded && CurrentGravity < 0;

        var flat = new Vector3(v.X, 0, v.Z);
        var d = _targetDirection.ProjectedOnPlane(_groundPlane.Normal).Normalized;
        var s = Vector3.Dot(d, flat) * _targetAmount;
        _speed = s;
        var along = d * s;
        var across = flat - along;
        if (s < MaxSpeed * MaxSpeedModifier && _targetAmount > 0)
            along += _targetDirection * (_targetAmount * dt * Acceleration);
        across *= MathF.Exp(Drag * dt);

        var w = along + across;
        var vertical = _isGrounded ? 0 : w.Y + v.Y + dt * CurrentGravity;
        Rigidbody.Velocity = new Vector3(w.X, vertical, w.Z);

        if (_targetAmount > 0.1f)
            Rigidbody.MoveRotation(Maths.RotateTowards(Rigidbody.Rotation, Quaternion.LookRotation(_targetDirection), dt * RotationSpeed * MaxSpeedModifier));
    }

    /// <summary>A character only lands when it is not being thrown upwards; with gravity switched off or reversed it is always airborne.</summary>
    private void TestGround(Vector3 v)
    {
        if (CurrentGravity >= 0)
        {
            _isGrounded = false;
            return;
        }

        var origin = Rigidbody.Position + GroundCastOffset;
        if (Physics.Raycast(origin, Vector3.Down, out var hit, GroundCastDistance, GroundCastMask, TriggerMode.Ignore))
        {
            if (!_isGrounded && v.Y <= 0.4f)
                _isGrounded = true;
            _groundPlane = Plane.Through(hit.Point, hit.Normal);
        }
        else
        {
            _isGrounded = false;
            _groundPlane = Plane.Through(Rigidbody.Position, Vector3.Up);
        }
    }
}
