namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>
/// Turns drags into the helicopter's controls. A press on the in-world stick's handle ("Waypoint") makes the drag the stick; a press
/// on a yaw button ("Platform") holds that button; the camera does not orbit meanwhile. Other drags are left to the camera.
/// </summary>
public sealed class RotorLiftInputManager : GameplayBehaviourBase
{
    public const string HandleTag = "Waypoint";
    public const string ButtonTag = "Platform";

    /// <summary>The stick, (x, y, 0) with a length of at most 1.</summary>
    public readonly EventVector3 OnDragMoved = new();

    public GameplayBehaviourInputManagerDraggable DragManager = null!;

    /// <summary>Stick per screen: with 3, a drag over a third of the screen's width is a full sideways stick, and over a third of its height a full forward one.</summary>
    public float DeltaScaler;

    public RotorLiftCameraController CameraController = null!;

    private Camera _camera = null!;
    private Vector3 _currentControllerDirection;
    private RotorLiftButtonScript? _currentlySelectedButton;
    private bool _joystickCanMove;

    public Vector3 CurrentControllerDirection => _currentControllerDirection;

    public bool IsHoldingStick => _joystickCanMove;

    public RotorLiftButtonScript? SelectedButton => _currentlySelectedButton;

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        ControllerReleased();
        _currentlySelectedButton = null;
    }

    /// <param name="delta">The drag from its press, in screen pixels.</param>
    public void ControllerMoved(Vector3 delta)
    {
        var stick = new Vector3(delta.X / Screen.Width, delta.Y / Screen.Height, 0) * DeltaScaler;
        _currentControllerDirection = stick.Length() > 1 ? stick.Normalized : stick;
    }

    public void ControllerPressed(Vector3 position)
    {
        var ray = _camera.ScreenPointToRay(DragManager.CurrentDraggedPosition);
        if (!Physics.Raycast(ray, out var hit))
            return;

        var pressed = hit.Transform.SceneObject;
        if (pressed.Tag == ButtonTag)
        {
            CameraController.IsRotationStopped = true;
            Select(pressed.Get<RotorLiftButtonScript>());
        }
        else if (pressed.Tag == HandleTag)
        {
            CameraController.IsRotationStopped = true;
            _joystickCanMove = true;
        }
    }

    public void ControllerReleased()
    {
        CameraController.IsRotationStopped = false;
        _currentControllerDirection = Vector3.Zero;
        if (_currentlySelectedButton != null)
            _currentlySelectedButton.Release();
        _currentlySelectedButton = null;

        if (!_joystickCanMove)
            return;

        OnDragMoved.Raise(Vector3.Zero);
        _joystickCanMove = false;
    }

    protected override void Start()
    {
        DragManager.OnDragChangedDelta.AddListener(ControllerMoved);
        DragManager.OnDragReleased.AddListener(ControllerReleased);
        DragManager.OnDragPressed.AddListener(ControllerPressed);
        _camera = CameraManager.Instance.Camera;
    }

    protected override void WhenDestroyed()
    {
        if (DragManager == null)
            return;

        DragManager.OnDragChangedDelta.RemoveListener(ControllerMoved);
        DragManager.OnDragReleased.RemoveListener(ControllerReleased);
        DragManager.OnDragPressed.RemoveListener(ControllerPressed);
    }

    /// <summary>Whether or not a level is in play: a held button repeats its event every frame.</summary>
    protected override void Update()
    {
        if (_joystickCanMove)
            OnDragMoved.Raise(_currentControllerDirection);
        if (_currentlySelectedButton != null)
            _currentlySelectedButton.Press();
    }

    /// <summary>A newly pressed button releases the one held before.</summary>
    private void Select(RotorLiftButtonScript? button)
    {
        if (_currentlySelectedButton != null && _currentlySelectedButton != button)
            _currentlySelectedButton.Release();
        _currentlySelectedButton = button;
        if (button != null)
            button.Press();
    }
}
