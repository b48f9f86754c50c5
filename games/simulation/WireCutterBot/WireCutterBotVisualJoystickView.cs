/*
 * Passes the robot's controlled joint, and whether the stick is deflected, to the lamps, which
 * pick their own look from the two. Stick input, a joint change and a state change all end in
 * Refresh, and a state change also sets the stick top. The robot is taken in Setup and dropped in
 * Unsetup.
 */
namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The remote control's lamps, one a joint, and its stick top, lit while the arm is in use.</summary>
public sealed class WireCutterBotVisualJoystickView : GameplayBehaviourBase
{
    public WireCutterBotMainController _mainController = null!;

    public List<WireCutterBotVisualJoystickStateView> _stateList = [];

    public Renderer _joystickTopRenderer = null!;

    public Material _joystickTopInactiveMaterial = null!;

    public Material _joystickTopActiveMaterial = null!;

    private WireCutterBotRobotController? _robot;

    public override void Setup()
    {
        _robot = _mainController.RobotControllerInstance;
        if (_robot != null)
        {
            _robot.OnCurrentStateChanged.AddListener(OnCurrentStateChanged);
            _robot.OnActiveJointIndexChanged.AddListener(OnActiveJointIndexChanged);
        }

        Refresh(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _joystickTopRenderer.SharedMaterial = _joystickTopInactiveMaterial;
        _robot = null;
    }

    protected override void WhenCreated() => _mainController.OnJoystickDelta.AddListener(OnJoystickDelta);

    private void OnJoystickDelta(Vector2 v)
    {
        // While the arm waits to switch hand, input leaves the lamps as they are.
        if (_robot != null && _robot.CurrentState == WireCutterBotRobotController.StateType.ArmWaitingToSwitchHand)
            return;

        // A lamp that is already blinking ignores a repeated true, so a stream of deltas does not
        // restart its blink.
        Refresh(!v.IsNearZero);
    }

    private void OnActiveJointIndexChanged() => Refresh(false);

    private void OnCurrentStateChanged(WireCutterBotRobotController.StateType state)
    {
        Refresh(false);
        _joystickTopRenderer.SharedMaterial = state == WireCutterBotRobotController.StateType.Arm ? _joystickTopActiveMaterial : _joystickTopInactiveMaterial;
    }

    private void Refresh(bool isBlinking)
    {
        // Without a robot the index is -1, which turns off each lamp whose own joint index is 0 or
        // more.
        var index = _robot != null ? _robot.CurrentlyControlledJointIndex : -1;
        foreach (var lamp in _stateList)
            lamp.SetActive(index, isBlinking);
    }
}
