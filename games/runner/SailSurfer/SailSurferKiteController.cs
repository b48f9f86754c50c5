namespace ZizGames.Runner.SailSurfer;

/// <summary>
/// Flies the kite within its range ahead of the rider: by joystick, at a speed or straight to where the stick points, or by a drag
/// that carries the kite from where it was when the finger went down. The range is a rectangle, the upper arc of an ellipse, or a
/// fixed distance from the rider across the track; the kite may tilt with its sideways motion.
/// </summary>
public sealed class SailSurferKiteController : GameplayBehaviourBaseUpdateable
{
    public enum MoveType
    {
        JoystickSpeed = 0,
        JoystickInstant = 1,
        InstantPressedOffset = 2,
    }

    public enum PositioningType
    {
        Rectangle = 0,
        CircleUpperArc = 1,
        ConstantDistance = 2,
    }

    public GameplayBehaviourInputManagerJoystick JoystickInput = null!;
    public MoveType MoveMode = MoveType.JoystickSpeed;

    /// <summary>Units a second at a full push of the stick.</summary>
    public float MoveSpeed = 4;

    public PositioningType PositioningMode = PositioningType.Rectangle;

    /// <summary>Half the width (x) and half the height (y) of where the kite may fly, about its rest.</summary>
    public Vector2 OffsetRange = new(5, 3);

    /// <summary>The arc's height against its half width.</summary>
    public float CircleUpperArcYScale = 0.5f;

    public bool UseSwayRotation;

    /// <summary>Degrees of tilt for each unit the kite moves sideways.</summary>
    public float SwayRotationZPerDistance = 15;

    /// <summary>How fast, a second, the tilt goes back to rest.</summary>
    public float SwayReturningRotationLerpFactor = 5;

    /// <summary>How far the kite keeps from the rider across the track, at constant distance.</summary>
    public float InitialPlayerKiteXYDistance = 8;

    public Transform PlayerTransform = null!;
    public Transform KiteTransform = null!;
    public Transform? KiteVisualRootTransform;

    private Vector2 _moveDirection;
    private Vector3 _kitePressedPosition;
    private bool _isPressed;
    private Vector3 _pressedInputPosition;
    private Vector3 _pressedDelta;

    /// <summary>Whether the finger went down during this level: one held since before it drags from nowhere in particular.</summary>
    private bool _hasPressed;

    /// <summary>The share of the screen's width that a drag crosses to carry the kite over the whole of its half range.</summary>
    public float ScreenWidthPercentageToFullDistance = 0.25f;

    public bool IsPressed => _isPressed;

    public override void Setup()
    {
        base.Setup();
        (_isPressed, _hasPressed, _moveDirection) = (false, false, Vector2.Zero);
        if (PositioningMode == PositioningType.CircleUpperArc && KiteTransform != null)
            KiteTransform.LocalPosition = new Vector3(0, OffsetRange.X * CircleUpperArcYScale, 0);
    }

    public override void CustomUpdate()
    {
        if (MoveMode == MoveType.InstantPressedOffset)
            FollowPointer();
        UpdateMovement();
    }

    /// <summary>Joystick listener: x is positive to the left, y upwards, each from -1 to 1.</summary>
    public void Move(Vector2 delta)
    {
        if (IsUpdatingInGameplay)
            _moveDirection = delta;
    }

    public void UpdateMovement()
    {
        if (KiteTransform == null)
            return;

        var current = KiteTransform.LocalPosition;
        var p = current;
        // A push straight across or straight up is a push all the same; only a stick at rest leaves the kite be.
        var isStickAtRest = _moveDirection.X == 0 && _moveDirection.Y == 0;
        switch (MoveMode)
        {
            case MoveType.JoystickSpeed:
                if (isStickAtRest)
                    return;
                p += new Vector3(-_moveDirection.X * MoveSpeed * Time.Delta, _moveDirection.Y * MoveSpeed * Time.Delta, 0);
                break;
            case MoveType.JoystickInstant:
                if (isStickAtRest)
                    return;
                p = new Vector3(
                    Maths.Lerp(-OffsetRange.X, OffsetRange.X, 0.5f - 0.5f * _moveDirection.X),
                    Maths.Lerp(-OffsetRange.Y, OffsetRange.Y, 0.5f + 0.5f * _moveDirection.Y),
                    p.Z);
                break;
            case MoveType.InstantPressedOffset:
                if (_isPressed)
                    p = _kitePressedPosition + new Vector3(_pressedDelta.X * OffsetRange.X, _pressedDelta.Y * OffsetRange.Y, 0);
                break;
        }

        p.X = Math.Clamp(p.X, -OffsetRange.X, OffsetRange.X);
        p.Y = Math.Clamp(p.Y, -OffsetRange.Y, OffsetRange.Y);
        if (UseSwayRotation && KiteVisualRootTransform != null)
            KiteVisualRootTransform.LocalRotation *= Quaternion.AngleAxis((current.X - p.X) * SwayRotationZPerDistance, Vector3.Forward);

        switch (PositioningMode)
        {
            case PositioningType.Rectangle:
                KiteTransform.LocalPosition = p;
                break;
            case PositioningType.CircleUpperArc:
                p.Y = MathF.Sqrt(MathF.Max(0, OffsetRange.X * OffsetRange.X - p.X * p.X)) * CircleUpperArcYScale;
                KiteTransform.LocalPosition = p;
                break;
            case PositioningType.ConstantDistance:
                var q = KiteTransform.Position + (p - current);
                var across = q.X - PlayerTransform.Position.X;
                // Further across than the line is long, the kite comes down to the rider's height rather than to nowhere.
                var height = MathF.Sqrt(MathF.Max(0, InitialPlayerKiteXYDistance * InitialPlayerKiteXYDistance - across * across));
                KiteTransform.Position = new Vector3(q.X, PlayerTransform.Position.Y + height, q.Z);
                break;
        }
    }

    protected override void WhenCreated()
    {
        if (JoystickInput != null)
            JoystickInput.OnJoystickDeltaChanged.AddListener(Move);
    }

    protected override void WhenDestroyed()
    {
        if (JoystickInput != null)
            JoystickInput.OnJoystickDeltaChanged.RemoveListener(Move);
    }

    protected override void LateUpdate()
    {
        if (!UseSwayRotation || KiteVisualRootTransform == null)
            return;

        KiteVisualRootTransform.Rotation = Maths.Slerp(KiteVisualRootTransform.Rotation, Quaternion.Identity, Time.Delta * SwayReturningRotationLerpFactor);
    }

    private void FollowPointer()
    {
        if (Input.WasPressed())
        {
            _hasPressed = true;
            _isPressed = false;
            _kitePressedPosition = KiteTransform.LocalPosition;
            _pressedInputPosition = Input.PointerPosition.XY0;
        }
        else if (Input.IsHeld() && _hasPressed)
        {
            _isPressed = true;
            _pressedDelta = (Input.PointerPosition.XY0 - _pressedInputPosition) / (ScreenWidthPercentageToFullDistance * Screen.Width);
        }
        else if (Input.WasReleased())
        {
            _isPressed = false;
        }
    }
}
