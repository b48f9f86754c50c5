/*
 * Turns presses and releases on the screen into tool swings for a figure that walks on by itself.
 * Setup must run first, since it records the tool's rest pose and creates the tool. After that
 * FixedUpdate or a path controller moves the body through SetPosition, and the bob follows the
 * movement. The current state decides which code may write the tool's local pose: the bob while
 * Moving, HidingCRT after a press, SwingingCRT after a release, which ends by going back to
 * Moving. Release stores the plane and the swing direction, and OnTriggerEnter reads both when a
 * collider is touched.
 */
namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// The lumberjack. It walks on (straight ahead, or along a path that a path controller drives), bobs its tool as it goes and turns
/// toward the next target. A press draws the tool back; the release turns the swipe into a cutting plane through the camera, and the
/// tool swings a half circle in that plane. Whatever cuttable the swing touches is handed the plane.
/// </summary>
public sealed class TimberSplitPlayerController : AbstractMovementControllable, ITriggerEnter
{
    public TimberSplitPlayerSlowdownController SlowdownController = null!;
    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;

    /// <summary>Parent of the held tool; its local pose is animated.</summary>
    public Transform ToolParentRootTransform = null!;

    /// <summary>
    /// Null until Setup has run, so the code for presses, releases and cuts checks it before each
    /// use.
    /// </summary>
    public TimberSplitToolController? ToolController;

    public bool UseDebugCuttingPlane;

    /// <summary>Takes the pose of every cutting plane and carries it to the swing; shown only with <see cref="UseDebugCuttingPlane"/>.</summary>
    public Transform DebugCuttingPlaneTransform = null!;

    /// <summary>Distance of the plane marker, and so of the swing's centre, in front of the camera.</summary>
    public float DebugCuttingPlaneForwardOffset = 0.5f;

    /// <summary>Screen pixels.</summary>
    public Vector3 PressPosition;

    /// <summary>
    /// Speed at factor 1; in the Straight mode it is units per second. Zero is allowed, as the
    /// divisions by it are guarded.
    /// </summary>
    public float InitialForwardVelocityFactor = 1;
    public float CurrentForwardVelocityFactor = 1;

    public LinearPathController? LinearMovementController;
    public CurveAlignedMovementController? CurveAlignedMovementController;
    public MovementModeType MovementMode = MovementModeType.Straight;

    public bool UseMinScreenDistance = true;

    /// <summary>Pixels; a swipe no longer than this is refused.</summary>
    public float MinScreenDistanceBetweenPoints = 10;

    public Vector3 InitialToolPosition;
    public Quaternion InitialToolRotation = Quaternion.Identity;

    public float MovingAmplitude = 0.25f;

    /// <summary>Seconds.</summary>
    public float MovingPeriod = 1;

    public float MovingTime;

    /// <summary>Phase speed of the bob in the path modes.</summary>
    public float MovingTimeFactor = 1;

    /// <summary>Local offset of the tool root when drawn back.</summary>
    public Vector3 HidePositionOffset = new(-0.5f, 0, -0.5f);

    /// <summary>Seconds.</summary>
    public float HideTime = 0.25f;

    public bool UseRotationToNextTarget = true;

    /// <summary>Blend from the path's rotation to the look at the next target.</summary>
    public float RotationToNextTargetFactor;

    /// <summary>Seconds.</summary>
    public float RotationToNextTargetTime = 0.5f;

    public Curve RotationToNextTargetCurve = Curve.EaseInOut();
    public bool AllowCutWhileMoving = true;

    /// <summary>The swing frame, posed on the cutting plane.</summary>
    public Transform SwingRootXTransform = null!;

    /// <summary>Child of the swing frame, turned about its local up axis.</summary>
    public Transform SwingRootYTransform = null!;

    public float SwingRadius = 0.5f;

    /// <summary>Seconds.</summary>
    public float SwingTime = 0.5f;

    public Curve SwingCurve = Curve.EaseInOut();

