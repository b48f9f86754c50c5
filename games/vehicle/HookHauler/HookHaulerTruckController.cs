namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// The tow truck: its body follows a speed command and a steering factor, a hard knock costs money, it glides onto a parking spot,
/// and it takes a carried car onto its bed.
/// </summary>
public sealed class HookHaulerTruckController : Component, ICollisionEnter, ICollisionStay
{
    public readonly WiredEvent OnCarStored = new();

    /// <summary>Raised with the contact point when a knock costs money.</summary>
    public readonly EventVector3 OnCostlyHit = new();

    public Body Rigidbody = null!;

    /// <summary>Units per second.</summary>
    public float MaxSpeed;

    /// <summary>Change of speed per second while a drive command is given.</summary>
    public float Acceleration;

    /// <summary>Rate of the exponential decay of the speed without a command.</summary>
    public float Drag;

    /// <summary>Degrees of yaw per unit travelled at full steering.</summary>
    public float RotationSpeedPerUnitTravelled = 40;

    public HookHaulerArmController ArmController = null!;
    public BoxCollider MainAlignmentCollider = null!;
    public HookHaulerCarStoreArea CarStoreArea = null!;

    /// <summary>Share of <see cref="MaxSpeed"/> from which a knock costs money.</summary>
    public float MinimalSpeedFactorForCollision = 0.5f;

    public int CollisionCurrencyPunishment = 25;

    /// <summary>
    /// Seconds clear of the thing last struck after which striking it again costs again. Scraping along it, or bouncing off it and
    /// back, stays one knock; backing off and ramming it once more is another.
    /// </summary>
    public float RehitAfterSeconds = 1;

    public AudioSource TurnOnSfx = null!;
    public AudioSource HitSfx = null!;
    public AudioSource DriveLoop = null!;
    public AudioSource IdleLoop = null!;
    public AudioSource ReverseLoop = null!;

    private Collider? _lastHitCollider;
    private float _lastHitTouchedAt;

    /// <summary>The drive command, -1 (back) to 1 (forward); 0 gives none.</summary>
    public float TargetSpeed { get; set; }

    /// <summary>-1 (left) to 1 (right).</summary>
    public float RotationFactor { get; set; }

    /// <summary>Lets the body move again.</summary>
    public void Go() => Rigidbody.IsKinematic = false;

    /// <summary>Idles the engine and holds the truck where it stands.</summary>
    public void Stop()
    {
        (IdleLoop.Volume, DriveLoop.Volume, ReverseLoop.Volume) = (1, 0, 0);
        TargetSpeed = 0;
        Rigidbody.Velocity = Vector3.Zero;
        Rigidbody.AngularVelocity = Vector3.Zero;
        Rigidbody.IsKinematic = true;
    }

    /// <summary>Glides onto the spot in half a second, turned round when facing away from it; true when turned round.</summary>
    public bool AlignWith(Transform withTransform)
    {
        var euler = withTransform.Rotation.EulerAngles;
        var isInverted = Quaternion.Angle(Rigidbody.Rotation, withTransform.Rotation) > 90;
        if (isInverted)
            euler.Y += 180;

        var place = withTransform.Position;
        Rigidbody.TweenMovePosition(new Vector3(place.X, Rigidbody.Position.Y, place.Z), 0.5f);
        Rigidbody.TweenMoveRotation(Quaternion.Euler(euler), 0.5f);
        return isInverted;
    }

    /// <summary>Puts the car that the arm holds onto the bed, for good.</summary>
    public void CarStoreArea_OnStored()
    {
        var body = ArmController.GrabbedObject;
        if (body == null)
            return;

        ArmController.GrabbedObject = null;
        ArmController.ResetArmPosition();
        body.Transform.SetParent(CarStoreArea.Transform, keepWorldPose: true);
        body.Transform.TweenLocalPosition(Vector3.Zero, 0.5f);
        Destroy(body);
        OnCarStored.Raise();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider == _lastHitCollider)
        {
            var isStillTheSameKnock = Time.Elapsed - _lastHitTouchedAt < RehitAfterSeconds;
            _lastHitTouchedAt = Time.Elapsed;
            if (isStillTheSameKnock)
                return;
        }

        // The body's own velocity has already been answered by the contact when this is told, so the speed it met the thing with counts.
        if (collision.RelativeVelocity.Length() < MinimalSpeedFactorForCollision * MaxSpeed)
            return;

        (_lastHitCollider, _lastHitTouchedAt) = (collision.Collider, Time.Elapsed);
        HitSfx.Play();
        OnCostlyHit.Raise(collision.Point);
        var tracking = Scene.Find<HookHaulerLevelTrackingController>();
        if (tracking != null)
            tracking.CurrentCurrency -= CollisionCurrencyPunishment;
    }

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Collider == _lastHitCollider)
            _lastHitTouchedAt = Time.Elapsed;
    }

    protected override void OnAdded() => FillFromSelf(ref Rigidbody);

    protected override void WhenCreated() => CarStoreArea.OnStored.AddListener(CarStoreArea_OnStored);

    protected override void Start() => TurnOnSfx.Play();

    protected override void FixedUpdate()
    {
        var dt = Time.Delta;
        var command = Math.Clamp(TargetSpeed, -1, 1);
        IdleLoop.Volume = Maths.MoveTowards(IdleLoop.Volume, Maths.Clamp01(1 - MathF.Abs(command)), dt);
        DriveLoop.Volume = Maths.MoveTowards(DriveLoop.Volume, Maths.Clamp01(command), dt);
        ReverseLoop.Volume = Maths.MoveTowards(ReverseLoop.Volume, Maths.Clamp01(-command), dt);

        // A parked truck is placed by its glide, not driven.
        if (Rigidbody.IsKinematic)
            return;

        var forward = Transform.Forward;
        var velocity = Rigidbody.Velocity;
        var speed = Vector3.Dot(forward, velocity with { Y = 0 });
        if (MathF.Abs(command) <= 0.05f)
            speed *= MathF.Exp(-dt * Drag);
        else
            speed = Math.Clamp(Maths.MoveTowards(speed, command * MaxSpeed, dt * Acceleration), -MaxSpeed, MaxSpeed);

        Rigidbody.Velocity = new Vector3(forward.X * speed, velocity.Y, forward.Z * speed);
        var yaw = speed * dt * RotationSpeedPerUnitTravelled * RotationFactor;
        if (MathF.Abs(yaw) > 0.1f)
            Rigidbody.MoveRotation(Rigidbody.Rotation * Quaternion.AngleAxis(yaw, Vector3.Up));
    }
}
