/*
 * Turns joystick input into the tilt of a stick and into start and stop events, and keeps a row of
 * coloured rings in step with the bomb. The joystick listeners are added once on creation, while
 * the bomb's is added in Setup and removed in Unsetup. Input and stopping share _isMoving, so a
 * stop is raised only after a start.
 */
namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The remote control's stick, tilted as the joystick while the arm is in use, and its rings of the wire colours to cut.</summary>
public sealed class WireCutterBotVisualJoystickController : GameplayBehaviourBase
{
    public WireCutterBotMainController _mainController = null!;

    /// <summary>Tilted about its local Z by the sideways input.</summary>
    public Transform _rotationZAxisXInput = null!;

    /// <summary>Tilted about its local X by the vertical input.</summary>
    public Transform _rotationXAxisYInput = null!;

    /// <summary>Degrees at full deflection.</summary>
    public float _maxRotationAngle = 45;

    /// <summary>In the order of the bomb's listed IDs.</summary>
    public List<WireCutterBotWireColorCodedRingController> _colorCodedRingList = [];

    public bool _isMoving;

    public readonly WiredEvent OnStartMovement = new();

    public readonly WiredEvent OnStopMovement = new();

    private WireCutterBotBombController? _bomb;

    public override void Setup()
    {
        _bomb = Scene.Find<WireCutterBotBombController>();
        if (_bomb == null)
            return;

        _bomb.OnCutWire.AddListener(OnCutWire);
        var count = _bomb.GetIDToCutCount();
        var colours = WireCutterBotWireColorController.Instance;
        // Ring i takes wire i of the IDs to cut: with 5 rings and 3 IDs, rings 3 and 4 are hidden.
        // A hidden ring is shown again when a later Setup finds a wire for it.
        for (var index = 0; index < _colorCodedRingList.Count; index++)
        {
            var ring = _colorCodedRingList[index];
            var wire = index < count ? _bomb.GetWireAtIDToCutIndex(index) : null;
            if (wire == null)
            {
                ring.SetActive(false);
                continue;
            }

            ring.ID = wire.ID;
            // Setting the colour also replaces the grey that Deactivate left on the ring in an
            // earlier run.
            if (colours != null)
                ring.SetMaterial(colours.GetMaterialForID(wire.ID));
            ring.SetActive(true);
        }
    }

    public override void Stop() => StopMoving();

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopMoving();
        if (_bomb != null)
            _bomb.OnCutWire.RemoveListener(OnCutWire);
        _bomb = null;
    }

    protected override void WhenCreated()
    {
        _mainController.OnJoystickDelta.AddListener(OnJoystickDelta);
        _mainController.OnJoystickRelease.AddListener(StopMoving);
    }

    /// <summary>
    /// Input counts only in the Arm state, but a release ends the movement in any state, because
    /// StopMoving does not check it.
    /// </summary>
    private void OnJoystickDelta(Vector2 v)
    {
        var robot = _mainController.RobotControllerInstance;
        if (robot == null || robot.CurrentState != WireCutterBotRobotController.StateType.Arm)
            return;

        _rotationXAxisYInput.LocalRotation = Quaternion.Euler(_maxRotationAngle * v.Y, 0, 0);
        // The sideways tilt is negated: at 45 degrees, X = 0.5 gives -22.5 about Z, while Y = 0.5
        // gives +22.5 about X.
        _rotationZAxisXInput.LocalRotation = Quaternion.Euler(0, 0, -(_maxRotationAngle * v.X));
        if (_isMoving && v.IsNearZero)
        {
            _isMoving = false;
            OnStopMovement.Raise();
        }
        else if (!_isMoving && !v.IsNearZero)
        {
            _isMoving = true;
            OnStartMovement.Raise();
        }
    }

    /// <summary>
    /// Reached from a release, Stop and Unsetup; the guard keeps a second call from raising the
    /// event again.
    /// </summary>
    private void StopMoving()
    {
        if (!_isMoving)
            return;

        _isMoving = false;
        OnStopMovement.Raise();
    }

    private void OnCutWire(WireCutterBotWireController wire)
    {
        var ring = _colorCodedRingList.Find(each => each.ID == wire.ID);
        if (ring != null)
            ring.Deactivate();
    }
}