    /// <summary>Height of the last plane above the lumberjack, for diagnosis.</summary>
    public float SwingYPosition;

    public readonly EventFloat OnVelocityFactorChanged = new();
    public readonly EventBool OnSwingStart = new();
    public readonly WiredEvent OnSwingEnd = new();
    public readonly WiredEvent OnCut = new();

    private bool _isSwingFromLeftToRight = true;
    private float _swingZAngle;
    private Plane _cutPlane;
    /// <summary>
    /// Press leads from Moving to Hiding, the finished draw-back to Hidden, and an accepted release
    /// to Swinging. The end of the swing, or a swipe that is too short, leads back to Moving.
    /// </summary>
    private StateType _currentState = StateType.Moving;
    private Vector3 _lastFramePosition;
    private readonly HashSet<ITimberSplitCuttable> _cutThisSwing = [];

    public enum MovementModeType
    {
        Straight = 0,
        Linear = 1,
        Curve = 2,
    }

    public enum StateType
    {
        Moving = 0,
        Hiding = 1,
        Hidden = 2,
        Swinging = 3,

        /// <summary>Busy like <see cref="Swinging"/>; nothing enters it.</summary>
        Showing = 4,
    }

    public bool IsSwingFromLeft => _isSwingFromLeftToRight;

    /// <summary>Degrees: the roll of the last cut line about the lumberjack's forward axis.</summary>
    public float SwingZAngle => _swingZAngle;

    public Plane CutPlane => _cutPlane;

    public StateType CurrentState => _currentState;

    /// <summary>
    /// Call it while the tool root is in its rest pose under MyTransform: the local pose read here
    /// is what the bob swings around and what each swing restores after parenting the root to
    /// MyTransform again.
    /// </summary>
    public void Setup(SceneObject toolTemplate)
    {
        SetVelocityFactor(1);
        InitialToolPosition = ToolParentRootTransform.LocalPosition;
        InitialToolRotation = ToolParentRootTransform.LocalRotation;

        var tool = Instantiate(toolTemplate, ToolParentRootTransform.Position, ToolParentRootTransform.Rotation, ToolParentRootTransform);
        ToolController = tool.Get<TimberSplitToolController>();
        SlowdownController.OnNextObjectChanged.AddListener(OnNextObjectChanged);
        _lastFramePosition = MyRigidbody.Position;

        switch (MovementMode)
        {
            case MovementModeType.Linear when LinearMovementController != null:
                // The path controller needs its sampler before its own Setup. If the scene has
                // none, the controller is left without Setup.
                var sampler = Scene.Find<LinearPathSampler>();
                if (sampler == null)
                    break;
                LinearMovementController.LinearPathSampler = sampler;
                LinearMovementController.Setup();
                break;
            case MovementModeType.Curve when CurveAlignedMovementController != null:
                var track = Scene.Find<BezierSegment3DMeshGenerator>();
                if (track == null)
                    break;
                CurveAlignedMovementController.MeshGenerator = track;
                CurveAlignedMovementController.Setup();
                break;
        }
    }

    /// <summary>
    /// The argument is a share of the initial speed, not of the current one, so repeated calls do
    /// not add up. With an initial speed of 2, a factor of 0.5 gives a speed of 1 and raises the
    /// event with 0.5.
    /// </summary>
    public void SetVelocityFactor(float t)
    {
        CurrentForwardVelocityFactor = InitialForwardVelocityFactor * t;
        OnVelocityFactorChanged.Raise(InitialForwardVelocityFactor == 0 ? 0 : CurrentForwardVelocityFactor / InitialForwardVelocityFactor);
    }

    public float GetVelocityFactor() => CurrentForwardVelocityFactor;

    /// <summary>
    /// In the path modes the bob advances here, and only when the position really changes, so a
    /// halted lumberjack holds the tool still. The Straight mode is left out because Update
    /// advances its phase from the measured speed.
    /// </summary>
    public override void SetPosition(Vector3 position)
    {
        if (MovementMode != MovementModeType.Straight && !position.Equals(MyRigidbody.Position))
        {
            MovingTime += Time.Delta * MovingTimeFactor;
            Bob();
        }

        MyRigidbody.MovePosition(position);
    }

