namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// The wheel: held to drive, and turned by circling the pointer about its centre on screen. The turn counts from where it was
/// grabbed, anticlockwise positive; letting go keeps the last factor.
/// </summary>
public sealed class HookHauler3DUiSteeringWheel : HookHauler3DUiElement
{
    /// <summary>Degrees of turn that give full steering.</summary>
    public float SteeringWheelRotationMax = 90;

    private Vector2 _mouseDownPosition;
    private bool _isSteering;

    public bool IsSteeringPressed { get; private set; }

    /// <summary>-1..1, positive to the left.</summary>
    public float SteeringAngleFactor { get; private set; }

    /// <summary>Where the wheel's centre is on screen, normalised as the pointer is.</summary>
    public Vector2 ScreenCentre
    {
        get
        {
            var camera = GetInParents<Camera>();
            return camera == null ? Vector2.Zero : camera.WorldToScreenPoint(Transform.Position).XY / Screen.Width;
        }
    }

    public void UpdateSteering()
    {
        var pointer = NormalisedPointer;
        var euler = Transform.LocalEulerAngles;
        if (Input.WasReleased())
        {
            LetGo();
            return;
        }

        var centre = ScreenCentre;
        var angle = Math.Clamp(Vector2.SignedAngle(_mouseDownPosition - centre, pointer - centre), -SteeringWheelRotationMax, SteeringWheelRotationMax);
        Transform.LocalEulerAngles = euler with { Y = -angle };
        SteeringAngleFactor = Math.Clamp(angle / SteeringWheelRotationMax, -1, 1);
    }

    protected override void Pressed()
    {
        _mouseDownPosition = NormalisedPointer;
        _isSteering = true;
        IsSteeringPressed = true;
    }

    protected override void Dropped()
    {
        if (_isSteering)
            LetGo();
    }

    protected override void Update()
    {
        if (_isSteering)
            UpdateSteering();
    }

    private void LetGo()
    {
        IsSteeringPressed = false;
        _isSteering = false;
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = 0 };
    }
}
