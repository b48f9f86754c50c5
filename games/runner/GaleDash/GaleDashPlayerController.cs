namespace ZizGames.Runner.GaleDash;

/// <summary>
/// The runner in the storm: runs forward at a steady speed and across towards where the finger points, pushed about by the wind. It
/// is lost once it leaves the track, falls, or lets the camera come too close behind it.
/// </summary>
public sealed class GaleDashPlayerController : Component
{
    public enum StateType
    {
        Running = 0,
        InSlingshot = 1,
        Finished = 2,
        Paused = 3,
    }

    /// <summary>Moved by its velocity, which the physics step sets.</summary>
    public Body MainRigidbody = null!;

    public GenericRagdoll GenericRagdoll = null!;

    /// <summary>Its animator also takes the integer "Fall", 1 while thrown.</summary>
    public SimpleAnimationController AnimationController = null!;

    /// <summary>What the camera follows.</summary>
    public Transform InitialFollowTransform = null!;

    public GaleDashWindController WindController = null!;

    /// <summary>Where across the track the runner heads.</summary>
    public float CurrentX;

    public Vector2 LimitX = new(-5, 5);

    /// <summary>Set by a sling to lie between its poles.</summary>
    public Vector2 SlingLimitX = new(-5, 5);

    /// <summary>Units across per screen width of a relative move.</summary>
    public float XDeltaPositionFactor = 2;

    /// <summary>Units per second.</summary>
    public float HorizontalSpeed = 10;

    public float HorizontalSpeedInSlingshot = 5;

    /// <summary>Units per second across under a full side wind.</summary>
    public float WindHorizontalSpeed = 4;

    /// <summary>The forward speed given back after a sling.</summary>
    public float InitialForwardSpeed = 5;

    /// <summary>Units per second along the track.</summary>
    public float CurrentForwardSpeed = 5;

    /// <summary>Downward acceleration beyond the world's gravity.</summary>
    public float Gravity;

    public StateType CurrentState = StateType.Running;

    /// <summary>Animation speed per unit of speed.</summary>
    public float AnimationSpeedFactor = 0.07f;

    public float MinAnimationSpeedFactor = 0.5f;
    public float MaxAnimationSpeedFactor = 2;

    /// <summary>How near behind the runner the camera may come; nearer, the runner is lost.</summary>
    public float PlayerPosOffScreenOffset = 10;

    /// <summary>Text keys of the lost panel's reason.</summary>
    public string OffTrackReason = "", LeftBehindReason = "";

    public bool _isTouchHeld;
    public float _targetXDelta;

    /// <summary>The way the target last moved by at least 0.01: -1, 0 or 1. The runner only heads for a target that lies that way.</summary>
    public float XMoveDir;

    public Transform _cameraTransform = null!;

    public readonly WiredEvent OnDied = new();

    /// <summary>Maps a place across the screen, 0 at the left edge and 1 at the right, onto the track's width.</summary>
    public void MoveToTarget(float xPos, bool isTouch)
    {
        var x = Math.Clamp(LimitX.X + (LimitX.Y - LimitX.X) * xPos, LimitX.X, LimitX.Y);
        _targetXDelta += CurrentX - x;
        CurrentX = x;
        if (CurrentState == StateType.InSlingshot)
            CurrentX = Math.Clamp(CurrentX, SlingLimitX.X, SlingLimitX.Y);

        if (isTouch && MathF.Abs(_targetXDelta) >= 0.01f)
        {
            _targetXDelta = 0;
            var toTarget = CurrentX - MainRigidbody.Position.X;
            if (MathF.Abs(toTarget) > 0.00001f)
                XMoveDir = Maths.Sign(toTarget);
        }

        _isTouchHeld = isTouch;
    }

    public void MoveDeltaXLocal(float delta, bool isTouch)
    {
        CurrentX = Math.Clamp(CurrentX + XDeltaPositionFactor * delta, LimitX.X, LimitX.Y);
        _isTouchHeld = isTouch;
    }

