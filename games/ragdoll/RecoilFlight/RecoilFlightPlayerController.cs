namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>
/// A limp ragdoll with a gun. Every tap fires one round, and the recoil throws the body up, forward and round. It wins by crossing the
/// finish line and loses by touching an obstacle or leaving the camera's view. Its bones relay their collisions and one renderer its
/// visibility.
/// </summary>
public sealed class RecoilFlightPlayerController : Component, ICollisionDispatchReceiver, ITriggerEnterDispatchReceiver, IVisibleChangeDispatchReceiver
{
    public GenericRagdoll Ragdoll = null!;
    public Transform CameraTargetTransform = null!;

    /// <summary>The bone that shots push and spin; where it is, the gunner is.</summary>
    public Body RigidbodyToForceOnFire = null!;

    /// <summary>The recoil points from the gun to the body.</summary>
    public Transform GunTransform = null!;

    /// <summary>Along the gun-to-body direction.</summary>
    public float ForceAmount = 10;

    /// <summary>Straight up, on top of the recoil.</summary>
    public float ForceAmountUp = 20;

    /// <summary>Along +z, towards the finish, on top of the recoil.</summary>
    public float ForceAmountForward = 50;

    public ForceMode ForceMode = ForceMode.VelocityChange;
    public bool ResetVelocityOnFire = true;
    public bool ResetVelocityOnExternalForce = true;
    public Vector3 RotationAxis = new(1, 0, 0);
    public bool ResetRotationVelocityOnFire = true;

    /// <summary>The size of a shot's spin.</summary>
    public float ZRotationForce = 10;

    public ForceMode ZRotationForceMode = ForceMode.VelocityChange;

    /// <summary>
    /// The share of the usual pace at which it flies: every shot throws and spins it by this share, beneath a gravity lessened by
    /// its square, so that its hops keep their height and take longer.
    /// </summary>
    public float Pace = 1;

    /// <summary>Sets the spin as the angular velocity instead of applying it as a torque.</summary>
    public bool UseAngularVelocity;

    /// <summary>The muzzle: where bullets appear, and which way they fly.</summary>
    public Transform GunEndTransform = null!;

    public SceneObject BulletTemplate = null!;
    public List<SceneObject> BulletInstanceList = [];

    /// <summary>Set by the main controller a frame after set-up, so that the tap that started the level does not fire.</summary>
    public bool CanFire;

    /// <summary>With the muzzle's position.</summary>
    public readonly EventVector3 OnBulletFired = new();

    public int InitialBulletCount = 12;
    public int MaxBulletCount = 12;
    public readonly WiredEvent OnFireAttemptNoBullets = new();
    public readonly SafeEvent<int> OnCurrentBulletCountChanged = new();

    /// <summary>Seconds out of view before the level is lost; at 0 or less it is lost at once.</summary>
    public float CountdownTimeOnBecameInvisible;

    /// <summary>Arms the out-of-view rule and its countdown.</summary>
    public bool CanApplyInvisible;

    public float StartZPosition;
    public float FinishLineZPosition;
    public readonly SafeEvent<float> OnProgressChanged = new();

    /// <summary>With the first contact point of every relayed collision.</summary>
    public readonly EventVector3 OnCollidedEvent = new();

    private int _currentBulletCount;
    private float _currentProgress;
    private bool _isAppQuitting;

    public int CurrentBulletCount
    {
        get => _currentBulletCount;
        set
        {
            var count = Math.Clamp(value, 0, MaxBulletCount);
            if (count == _currentBulletCount)
                return;

            _currentBulletCount = count;
            OnCurrentBulletCountChanged.Invoke(count);
        }
    }

    /// <summary>From 0 at the start to 1 at the finish line; every write is announced, also an unchanged one.</summary>
    public float CurrentProgress
    {
        get => _currentProgress;
        set
        {
            _currentProgress = value;
            OnProgressChanged.Invoke(value);
        }
    }

    public void UpdateCurrentProgress() => CurrentProgress = Maths.InverseLerp(StartZPosition, FinishLineZPosition, RigidbodyToForceOnFire.Position.Z);

    public void Setup()
    {
        CurrentBulletCount = InitialBulletCount;
        CanApplyInvisible = true;
        UpdateCurrentProgress();
    }

    public void Unsetup() => CanApplyInvisible = false;

    public void Fire()
    {
        if (CurrentBulletCount < 1)
        {
            OnFireAttemptNoBullets.Raise();
            return;
        }

        CurrentBulletCount--;
        Recoil();
        Spin();

        var bullet = Instantiate(BulletTemplate, GunEndTransform.Position, GunEndTransform.Rotation);
        BulletInstanceList.Add(bullet);
        OnBulletFired.Raise(GunEndTransform.Position);
    }

