/*
 * Swaps the last joint in the robot's list for the tool with the requested ID. SetHandTypeID
 * checks the request and starts CRT, which blocks input, folds the arm, exchanges the tool,
 * pauses, unfolds and gives input back. The fold turns either two rotation joints or a list of
 * transforms, as _useJointsInRotationRestore says. _isTweening spans the whole run, and
 * WireCutterBotJointIK reads it to put off changes to its solver until OnSwitchEnd.
 */
namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Exchanges the robot's hand for another tool: the arm folds, the tool in the hand's place is swapped and, after a pause, the arm
/// unfolds to where it was. The robot takes neither joystick nor buttons meanwhile.
/// </summary>
public sealed class WireCutterBotHandSwitchController : Component
{
    public WireCutterBotRobotController _robotController = null!;

    public List<HandData> _handDataList = [];

    public WireCutterBotJointRotation? _joint1;

    /// <summary>
    /// Folded angles in degrees: X about the X axis, Y about the Y axis.
    /// </summary>
    public Vector2 _joint1TargetXYRotation = new(90, 0);

    public WireCutterBotJointRotation? _joint2;

    public Vector2 _joint2TargetXYRotation = new(0, 0);

    /// <summary>Seconds of the fold and of the unfold.</summary>
    public float _rotationTime = 0.5f;

    /// <summary>
    /// Shapes both ways; the unfold swaps the end poses instead of running the curve backwards.
    /// </summary>
    public Curve _rotationCurve = Curve.EaseInOut();

    /// <summary>Seconds between the exchange and the unfold.</summary>
    public float _waitTime = 0.5f;

    /// <summary>
    /// Switched off at the start of a switch and all switched on at its end, whatever their state
    /// was before.
    /// </summary>
    public List<Component> _componentsToDisableWhileChangingHandList = [];

    /// <summary>Fold the two rotation joints rather than the transform list.</summary>
    public bool _useJointsInRotationRestore;

    public bool _isTweening;

    public List<TransformRotationData> _transformRotationDataList = [];

    public readonly WiredEvent OnSwitchStart = new();

    /// <summary>
    /// Raised after the exchange and the pause, just before the arm unfolds.
    /// </summary>
    public readonly WiredEvent OnSwitchOtherHandStart = new();

    public readonly WiredEvent OnSwitchEnd = new();

    /// <summary>
    /// The last ID asked for, stored even if no tool has it; CRT reads it at the exchange, not at
    /// its start.
    /// </summary>
    public string? _idToSet;

    public bool IsTweening => _isTweening;

    /// <summary>The tool of the first entry with this ID, or none.</summary>
    public WireCutterBotJointBase? GetJointByID(string id) => _handDataList.Find(data => data.HandTypeID == id)?.HandJoint;

