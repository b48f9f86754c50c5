namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Runs a level of the bomb disposal: raises the level's template and the robot, and passes the joystick to the robot and taps on
/// the scene's buttons to the hand switch. It goes first in the behaviour list, as the camera and the remote-control views read the
/// robot and the bomb in their own set-up.
/// </summary>
public sealed class WireCutterBotMainController : GameplayBehaviourBase
{
    public FollowTargetTransformController _followController = null!;

    public GameplayBehaviourInputManagerJoystick _joystickInput = null!;

    /// <summary>The pointer, for taps on the buttons in the scene.</summary>
    public GameplayBehaviourInputManagerDraggable _draggableInput = null!;

    /// <summary>The robot, with a <see cref="WireCutterBotRobotController"/> on its root.</summary>
    public SceneObject _playerTemplate = null!;

    public Camera _raycastCamera = null!;

    public LayerMask _castLayerMask = LayerMask.Everything;

    public WireCutterBotRobotController? _robotControllerInstance;

    public SceneObject? _levelInstance;

    /// <summary>The joystick as the game reads it: x positive to the right, y upward.</summary>
    public readonly SafeEvent<Vector2> OnJoystickDelta = new();

    public readonly SafeEvent OnJoystickRelease = new();

    public WireCutterBotRobotController? RobotControllerInstance => _robotControllerInstance;

    public override void Setup()
    {
        // A hand switch cut short by the last tear-down could not give the joystick back.
        _joystickInput.CanUseInput = true;
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData;
        _levelInstance = Instantiate(level.Template);
        var robot = Instantiate(_playerTemplate);
        _robotControllerInstance = robot.Require<WireCutterBotRobotController>();
        _followController.Target = _robotControllerInstance.MyTransform;
        OnJoystickDeltaChanged(_joystickInput.Joystick.DeltaOffset);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_levelInstance != null)
            DestroyNow(_levelInstance);
        if (_robotControllerInstance != null)
            DestroyNow(_robotControllerInstance.SceneObject);
        _levelInstance = null;
        _robotControllerInstance = null;
        _followController.Target = null;
        _joystickInput.CanUseInput = true;
    }

    protected override void WhenCreated()
    {
        _joystickInput.OnJoystickDeltaChanged.AddListener(OnJoystickDeltaChanged);
        _joystickInput.OnJoystickReleased.AddListener(OnJoystickReleased);
        _draggableInput.OnDragPressed.AddListener(OnDragPressed);
    }

    private void OnJoystickDeltaChanged(Vector2 delta)
    {
        var vector = new Vector2(-delta.X, delta.Y);
        if (_robotControllerInstance != null)
            _robotControllerInstance.UpdateJoystickDirection(vector);
        OnJoystickDelta.Invoke(vector);
    }

    private void OnJoystickReleased()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (_robotControllerInstance != null)
            _robotControllerInstance.NotifyJoystickReleased();
        OnJoystickRelease.Invoke();
    }

    private void OnDragPressed(Vector3 position)
    {
        var ray = _raycastCamera.ScreenPointToRay(position.XY);
        foreach (var hit in Physics.RaycastAll(ray, float.MaxValue, _castLayerMask, TriggerMode.Hit))
        {
            var button = hit.Collider.GetInParents<WireCutterBotHandSwitchButtonController>();
            if (button != null)
            {
                button.Press();
                return;
            }
        }
    }
}