    /// <summary>A push from outside, such as a boost; only during play.</summary>
    public void AddForce(Vector3 force, ForceMode forceMode)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        Push(force, forceMode, ResetVelocityOnExternalForce);
    }

    public void ProcessCollision(Collision collision)
    {
        OnCollidedEvent.Raise(collision.Point);
        if (collision.Collider.GetInParents<RecoilFlightObstacle>() == null || !GameplayManager.Instance.IsInGameplay)
            return;

        CanApplyInvisible = false;
        GameplayManager.Instance.GameOver("UI_lost_crashed");
    }

    public void ProcessTriggerEnter(Collider collider)
    {
    }

    public void VisibleChanged(bool value)
    {
        if (_isAppQuitting || !CanApplyInvisible || !GameplayManager.Instance.IsInGameplay)
            return;

        if (!value)
        {
            if (CountdownTimeOnBecameInvisible <= 0)
                LoseOutOfView();
            else
                StartRoutine(InvisibleCRT());
        }
        else if (CountdownTimeOnBecameInvisible > 0)
        {
            StopRoutine(nameof(InvisibleCRT));
        }
    }

    /// <summary>Loses once the countdown has run out of view.</summary>
    public IEnumerator<Wait> InvisibleCRT()
    {
        yield return Wait.Seconds(CountdownTimeOnBecameInvisible);
        LoseOutOfView();
    }

    protected override void Start() => Ragdoll.Die();

    protected override void Update()
    {
        if (CanFire && Input.WasPressed() && !UIPointer.IsOverUI)
            Fire();
    }

    protected override void FixedUpdate()
    {
        UpdateCurrentProgress();
        if (RigidbodyToForceOnFire.Position.Z < FinishLineZPosition)
            return;

        CanApplyInvisible = false;
        StopRoutine(nameof(InvisibleCRT));
        GameplayManager.Instance.GameWon();
    }

    protected override void WhenApplicationQuits() => _isAppQuitting = true;

    protected override void WhenDestroyed()
    {
        foreach (var bullet in BulletInstanceList)
        {
            if (bullet != null)
                Destroy(bullet);
        }
    }

    /// <summary>Away from the gun, never sideways, plus a lift and a shove towards the finish.</summary>
    private void Recoil()
    {
        var away = (RigidbodyToForceOnFire.Position - GunTransform.Position).WithX(0).Normalized;
        Push((away * ForceAmount + new Vector3(0, ForceAmountUp, ForceAmountForward)) * Pace, ForceMode, ResetVelocityOnFire);
    }

    /// <summary>
    /// Pushes the whole body as one: every bone, stopped first when asked, takes the change of speed that the push gives the forced
    /// bone. Pushing that bone alone would leave the limbs falling, and their weight would pull a falling gunner on down through its shot.
    /// </summary>
    private void Push(Vector3 force, ForceMode mode, bool stopFirst)
    {
        var bones = Ragdoll.RagdollRigidbodies;
        var forced = RigidbodyToForceOnFire;
        if (!bones.Contains(forced))
            PushBone(forced, forced, force, mode, stopFirst);
        foreach (var bone in bones)
        {
            if (bone != null)
                PushBone(bone, forced, force, mode, stopFirst);
        }
    }

    private static void PushBone(Body bone, Body forced, Vector3 force, ForceMode mode, bool stopFirst)
    {
        if (stopFirst)
            bone.Velocity = Vector3.Zero;
        // A push that depends on mass is scaled to each bone's, so that a light hand and a heavy chest gain the same speed.
        var scaled = mode is ForceMode.Force or ForceMode.Impulse ? force * (bone.Mass / forced.Mass) : force;
        bone.AddForce(scaled, mode);
    }

    /// <summary>A body that faces the finish is tipped back, one that has turned past upright is tipped the other way.</summary>
    private void Spin()
    {
        var tilt = Vector3.SignedAngle(Vector3.Forward, RigidbodyToForceOnFire.Rotation * Vector3.Forward, RotationAxis);
        if (tilt > 180)
            tilt -= 360;
        var spin = (tilt is >= -90 and <= 90 ? -ZRotationForce : ZRotationForce) * Pace;

        if (ResetRotationVelocityOnFire)
            RigidbodyToForceOnFire.AngularVelocity = Vector3.Zero;
        if (UseAngularVelocity)
            RigidbodyToForceOnFire.AngularVelocity = RotationAxis * spin;
        else
            RigidbodyToForceOnFire.AddTorque(RotationAxis * spin, ZRotationForceMode);
    }

    private void LoseOutOfView()
    {
        CanApplyInvisible = false;
        GameplayManager.Instance.GameOver("RecoilFlight_lost_view");
    }
}