    public void Die(bool useRagdoll)
    {
        if (GenericRagdoll.IsDead)
            return;

        CurrentState = StateType.Finished;
        CurrentForwardSpeed = 0;
        if (MainRigidbody != null)
            MainRigidbody.Velocity = MainRigidbody.Velocity with { X = 0, Z = 0 };
        if (!useRagdoll)
            return;

        GenericRagdoll.Die();
        OnDied.Raise();
    }

    public void OnFlyingObjectCollision() => Die(true);

    protected override void Start()
    {
        AnimationController.Move();
        var camera = Camera.Main;
        if (camera != null)
            _cameraTransform = camera.Transform;
    }

    protected override void FixedUpdate()
    {
        // The ragdoll takes the body away when the runner falls; the limp figure is left to the world.
        if (MainRigidbody == null)
            return;

        var at = MainRigidbody.Position;
        if (!GameplayManager.Instance.IsGameLost && IsLost(at, out var reason))
        {
            Die(true);
            GameplayManager.Instance.GameOver(reason);
            if (MainRigidbody == null)
                return;
        }

        MainRigidbody.AddForce(Vector3.Down * Gravity, ForceMode.Acceleration);
        if (CurrentState is StateType.Running or StateType.InSlingshot)
            Drive(at);
    }

    private bool IsLost(Vector3 at, out string reason)
    {
        reason = OffTrackReason;
        if (at.X < LimitX.X - 1 || at.X > LimitX.Y + 1 || at.Y < -0.5f)
            return true;

        reason = LeftBehindReason;
        return _cameraTransform != null && _cameraTransform.Position.Z > at.Z - PlayerPosOffScreenOffset;
    }

    private void Drive(Vector3 at)
    {
        var velocity = MainRigidbody.Velocity;
        if (!_isTouchHeld || at.X < LimitX.X || at.X > LimitX.Y)
            CurrentX = at.X;

        AnimationController.SetSpeed(Math.Min(Math.Max(MinAnimationSpeedFactor, velocity.Z * AnimationSpeedFactor), MaxAnimationSpeedFactor));

        var dx = CurrentX - at.X;
        var e = Maths.Sign(dx) == XMoveDir ? dx : 0;
        var step = Time.Delta;
        var s = CurrentState == StateType.InSlingshot ? HorizontalSpeedInSlingshot : HorizontalSpeed;
        var u = s * Maths.Sign(e);
        if (MathF.Abs(u) > MathF.Abs(e) / step)
            u = e / step;

        var v = CurrentForwardSpeed;
        var w = Vector3.Zero;
        var wind = WindController;
        if (wind != null && wind.ForceIntensity > 0)
        {
            w = wind.ForceIntensity * wind.WindDirection;
            var k = 1 - wind.ForceIntensity / wind.MaxForceIntensity;
            if (w.X != 0)
            {
                var l = Maths.Lerp(WindHorizontalSpeed, MathF.Abs(u), k);
                var b = l * e / (LimitX.Y - LimitX.X);
                if (b != 0 && Maths.Sign(b) != Maths.Sign(w.X))
                    b -= w.X;
                // A runner on its mark has no way to steer; without this, the sign of zero would send it to the right while the wind ramps.
                u = b == 0 ? 0 : Maths.Sign(b) * Maths.Lerp(MathF.Abs(b), MathF.Abs(l), k);
                AnimationController.SetSpeed(Math.Min(Math.Max(MinAnimationSpeedFactor, MathF.Abs(velocity.X) * AnimationSpeedFactor), MaxAnimationSpeedFactor));
            }
            else if (w.Z != 0 && CurrentState == StateType.InSlingshot && CurrentForwardSpeed == 0)
            {
                v -= w.Z;
            }
        }

        MainRigidbody.Velocity = new Vector3(u, velocity.Y, v) + w;
    }
}