    public override void SetRotation(Quaternion rotation)
    {
        var target = SlowdownController.NextObjectTransform;
        if (target == null)
        {
            MyRigidbody.MoveRotation(rotation);
            return;
        }

        var here = MyRigidbody.Position;
        // The target's point is taken at the body's own height, so the look stays level and the
        // body does not tilt toward high or low targets. Factor 0 keeps the path's rotation, 1
        // faces the target.
        var look = Quaternion.LookRotation(new Vector3(target.Position.X, here.Y, target.Position.Z) - here, Vector3.Up);
        MyRigidbody.MoveRotation(Maths.Slerp(rotation, look, RotationToNextTargetFactor));
    }

    public void OnNextObjectChanged()
    {
        if (!UseRotationToNextTarget)
            return;

        // An older blend must end first, or two routines would write the same factor. Without a
        // target no blend starts, and SetRotation then ignores the factor.
        StopRoutine(nameof(LerpCameraCRT));
        if (SlowdownController.NextObjectTransform != null)
            StartRoutine(LerpCameraCRT());
    }

    public void Press(Vector3 pressPosition)
    {
        PressPosition = pressPosition;
        if (UseDebugCuttingPlane)
            DebugCuttingPlaneTransform.SceneObject.SetActive(false);

        if (ToolController != null)
            ToolController.OnPress.Raise();

        // The press position and the tool's event above are handled in every state, but only a
        // resting tool is drawn back, and only at a standstill if cutting while moving is not
        // allowed.
        if (_currentState != StateType.Moving || !(AllowCutWhileMoving || CurrentForwardVelocityFactor <= 0))
            return;

        _currentState = StateType.Hiding;
        StartRoutine(HidingCRT());
    }

    /// <summary>
    /// Accepts a release from Moving, Hiding or Hidden, so a quick swipe need not wait for the
    /// draw-back to finish.
    /// </summary>
    public void Release(Vector3 endPosition)
    {
        if (ToolController != null)
            ToolController.OnRelease.Raise();

        if (_currentState is StateType.Swinging or StateType.Showing)
            return;
        if (!AllowCutWhileMoving && CurrentForwardVelocityFactor > 0)
            return;

        // Besides taps, this keeps out nearly equal points, whose rays would be almost parallel
        // and give the cross product below no clear direction. At the default of 10, a swipe of
        // exactly 10 pixels is refused.
        if (UseMinScreenDistance && Vector2.Distance(PressPosition.AsVector2(), endPosition.AsVector2()) <= MinScreenDistanceBetweenPoints)
        {
            Log.Error("Too small start-end distance to swipe", this);
            // The draw-back must stop before the pose is restored, or it would move the tool again
            // and set Hidden later.
            StopRoutine(nameof(HidingCRT));
            ToolParentRootTransform.LocalPosition = InitialToolPosition;
            ToolParentRootTransform.LocalRotation = InitialToolRotation;
            _currentState = StateType.Moving;
            return;
        }

        var camera = CameraManager.Instance.Camera;
        var rayA = camera.ScreenPointToRay(PressPosition);
        var rayB = camera.ScreenPointToRay(endPosition);
        Gizmos.DrawLine(rayA.Origin, rayA.PointAt(100), Color.Red, 5);
        Gizmos.DrawLine(rayB.Origin, rayB.PointAt(100), Color.Green, 5);

        var (forward, right) = (MyTransform.Forward, MyTransform.Right);
        // The normal is perpendicular to both rays, so the plane follows the swipe as seen from
        // the camera. With x to the right and z ahead, rays (-0.1, 0, 1) and (0.1, 0, 1) give a
        // normal of (0, 1, 0); the reverse swipe gives (0, -1, 0).
        var normal = Vector3.Cross(rayA.Direction, rayB.Direction).Normalized;
        // This direction lies in the plane at right angles to the walk. The next one is the
        // forward axis laid onto the plane, which the swing passes through at its middle.
        var across = Vector3.Cross(normal, forward).Normalized;
        var away = Vector3.Cross(across, normal).Normalized;

        // The marker is posed even when it is not shown, because SwingingCRT copies its pose to
        // the swing frame.
        DebugCuttingPlaneTransform.SetPose(
            CameraManager.Instance.CameraTransform.Position + away * DebugCuttingPlaneForwardOffset, Quaternion.LookRotation(away, normal));
        if (UseDebugCuttingPlane)
            DebugCuttingPlaneTransform.SceneObject.SetActive(true);

        // A vertical swipe, with equal x values, counts as left to right.
        _isSwingFromLeftToRight = PressPosition.X <= endPosition.X;
        _swingZAngle = Vector3.SignedAngle(right, across, forward);
        _cutPlane = Plane.Through(rayA.Origin, normal);

        var up = new Ray(MyTransform.Position, Vector3.Up);
        // The height is only kept for diagnosis. A miss sets it to 1 and the swing goes on with
        // the same plane.
        if (_cutPlane.Raycast(up, out var height))
        {
            SwingYPosition = height;
            Gizmos.DrawLine(up.Origin, up.PointAt(height), Color.Magenta, 5);
        }
        else
        {
            Log.Error("No raycast-plane hit", this);
            SwingYPosition = 1;
        }

        // Without this, things touched in the previous swing could not be cut in this one.
        _cutThisSwing.Clear();
        // Both start events are raised before the state becomes Swinging, so listeners still see
        // the earlier state.
        OnSwingStart.Raise(_isSwingFromLeftToRight);
        if (ToolController != null)
            ToolController.OnSwingStart.Raise(_isSwingFromLeftToRight);
        _currentState = StateType.Swinging;
        StartRoutine(SwingingCRT());
    }

