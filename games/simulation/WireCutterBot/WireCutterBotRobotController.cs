/*
 * Start launches MoveToBombCRT, which moves the robot to the bomb and then enters the Arm state
 * with joint 0 in control. From there UpdateJoystickDirection feeds the controlled joint, and
 * NotifyJoystickReleased moves control on. _currentState gates both calls, and the hand switch
 * uses it to suspend them while it replaces the last joint. _currentlyControlledJointIndex decides
 * which joint is lit and driven.
 */
namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The robot: it drives itself to the bomb, then one joint of its arm at a time follows the joystick, and every release hands
/// control to the next joint, round the list. The last joint is the hand, which the hand switch exchanges.
/// </summary>
public sealed class WireCutterBotRobotController : Component
{
    /// <summary>The camera's pose at the end of its fly-in.</summary>
    public Transform _cameraTargetReferenceTransform = null!;

    public Body? _myRigidbody;

    public Transform _myTransform = null!;

    public WireCutterBotHandSwitchController _handSwitchController = null!;

    public StateType _currentState = StateType.Movement;

    public readonly SafeEvent<StateType> OnCurrentStateChanged = new();

    /// <summary>
    /// Must be a valid list index whenever the state is Arm, as the joystick methods index the list
    /// with it unchecked.
    /// </summary>
    public int _currentlyControlledJointIndex = -1;

    /// <summary>In control order; the last is the hand.</summary>
    public List<WireCutterBotJointBase> _jointList = [];

    public float _approachTime = 3;

    public Curve _approachCurve = Curve.EaseInOut();

    public readonly WiredEvent OnActiveJointIndexChanged = new();

    public readonly WiredEvent OnMoveToBombStarted = new();

    public enum StateType
    {
        Movement = 0,
        ArmWaitingForRelease = 1,
        Arm = 2,
        ArmWaitingToSwitchHand = 3,
    }

    public Transform CameraTargetReferenceTransform => _cameraTargetReferenceTransform;

    public Transform MyTransform => _myTransform;

    public WireCutterBotHandSwitchController HandSwitchController => _handSwitchController;

    public StateType CurrentState => _currentState;

    public float ApproachTime => _approachTime;

    public int JointCount => _jointList.Count;

    /// <summary>−1 during the approach.</summary>
    public int CurrentlyControlledJointIndex
    {
        get => _currentlyControlledJointIndex;
        // Raises the event even for an unchanged value, and leaves the joints alone: callers
        // follow it with UpdateJointsByActiveIndex.
        set
        {
            _currentlyControlledJointIndex = value;
            OnActiveJointIndexChanged.Raise();
        }
    }

    public WireCutterBotJointBase GetJointAtIndex(int index) => _jointList[index];

    public void ChangeStateType(StateType newState)
    {
        var old = _currentState;
        _currentState = newState;
        // Stops the body's leftover motion so that it doesn't drift once the arm takes over.
        if (old == StateType.Movement && _myRigidbody != null)
            _myRigidbody.Velocity = Vector3.Zero;
        OnCurrentStateChanged.Invoke(newState);
    }

    public void UpdateJoystickDirection(Vector2 input)
    {
        // During the approach the index is −1, so input must not reach the list.
        if (_currentState == StateType.Arm)
            _jointList[_currentlyControlledJointIndex].UpdateToJoystickDelta(input);
    }

    public void NotifyJoystickReleased()
    {
        switch (_currentState)
        {
            case StateType.Arm:
                // The joint is released before control moves on, while the index still points to
                // it; its next drag then starts afresh.
                _jointList[_currentlyControlledJointIndex].Release();
                ActivateNextJoint();
                break;
            case StateType.ArmWaitingForRelease:
                ChangeStateType(StateType.Arm);
                CurrentlyControlledJointIndex = 0;
                UpdateJointsByActiveIndex();
                break;
        }
    }

    public void UpdateJointsByActiveIndex()
    {
        // An index of −1 matches no joint and so turns them all off.
        for (var index = 0; index < _jointList.Count; index++)
            _jointList[index].SetActive(index == _currentlyControlledJointIndex);
    }

    public void ActivateNextJoint()
    {
        // With four joints, index 3 gives (3 + 1) % 4 = 0, back to the first.
        CurrentlyControlledJointIndex = (_currentlyControlledJointIndex + 1) % JointCount;
        UpdateJointsByActiveIndex();
    }

    /// <summary>Puts <paramref name="joint"/> in the place of the joint at <paramref name="index"/>, whose object is put away.</summary>
    public void SetJointAtIndex(int index, WireCutterBotJointBase joint)
    {
        // The old joint is turned off here because, once out of the list,
        // UpdateJointsByActiveIndex no longer reaches it.
        var old = _jointList[index];
        old.SetActive(false);
        old.SceneObject.SetActive(false);
        _jointList[index] = joint;
        joint.SceneObject.SetActive(true);
        UpdateJointsByActiveIndex();
    }

    protected override void Start()
    {
        ChangeStateType(StateType.Movement);
        CurrentlyControlledJointIndex = -1;
        UpdateJointsByActiveIndex();
        StartRoutine(MoveToBombCRT());
    }

    private IEnumerator<Wait> MoveToBombCRT()
    {
        OnMoveToBombStarted.Raise();
        var t = 0f;
        var start = _myTransform.Position;
        var level = Scene.Find<WireCutterBotLevelData>();
        // Without level data the goal is the start, so the robot stands still for the approach
        // time and then goes on as usual.
        var goal = level != null ? level.BombPositionReferenceTransform.Position : start;
        while (t < _approachTime)
        {
            _myTransform.Position = Maths.Lerp(start, goal, _approachCurve.Evaluate(t / _approachTime));
            yield return Wait.Frame;
            t += Time.Delta;
        }

        // The loop ends before the curve's end is reached, so the goal is set exactly; with an
        // approach time of 0 this is the whole move.
        _myTransform.Position = goal;
        ChangeStateType(StateType.ArmWaitingForRelease);
        // Acts as the first release, so the arm gets control at once, without waiting for the
        // player to let go.
        NotifyJoystickReleased();
    }
}
