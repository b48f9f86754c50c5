namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// What the player's car and the rivals share: a body pressed onto the track by extra gravity, rays underneath that say whether it
/// may drive and whether it stands on its wheels, a model that turns toward where the body really goes, a respawn at the last
/// grounded pose after a fall into a "Death" trigger, and a shove, a speed cap and, when hard, a spin after a hit.
/// </summary>
public abstract class SkidCircuitCar : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>Length of each ground ray, along the car's down axis.</summary>
    public const float GroundRayLength = 0.7f;

    /// <summary>Relative speed above which a hit shoves the car, and above which it also spins it out.</summary>
    public const float BumpSpeed = 1;

    public const float CrashSpeed = 20;

    /// <summary>Units round the spot where a car comes back within which loose things are set aside, and how far aside they go.</summary>
    public const float LandingRadius = 3;

    public const float LandingClearance = 3.5f;

    public Body MyRigidbody = null!;

    /// <summary>The visible model, a child of the body.</summary>
    public Transform CarModel = null!;

    /// <summary>Extra acceleration along the world's up axis; negative presses down.</summary>
    public float GravityAmount;

    public float PlayerSpeed;

    /// <summary>Blend, from 0 to 1 per physics step, of the model toward the direction of travel.</summary>
    public float RotationSmooth;

    /// <summary>Drive and steering allowed.</summary>
    public bool IsControllable = true;

    /// <summary>The last ground ray's hit.</summary>
    public RayHit Ray;

    /// <summary>The pose at the last grounded step; the spawn pose until the first.</summary>
    public Vector3 LastPos;

    public Quaternion LastRot = Quaternion.Identity;

    /// <summary>Speed cap applied after a collision, in units a second.</summary>
    public float MaxPosibleVelocityEver = 30;

    /// <summary>The last side check succeeded.</summary>
    public bool IsOnGround;

    public bool IsOnWheels = true;

    /// <summary>Raised with the contact point when a hit shoves the car.</summary>
    public readonly EventVector3 OnBumped = new();

    /// <summary>Raised with the car's position when it falls into a "Death" trigger.</summary>
    public readonly EventVector3 OnFellOff = new();

    /// <summary>Raised with the new position when the car is put back on the track.</summary>
    public readonly EventVector3 OnRespawned = new();

    private readonly Collider[] _onLanding = new Collider[8];
    private Routine? _respawnCTR;

    /// <summary>Units above the remembered position at which a respawn puts the car.</summary>
    protected abstract float RespawnLift { get; }

    public virtual void Respawn()
    {
        ClearLanding();
        MyRigidbody.Position = LastPos + new Vector3(0, RespawnLift, 0);
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
        MyRigidbody.Rotation = LastRot;
        MyRigidbody.FreezeRotation = true;
        OnRespawned.Raise(MyRigidbody.Position);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != SkidCircuitTags.Death)
            return;

        OnFellOff.Raise(MyRigidbody.Position);
        Respawn();
        StartRoutine(FallTimeOff(1));
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsBumpedBy(collision.Collider.SceneObject.Tag))
            return;

        var relativeSpeed = collision.RelativeVelocity.Length();
        if (relativeSpeed <= BumpSpeed)
            return;

        var contact = collision.GetContact(0).Point;
        MyRigidbody.AddExplosionForce(relativeSpeed * 100, contact, 5);
        if (MyRigidbody.Velocity.Length() > MaxPosibleVelocityEver)
            MyRigidbody.Velocity = MyRigidbody.Velocity.Normalized * MaxPosibleVelocityEver;
        OnBumped.Raise(contact);

        if (relativeSpeed > CrashSpeed)
        {
            StartRoutine(CrashTime(1));
            MyRigidbody.AddTorque(Vector3.Up * Random.Range(3000, -3000), ForceMode.Impulse);
        }
    }

    protected abstract bool IsBumpedBy(string tag);

    protected override void Start()
    {
        StartRoutine(FallTimeOff(1));
        (LastPos, LastRot) = (MyRigidbody.Position, MyRigidbody.Rotation);
    }

    /// <summary>Extra gravity first; then driving, if allowed and the centre ray finds ground; then the side check.</summary>
    protected override void FixedUpdate()
    {
        ArtificialGravity();
        if (IsControllable && GroundCheckRaycast(SkidCircuitTags.Ground, isCenterCheck: true))
            Drive();

        if (GroundCheckRaycast(SkidCircuitTags.Ground, isCenterCheck: false))
        {
            (LastPos, LastRot) = (MyRigidbody.Position, MyRigidbody.Rotation);
            IsOnGround = true;
            IsOnWheels = true;
            MyRigidbody.FreezeRotation = true;
            return;
        }

        MyRigidbody.FreezeRotation = false;
        IsOnGround = false;
        if (!IsOnWheels)
            return;

        IsOnWheels = false;
        _respawnCTR ??= StartRoutine(NoWheelsTime(4));
    }

    /// <summary>One physics step of drive, for a car that may drive and stands on ground.</summary>
    protected abstract void Drive();

    protected void ArtificialGravity() => MyRigidbody.AddForce(Vector3.Up * GravityAmount, ForceMode.Acceleration);

    /// <summary>
    /// Rays start at offsets along the world axes and point along the car's down axis; each counts only when the first thing it hits
    /// carries the tag. The centre ray starts a little above the car; the side check needs a ray ahead and one behind.
    /// </summary>
    protected bool GroundCheckRaycast(string tag, bool isCenterCheck)
    {
        var position = MyRigidbody.Position;
        if (isCenterCheck)
            return Hits(position + new Vector3(0, 0.1f, 0), tag);

        return Hits(position + new Vector3(0, 0, 0.5f), tag) && Hits(position + new Vector3(0, 0, -0.5f), tag);
    }

    /// <summary>Turns the model toward the body's velocity and keeps it level, while the car is on the ground and moving.</summary>
    protected void AlignModel()
    {
        var velocity = MyRigidbody.Velocity;
        if (velocity.Length() <= 0.1f || !IsOnGround)
            return;

        var heading = Quaternion.LookRotation(velocity, MyRigidbody.Rotation * Vector3.Up);
        CarModel.Rotation = Maths.Lerp(CarModel.Rotation, heading, RotationSmooth);
        CarModel.EulerAngles = new Vector3(0, CarModel.EulerAngles.Y, 0);
    }

    protected IEnumerator<Wait> FallTimeOff(float time)
    {
        IsControllable = false;
        yield return Wait.Seconds(time);
        IsControllable = true;
    }

    protected IEnumerator<Wait> CrashTime(float time)
    {
        IsControllable = false;
        MyRigidbody.FreezeRotation = false;
        yield return Wait.Seconds(time);
        IsControllable = true;
        MyRigidbody.FreezeRotation = true;
    }

    /// <summary>Looks for the wheels every 0.2 s; a car still off them after <paramref name="time"/> seconds is put back.</summary>
    protected IEnumerator<Wait> NoWheelsTime(float time)
    {
        var checks = (int)(time / 0.2f);
        for (var check = 0; check < checks; check++)
        {
            yield return Wait.Seconds(0.2f);
            if (GroundCheckRaycast(SkidCircuitTags.Ground, isCenterCheck: false))
            {
                IsOnWheels = true;
                _respawnCTR = null;
                yield break;
            }
        }

        Respawn();
        Log.Info("Respwn " + SceneObject.Name, this);
        IsOnWheels = true;
        _respawnCTR = null;
    }

    /// <summary>
    /// A barrel lying where the car comes back would hold it off its wheels, with no ground under the centre ray to drive on, and each
    /// respawn would land it there again: loose things on that spot are set aside across the road, to the side they already lie on.
    /// </summary>
    private void ClearLanding()
    {
        var side = LastRot * Vector3.Right;
        var count = Physics.OverlapSphere(LastPos, LandingRadius, _onLanding);
        for (var k = 0; k < count; k++)
        {
            if (!_onLanding[k].SceneObject.TryGet(out SkidCircuitRespawnController? loose) || loose.MyRigidbody == null || loose.MyRigidbody == MyRigidbody)
                continue;

            var body = loose.MyRigidbody;
            var away = Vector3.Dot(body.Position - LastPos, side) >= 0 ? side : -side;
            body.Position = LastPos.WithY(body.Position.Y) + away * LandingClearance;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    private bool Hits(Vector3 origin, string tag)
    {
        if (!Physics.Raycast(origin, MyRigidbody.Rotation * Vector3.Down, out var hit, GroundRayLength))
            return false;

        Ray = hit;
        return hit.Collider.SceneObject.Tag == tag;
    }
}