    public void OnTriggerEnter(Collider other)
    {
        // A swing that sweeps a long tool through a thing can touch it twice; it still cuts it once.
        if (!other.SceneObject.TryGetInParents(out ITimberSplitCuttable? cuttable) || !_cutThisSwing.Add(cuttable))
            return;

        var axe = ToolController != null ? ToolController.RootTransform.Position : ToolParentRootTransform.Position;
        // Without a tool the cut still counts, with a health change of -1 and the tool root's
        // position as the place of the cut.
        cuttable.Cut(ToolController != null ? ToolController.HealthChangePerCut : -1, axe, _isSwingFromLeftToRight, _cutPlane);
        // Raised after Cut has returned, since the slowdown controller's listener asks at once
        // whether its target is sliced.
        OnCut.Raise();
    }

    /// <summary>
    /// Moves the tool root from where it is by HidePositionOffset. Halfway through the default 0.25
    /// seconds it has gone (-0.25, 0, -0.25).
    /// </summary>
    public IEnumerator<Wait> HidingCRT()
    {
        var start = ToolParentRootTransform.LocalPosition;
        for (var t = 0f; t < HideTime; t += Time.Delta)
        {
            ToolParentRootTransform.LocalPosition = start + HidePositionOffset * (t / HideTime);
            yield return Wait.Frame;
        }

        // The loop ends before its share reaches 1, so the full offset is set here; a HideTime of
        // 0 comes straight to this line.
        ToolParentRootTransform.LocalPosition = start + HidePositionOffset;
        _currentState = StateType.Hidden;
    }

