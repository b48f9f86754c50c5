namespace ZizGames.Runner.GloveLane;

/// <summary>
/// The boxer: runs down the lane at a steady speed and punches with two arms. Holding a drag eases the world into slow motion and
/// shows the aim; letting go punches along it. Touching an obstacle loses the level, passing the finish line wins it.
/// </summary>
public sealed class GloveLanePlayerController : GameplayBehaviourBaseUpdateable, ICollisionEnter
{
    public Body _myRigidbody = null!;
    public GloveLaneInputController _inputController = null!;

    /// <summary>Touching these loses.</summary>
    public LayerMask _obstacleMask;

    public float PlayerSpeed;
    public float FinishLineZPosition;

    /// <summary>The aim line, shown while aiming.</summary>
    public LineRenderer LR = null!;

    /// <summary>What a punch's ray can strike.</summary>
    public LayerMask TargetMask;

    public float PlayerMaxHitDistance = 25;

    /// <summary>How far a wide punch that strikes nothing reaches.</summary>
    public float PlayerMaxHitSwitchDistance = 5;

    public GloveLanePlayerArmController LeftArm = null!;
    public GloveLanePlayerArmController RightArm = null!;

    /// <summary>The time scale while aiming.</summary>
    public float SlowdownFactor = 1;

    /// <summary>Real seconds to ease into the slowdown and out of it.</summary>
    public float SlowdownWarpTime = 1;

    /// <summary>From the warp value to the share of normal time.</summary>
    public Curve TimeWarpCurve = Curve.Linear(0, 1, 1, 0);

    /// <summary>0 is normal time, 1 the full slowdown.</summary>
    public float _timeWarpT;

    public Transform? _transform;

    /// <summary>How far sideways the first wide punch of a level throws the boxer.</summary>
    public float RecoilAmount = 1;

    /// <summary>Degrees from straight ahead beyond which a punch is wide.</summary>
    public float RecoilAngleMin = 20;

    public float MaxXPosition = 2.5f;

    /// <summary>Seconds the recoil of a wide punch takes.</summary>
    public float LaneSwitchTime;

    public float _laneSwitchTarget;
    public bool _isSwitchingLanes;

    /// <summary>The x range of the sideways steering.</summary>
    public Vector2 MinMaxXLimit = new(-2, 2);

    /// <summary>Raised after a straight punch.</summary>
    public readonly WiredEvent OnPunch = new();

    /// <summary>Picks the arm of a straight punch.</summary>
    public GloveLanePlayerArmController _lastArm = null!;

    public SimpleAnimationController SimpleAnimationController = null!;

    /// <summary>Text key of the lost panel's reason.</summary>
    public string ObstacleReason = "";

    public bool CanMove { get; set; } = true;

    public Transform PlayerTransform => _transform != null ? _transform : Transform;

    public override void Setup()
    {
        base.Setup();
        _transform = Transform;
        _inputController.OnDragStart.AddListener(DragStartListener);
        _inputController.OnDragEnd.AddListener(DragEndListener);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Time.Scale = 1;
        RemoveListeners();
    }

    public override void Stop()
    {
        base.Stop();
        Enabled = false;
        Time.Scale = 1;
    }

    public override void Pause()
    {
        base.Pause();
        Enabled = false;
    }

    public override void Resume()
    {
        base.Resume();
        Enabled = true;
    }

    public override void CustomUpdate()
    {
    }

    public void HorizontalMoveDelta(float x)
    {
        var position = _myRigidbody.Position;
        var moved = Math.Clamp(position.X + x, MinMaxXLimit.X, MinMaxXLimit.Y);
        _myRigidbody.MovePosition(new Vector3(moved, position.Y, position.Z));
    }

    public void PunchStraight()
    {
        if (!CanMove || IsGamePaused)
            return;

        Time.Scale = 1;
        LR.Enabled = false;
        var origin = _myRigidbody.Position + Vector3.Up * _inputController.InputPlaneHeight;
        var (point, target) = Aim(new Ray(origin, Vector3.Forward), PlayerMaxHitDistance);
        (_lastArm == RightArm ? LeftArm : RightArm).PunchTarget(point, target);
        OnPunch.Raise();
    }