    /// <summary>
    /// Expects the robot to be in the Arm state, which the button controller checks before it
    /// calls.
    /// </summary>
    public void SetHandTypeID(string id)
    {
        _idToSet = id;
        var joint = GetJointByID(id);

        // A tool that is not listed would leave the hand's place empty.
        if (joint == null)
        {
            Log.Warning("No tool " + id, this);
            return;
        }

        // Asking for the tool already in the hand's place starts nothing and raises no events.
        if (joint != _robotController.GetJointAtIndex(_robotController.JointCount - 1))
            StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        _isTweening = true;
        OnSwitchStart.Raise();
        foreach (var component in _componentsToDisableWhileChangingHandList)
            component.Enabled = false;

        var joystick = Scene.Find<GameplayBehaviourInputManagerJoystick>();
        // Outside Arm the robot drops joystick movement and ignores releases, so control can't
        // pass to another joint during the switch.
        _robotController.ChangeStateType(WireCutterBotRobotController.StateType.ArmWaitingToSwitchHand);
        if (joystick != null)
            joystick.CanUseInput = false;

        // With the flag on but a joint missing, neither branch runs and the tool is exchanged
        // without a fold.
        if (_useJointsInRotationRestore && _joint1 != null && _joint2 != null)
        {
            // The listed components may have posed the arm without changing the joints' _x and _y,
            // so the angles are read back before the fold.
            if (_componentsToDisableWhileChangingHandList.Count > 0)
            {
                _joint1.CacheRotations();
                _joint2.CacheRotations();
            }

            _joint1.StartRoutine(_joint1.RotateToRotationsCRT(_joint1TargetXYRotation.X, _joint1TargetXYRotation.Y, _rotationTime, _rotationCurve));
            _joint2.StartRoutine(_joint2.RotateToRotationsCRT(_joint2TargetXYRotation.X, _joint2TargetXYRotation.Y, _rotationTime, _rotationCurve));
            yield return Wait.Seconds(_rotationTime);
        }
        else if (!_useJointsInRotationRestore)
        {
            foreach (var data in _transformRotationDataList)
                data.Cache();
            // A _rotationTime of 0 skips the loop, and with it the division; the assignment after
            // it then folds at once.
            for (var t = 0f; t < _rotationTime; t += Time.Delta)
            {
                var a = _rotationCurve.Evaluate(t / _rotationTime);
                foreach (var data in _transformRotationDataList)
                    data.Transform.LocalRotation = Maths.Slerp(data.CachedRotation, data.TargetRotation, a);
                yield return Wait.Frame;
            }

            // The loop stops short of the full pose: at 0.5 seconds and frames of 0.125, its last
            // curve input is 0.75.
            foreach (var data in _transformRotationDataList)
                data.Transform.LocalRotation = data.TargetRotation;
        }

        // The lookup succeeded in SetHandTypeID. The controlled index stays, so the new tool
        // lights up at once if it is the hand's turn.
        _robotController.SetJointAtIndex(_robotController.JointCount - 1, GetJointByID(_idToSet!)!);
        if (_waitTime > 0)
            yield return Wait.Seconds(_waitTime);

        OnSwitchOtherHandStart.Raise();
        if (_useJointsInRotationRestore && _joint1 != null && _joint2 != null)
        {
            // RotateToRotationsCRT leaves _x and _y alone, so they still hold the pose from before
            // the fold.
            _joint1.StartRoutine(_joint1.RotateToRotationsCRT(_joint1._x, _joint1._y, _rotationTime, _rotationCurve));
            _joint2.StartRoutine(_joint2.RotateToRotationsCRT(_joint2._x, _joint2._y, _rotationTime, _rotationCurve));
            yield return Wait.Seconds(_rotationTime);
        }
        else if (!_useJointsInRotationRestore)
        {
            for (var t = 0f; t < _rotationTime; t += Time.Delta)
            {
                var a = _rotationCurve.Evaluate(t / _rotationTime);
                foreach (var data in _transformRotationDataList)
                    data.Transform.LocalRotation = Maths.Slerp(data.TargetRotation, data.CachedRotation, a);
                yield return Wait.Frame;
            }

            foreach (var data in _transformRotationDataList)
                data.Transform.LocalRotation = data.CachedRotation;
        }

        foreach (var component in _componentsToDisableWhileChangingHandList)
            component.Enabled = true;
        _robotController.ChangeStateType(WireCutterBotRobotController.StateType.Arm);
        if (joystick != null)
            joystick.CanUseInput = true;
        // Cleared before the event, so that listeners which test IsTweening see the switch as
        // over. The event comes after the components are enabled, which lets the IK joint have the
        // last word on its solver.
        _isTweening = false;
        OnSwitchEnd.Raise();
    }

    /// <summary>A tool the hand can hold.</summary>
    public sealed class HandData
    {
        public string HandTypeID = "";

        public WireCutterBotJointBase HandJoint = null!;
    }

    /// <summary>A transform folded in transform mode, and the pose it returns to.</summary>
    public sealed class TransformRotationData
    {
        public Transform Transform = null!;

        public Quaternion CachedRotation = Quaternion.Identity;

        /// <summary>The folded local angles.</summary>
        public Vector3 TargetLocalEulerRotation;

        public Quaternion TargetRotation = Quaternion.Identity;

        /// <summary>
        /// Must run before the fold: both interpolations read the two rotations stored here.
        /// </summary>
        public void Cache()
        {
            CachedRotation = Transform.LocalRotation;
            TargetRotation = Quaternion.Euler(TargetLocalEulerRotation);
        }
    }
}
