namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>
/// A screen joystick, as another source of the stick. Its press and release come from the screen control's pointer events. While it
/// is not pressed it reports a zero stick every frame, so it never shares a receiver with another stick.
/// </summary>
public sealed class RotorLiftOnScreenJoystick : GameplayBehaviourBase
{
    public readonly EventVector3 OnJoystickMoved = new();
    public readonly EventBool OnJoystickStateChanged = new();

    /// <summary>The knob.</summary>
    public Transform JoypadTransform = null!;

    /// <summary>How far the knob travels at full stick.</summary>
    public float MaxDistance;

    /// <summary>Stick per screen.</summary>
    public float DeltaScaler;

    private bool _joystickPressed;
    private Vector2 _initialPosition;

    public bool IsPressed => _joystickPressed;

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay) => OnReleased();

    public void OnPressed()
    {
        _initialPosition = Input.PointerPosition;
        _joystickPressed = true;
        OnJoystickStateChanged.Raise(true);
    }

    public void OnReleased()
    {
        _joystickPressed = false;
        OnJoystickStateChanged.Raise(false);
    }

    public void ChangeLocalPos(Vector3 delta) => JoypadTransform.LocalPosition = delta * MaxDistance;

    protected override void Update()
    {
        if (Input.WasReleased())
            OnReleased();

        if (!_joystickPressed)
        {
            OnJoystickMoved.Raise(Vector3.Zero);
            return;
        }

        var offset = Input.PointerPosition - _initialPosition;
        var stick = new Vector2(offset.X / Screen.Width, offset.Y / Screen.Height) * DeltaScaler;
        if (stick.Length() > 1)
            stick = stick.Normalized;
        OnJoystickMoved.Raise(new(stick.X, stick.Y, 0));
    }
}