    public IEnumerator<Wait> SwingingCRT()
    {
        // A draw-back still running would overwrite the swing's pose and change the state to
        // Hidden in the middle of it.
        StopRoutine(nameof(HidingCRT));
        SwingRootXTransform.SetPose(DebugCuttingPlaneTransform.Position, DebugCuttingPlaneTransform.Rotation);
        SwingRootYTransform.LocalRotation = Quaternion.Identity;
        ToolParentRootTransform.SetParent(SwingRootYTransform, keepWorldPose: true);

        // The tool sits on the frame's negative x side, and half a turn takes it to the positive
        // side: with radius 0.5, from x -0.5 to 0.5. A swipe the other way has a reversed normal,
        // which turns the frame over, so the same half turn serves both directions.
        var swingPosition = new Vector3(-SwingRadius, 0, 0);
        var swingRotation = Quaternion.AngleAxis(90, Vector3.Forward);
        for (var t = 0f; t < SwingTime; t += Time.Delta)
        {
            if (!ToolParentRootTransform.LocalPosition.Equals(swingPosition))
            {
                ToolParentRootTransform.LocalRotation = swingRotation;
                ToolParentRootTransform.LocalPosition = swingPosition;
            }

            SwingRootYTransform.LocalRotation = Quaternion.AngleAxis(180 * Maths.Clamp01(SwingCurve.Evaluate(t / SwingTime)), Vector3.Up);
            yield return Wait.Frame;
        }

        SwingRootYTransform.LocalRotation = Quaternion.AngleAxis(180, Vector3.Up);
        // Leaves the end pose in place for one frame before the tool jumps back to rest.
        yield return Wait.Frame;

        // Listeners run while the state is still Swinging and the tool is still on the swing
        // frame.
        OnSwingEnd.Raise();
        if (ToolController != null)
            ToolController.OnSwingEnd.Raise();
        // The parent must change before the rest pose is written, because that pose is local to
        // MyTransform.
        ToolParentRootTransform.SetParent(MyTransform, keepWorldPose: true);
        ToolParentRootTransform.LocalRotation = InitialToolRotation;
        ToolParentRootTransform.LocalPosition = InitialToolPosition;
        _currentState = StateType.Moving;
    }

    /// <summary>
    /// Turns the lumberjack, not a camera: it only raises the factor that SetRotation reads.
    /// </summary>
    public IEnumerator<Wait> LerpCameraCRT()
    {
        for (var t = 0f; t < RotationToNextTargetTime; t += Time.Delta)
        {
            RotationToNextTargetFactor = RotationToNextTargetCurve.Evaluate(t / RotationToNextTargetTime);
            yield return Wait.Frame;
        }

        RotationToNextTargetFactor = 1;
    }

    protected override void OnAdded()
    {
        MyTransform = MyTransform != null ? MyTransform : Transform;
        MyRigidbody = MyRigidbody != null ? MyRigidbody : SceneObject.Get<Body>()!;
    }

    protected override void FixedUpdate()
    {
        // In the path modes the position comes from outside through SetPosition, so nothing is
        // added here.
        if (MovementMode == MovementModeType.Straight)
            SetPosition(MyRigidbody.Position + MyTransform.Forward * (CurrentForwardVelocityFactor * Time.Delta));
    }

    protected override void Update()
    {
        var position = MyRigidbody.Position;
        var speed = Time.Delta > 0 ? Vector3.Distance(position, _lastFramePosition) / Time.Delta : 0;
        // Stored before the early return, so the first bob after a swing does not measure the
        // whole distance walked during it as one frame's step.
        _lastFramePosition = position;
        if (MovementMode != MovementModeType.Straight || _currentState != StateType.Moving)
            return;

        MovingPeriod = MathF.Max(MovingPeriod, 0.01f);
        // The phase runs at the measured share of full speed: at half speed a one-second bob takes
        // two seconds, and at a stop it freezes.
        MovingTime += Time.Delta * (InitialForwardVelocityFactor == 0 ? 0 : speed / InitialForwardVelocityFactor);
        Bob();
    }

    private void Bob()
    {
        // The phase goes on in every state, but the pose is the swing's or the draw-back's while those run.
        if (_currentState != StateType.Moving)
            return;

        // With amplitude 0.25 and period 1, a phase of 0.25 seconds is the top of the wave, 0.25
        // above rest.
        ToolParentRootTransform.LocalPosition =
            InitialToolPosition + Vector3.Up * (MovingAmplitude * MathF.Sin(Maths.Tau * MovingTime / MathF.Max(MovingPeriod, 0.01f)));
    }
}