    public void DragStartListener()
    {
        if (CanMove)
            LR.Enabled = true;
    }

    public void DragEndListener()
    {
        // A finger lifted over the pause panel neither punches nor starts the clock again.
        if (!CanMove || IsGamePaused)
            return;

        Time.Scale = 1;
        LR.Enabled = false;
        var aim = _inputController.CurrentAimRay;
        if (aim.Direction.Z < 0)
            return;

        var reach = PlayerMaxHitDistance;
        var isWide = Vector3.Angle(Vector3.Forward, aim.Direction) > RecoilAngleMin;
        if (isWide && !_isSwitchingLanes)
        {
            _isSwitchingLanes = true;
            _laneSwitchTarget = Math.Clamp(_myRigidbody.Position.X + Maths.Sign(aim.Direction.X) * RecoilAmount, -MaxXPosition, MaxXPosition);
            if (!Physics.Raycast(aim, out _, PlayerMaxHitDistance, TargetMask))
                reach = PlayerMaxHitSwitchDistance;
        }

        var (point, target) = Aim(aim, reach);
        (aim.Direction.X > 0 ? RightArm : LeftArm).PunchTarget(point, target);
    }

    public void StopAndWin()
    {
        CanMove = false;
        _myRigidbody.Velocity = Vector3.Zero;
        _myRigidbody.Locks = BodyLocks.All;
        RetractArms();
        Time.Scale = 1;
        LR.Enabled = false;
        SimpleAnimationController.Idle();
        GameplayManager.Instance.GameWon();
    }

    public void StopAndLose()
    {
        CanMove = false;
        _myRigidbody.UseGravity = true;
        _myRigidbody.Locks = BodyLocks.None;
        _myRigidbody.AddForce(Random.OnUnitSphere * 5, ForceMode.Impulse);
        RetractArms();
        Time.Scale = 1;
        LR.Enabled = false;
        SimpleAnimationController.Idle();
        GameplayManager.Instance.GameOver(ObstacleReason);
    }

    public void RetractArms()
    {
        LeftArm.Retract();
        RightArm.Retract();
    }

    public void UpdateAimLineRenderer()
    {
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (CanMove && collision.Collider.SceneObject.IsInLayerMask(_obstacleMask))
            StopAndLose();
    }

    protected override void FixedUpdate()
    {
        // Once the level is decided the world keeps normal time, though the finger may still be down.
        var slowing = CanMove && _inputController.IsDragging;
        _timeWarpT = Maths.MoveTowards(_timeWarpT, slowing ? 1 : 0, Time.UnscaledDelta / SlowdownWarpTime);
        if (!IsGamePaused)
            Time.Scale = Maths.Lerp(SlowdownFactor, 1, TimeWarpCurve.Evaluate(_timeWarpT));

        if (!CanMove)
            return;

        _myRigidbody.Velocity = PlayerTransform.Forward * PlayerSpeed;
        if (_myRigidbody.Position.Z >= FinishLineZPosition)
        {
            LR.Enabled = false;
            StopAndWin();
        }
    }

    protected override void WhenDestroyed() => RemoveListeners();

    /// <summary>Also while the pause is being entered: the clock has stopped before the state has changed.</summary>
    private static bool IsGamePaused
    {
        get
        {
            var manager = GameplayManager.Instance;
            return Time.Scale == 0 || (manager != null && manager.IsPaused);
        }
    }

    private (Vector3 Point, GloveLaneHittable? Target) Aim(Ray ray, float reach)
    {
        if (Physics.Raycast(ray, out var hit, reach, TargetMask))
            return (hit.Point, hit.Collider.SceneObject.GetInParents<GloveLaneHittable>());

        return (ray.PointAt(reach), null);
    }

    private void RemoveListeners()
    {
        if (_inputController == null)
            return;

        _inputController.OnDragStart.RemoveListener(DragStartListener);
        _inputController.OnDragEnd.RemoveListener(DragEndListener);
    }
}
