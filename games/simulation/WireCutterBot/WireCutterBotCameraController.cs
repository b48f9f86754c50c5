namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Shows the bomb from the level's overview, then flies the camera to the robot's camera point as the robot drives in, and hands it
/// to the follower. After a loss the camera goes back to the overview.
/// </summary>
public sealed class WireCutterBotCameraController : GameplayBehaviourBase
{
    public WireCutterBotMainController _mainController = null!;

    /// <summary>The camera, or its rig, that the fly-in moves.</summary>
    public Transform _tweenCameraTransform = null!;

    public FollowTargetTransformController _followController = null!;

    public bool _resetCameraOnStartTransformInStopGameOver = true;

    /// <summary>Seconds of overview before the fly-in.</summary>
    public float _delayBeforeTween = 1;

    public Curve _tweenCurve = Curve.EaseInOut();

    /// <summary>The camera's own pose in the scene.</summary>
    public Vector3 _tweenCameraPosition;

    public Quaternion _tweenCameraRotation = Quaternion.Identity;

    private Routine? _crt;

    public override void Setup()
    {
        _followController.Enabled = false;
        _crt = StartRoutine(CRT());
    }

    public override void Stop()
    {
        StopRoutine(_crt);
        _followController.Enabled = false;
        if (!_resetCameraOnStartTransformInStopGameOver || !GameplayManager.Instance.IsGameLost)
            return;

        var level = Scene.Find<WireCutterBotLevelData>();
        if (level != null)
            _tweenCameraTransform.SetPose(level.CameraSourceReferenceTransform.Position, level.CameraSourceReferenceTransform.Rotation);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A restart during the fly-in would otherwise leave it flying after the robot that has just been taken down.
        StopRoutine(_crt);
        _followController.Enabled = false;
        _tweenCameraTransform.SetPose(_tweenCameraPosition, _tweenCameraRotation);
    }

    protected override void Start()
    {
        _tweenCameraPosition = _tweenCameraTransform.Position;
        _tweenCameraRotation = _tweenCameraTransform.Rotation;
    }

    private IEnumerator<Wait> CRT()
    {
        var level = Scene.Find<WireCutterBotLevelData>();
        var robot = _mainController.RobotControllerInstance;
        if (level == null || robot == null)
            yield break;

        var source = level.CameraSourceReferenceTransform;
        var goal = robot.CameraTargetReferenceTransform;
        var time = robot.ApproachTime - _delayBeforeTween;
        _tweenCameraTransform.SetPose(source.Position, source.Rotation);
        yield return Wait.Seconds(_delayBeforeTween);
        for (var t = 0f; t < time; t += Time.Delta)
        {
            var a = Maths.Clamp01(_tweenCurve.Evaluate(t / time));
            _tweenCameraTransform.SetPose(Maths.Lerp(source.Position, goal.Position, a), Maths.Slerp(source.Rotation, goal.Rotation, a));
            yield return Wait.Frame;
        }

        _tweenCameraTransform.SetPose(goal.Position, goal.Rotation);
        _followController.Enabled = true;
    }
}
