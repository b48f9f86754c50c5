namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The knife work of the cutting phase. The camera turns to face the roll and the knife slides in; the finger moves the knife across
/// the roll and pushes it down through it and back up, which is one cut, marked by a ring that closes as the knife goes deeper. After
/// the last cut the slices take the widths between the cuts and show the ingredients found at their faces, and the score is known.
/// </summary>
public sealed partial class RollChefCuttingController : GameplayBehaviourBaseUpdateable
{
    public enum CuttingSubStateType
    {
        IntroAnimating = 0,
        MovingOnXY = 1,
        SlicingOnY = 2,
        Finished = 3,
    }

    /// <summary>Gives the mat, the strips laid and how many end slices the score leaves out.</summary>
    public RollChefIngredientController IngredientController = null!;

    public GameplayBehaviourInputManagerDraggable InputDraggable = null!;

    /// <summary>The knife's world x, least and most.</summary>
    public Vector2 KnifeLimitsX = new(-2, 2);

    /// <summary>The knife's world y, least and most.</summary>
    public Vector2 KnifeLimitsY = new(0, 2);

    /// <summary>How far the knife moves for the finger's move.</summary>
    public float DragSpeed = 1;

    private Vector3 _lastWorldPosition;

    /// <summary>
    /// Whether <see cref="_lastWorldPosition"/> is where the finger now dragging was last seen. A finger put down while the camera
    /// still turned, or held on from the swipe that opened the mat, has none: its travel counts from where it is first seen moving.
    /// </summary>
    private bool _isDragMeasured;

    /// <summary>The knife's height below which a cut begins.</summary>
    public float YBelowThreshold = 1;

    /// <summary>The knife's height that completes a cut's downward stroke.</summary>
    public float YLowestThreshold;

    /// <summary>
    /// How far above the height where a cut begins the knife comes to rest after a cut, so that a sideways drag that sags a little does
    /// not cut again where the last cut was.
    /// </summary>
    public float RestAboveCut = 0.3f;

    /// <summary>Cuts in a level.</summary>
    public int WantedSliceCount = 3;

    /// <summary>Raised when the last cut is done.</summary>
    public readonly SafeEvent OnSlicingFinished = new();

    /// <summary>The cut mark; carries <see cref="RollChefBlackRing"/> and <see cref="RollChefBlackRingArcByScale"/>.</summary>
    public RollChefBlackRing? BlackRingTemplate;

    /// <summary>The camera rig that turns to the roll.</summary>
    public Transform CameraRootTransform = null!;

    /// <summary>The rig's pose before cutting, which it takes again at tear-down.</summary>
    public Transform CameraSourceTransform = null!;

    /// <summary>The rig's pose for cutting.</summary>
    public Transform CameraDestinationTransform = null!;

    /// <summary>Seconds of the camera's move and of each of the knife's.</summary>
    public float CameraTransitionTime = 1;

    public Curve CameraTransitionCurve = Curve.EaseInOut();

    /// <summary>The knife; carries a <see cref="RollChefKnife"/>.</summary>
    public RollChefKnife? KnifeTemplate;

    /// <summary>Where the knife works from.</summary>
    public Transform KnifeFinalPositionTransform = null!;

    /// <summary>How far from its working place the knife comes in from.</summary>
    public Vector3 KnifeSpawnOffset = new(0, 0, -5);

    /// <summary>Where the serving plate comes to rest.</summary>
    public Transform ServingPlateFinalPositionTransformReference = null!;

    /// <summary>The plate; carries a <see cref="RollChefPlateController"/>.</summary>
    public RollChefPlateController? ServingPlateTemplate;

    /// <summary>How far from its resting place the plate comes in from.</summary>
    public Vector3 ServingPlateFinalPositionOffset = new(8, 0, 0);

    public float ServingPlateTweenTime = 1.5f;
    public Curve ServingPlateTweenCurve = Curve.EaseInOut();

    /// <summary>Local offset by which the end slice is pushed aside.</summary>
    public Vector3 BigSliceHidePositionOffset = new(0, 0, -8);

    public float BigSliceHideTime = 1;
    public Curve BigSliceHideCurve = Curve.EaseInOut();
    public Transform? ServingPlateInstanceTransform;

    /// <summary>The weight of even widths in the score.</summary>
    public float SliceHeightVariationFactor = 1;

    /// <summary>The weight of every ingredient in every slice in the score.</summary>
    public float SliceCountVariationFactor = 1;

    public CuttingSubStateType CurrentCuttingState = CuttingSubStateType.IntroAnimating;
    public Transform? KnifeInstanceTransform;

    /// <summary>Whether the cut under way has gone all the way down.</summary>
    public bool DidReachLowest;

    /// <summary>Cuts done.</summary>
    public int CurrentSliceCount;

    /// <summary>Where each cut was made along x, in the order made; sorted once the last is done.</summary>
    public List<float> XCutPositionList = [];

    public List<SceneObject> BlackRingInstances = [];
    public RollChefBlackRing? BlackRingCurrentInstance;

    private RollChefRollingMatController? Mat => IngredientController.RollingMatControllerInstance;

    public override void Setup()
    {
        base.Setup();
        DidReachLowest = false;
        _isDragMeasured = false;
        CurrentCuttingState = CuttingSubStateType.IntroAnimating;
        CurrentSliceCount = 0;
        XCutPositionList.Clear();
        var knife = Instantiate(KnifeTemplate!, KnifeFinalPositionTransform.Position + KnifeSpawnOffset, Quaternion.Identity, Transform);
        KnifeInstanceTransform = knife.Transform;
        StartRoutine(ShowKnifeCRT());
        StartRoutine(CameraCRT());
    }

    public override void Stop()
    {
        base.Stop();
        CurrentCuttingState = CuttingSubStateType.Finished;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        CurrentCuttingState = CuttingSubStateType.Finished;
        StopAllRoutines();
        CameraRootTransform.SetPose(CameraSourceTransform.Position, CameraSourceTransform.Rotation);
        if (KnifeInstanceTransform != null)
            Destroy(KnifeInstanceTransform.SceneObject);
        KnifeInstanceTransform = null;
        foreach (var ring in BlackRingInstances)
            Destroy(ring);
        BlackRingInstances.Clear();
        BlackRingCurrentInstance = null;
        if (ServingPlateInstanceTransform != null)
            Destroy(ServingPlateInstanceTransform.SceneObject);
        ServingPlateInstanceTransform = null;
    }

    public override void CustomUpdate()
    {
    }

    public void OnDragPressed(Vector3 screenPosition)
    {
        _isDragMeasured = CurrentCuttingState is CuttingSubStateType.MovingOnXY or CuttingSubStateType.SlicingOnY;
        if (_isDragMeasured)
            _lastWorldPosition = PlanePoint(screenPosition);
    }

    /// <summary>The knife follows the finger's movement, not where the finger is.</summary>
    public void OnDragChangedNewPosition(Vector3 screenPosition)
    {
        if (CurrentCuttingState is not (CuttingSubStateType.MovingOnXY or CuttingSubStateType.SlicingOnY))
        {
            _isDragMeasured = false;
            return;
        }

        var point = PlanePoint(screenPosition);
        var move = (point - _lastWorldPosition) * DragSpeed;
        _lastWorldPosition = point;
        if (!_isDragMeasured)
        {
            _isDragMeasured = true;
            return;
        }

        MoveKnifeInstance(move);
    }

    public void OnDragReleased(Vector3 screenPosition)
    {
    }

    /// <summary>
    /// Moves the knife within its limits. Below <see cref="YBelowThreshold"/> a cut begins and the knife's x is held; the cut is done
    /// once the knife has reached <see cref="YLowestThreshold"/> and risen above <see cref="YBelowThreshold"/> again.
    /// </summary>
    public void MoveKnifeInstance(Vector3 move)
    {
        if (KnifeInstanceTransform == null)
            return;

        if (CurrentCuttingState == CuttingSubStateType.SlicingOnY)
            move.X = 0;

        var at = KnifeInstanceTransform.Position + move;
        at.X = Math.Clamp(at.X, KnifeLimitsX.X, KnifeLimitsX.Y);
        at.Y = Math.Clamp(at.Y, KnifeLimitsY.X, KnifeLimitsY.Y);
        KnifeInstanceTransform.Position = at;

        if (CurrentCuttingState == CuttingSubStateType.MovingOnXY && at.Y < YBelowThreshold)
            BeginCut(at);

        if (CurrentCuttingState != CuttingSubStateType.SlicingOnY)
            return;

        if (BlackRingCurrentInstance != null)
            BlackRingCurrentInstance.UpdateScale(YBelowThreshold - at.Y);

        if (!DidReachLowest)
        {
            DidReachLowest = at.Y <= YLowestThreshold;
            return;
        }

        if (at.Y > YBelowThreshold)
            FinishCut();
    }

    /// <summary>
    /// The score: even widths over the counted slices, and how many of the level's ingredients each of them holds, weighed together.
    /// Not clamped; it can be below 0.
    /// </summary>
    public float GetFinalPercentage()
    {
        var mat = Mat;
        var level = IngredientController.CurrentLevelData;
        if (mat == null)
            return 0;

        var first = IngredientController.FirstSliceIgnoreCount;
        var counted = mat.PerfectSlicesTransformList.Count - first;
        if (counted <= 0)
            return 0;

        var ideal = mat.SizeXZ.X / counted;
        var (deviation, kinds) = (0f, 0);
        for (var i = first; i < mat.PerfectSlicesTransformList.Count; i++)
        {
            var slice = mat.PerfectSlicesTransformList[i];
            deviation += MathF.Abs(slice.LocalScale.X - ideal);
            if (slice.SceneObject.TryGet(out RollChefPerfectSlice? perfect))
                kinds += perfect.UniqueIngredientCount;
        }

        var uniformity = 1 - deviation / (ideal * counted);
        var ingredients = level != null ? level.IngredientIDList.Count : 0;
        var variety = ingredients > 0 ? kinds / (float)(counted * ingredients) : 0;
        var (h, c) = (SliceHeightVariationFactor, SliceCountVariationFactor);
        return h * uniformity / (h + c) + c / (h + c) * variety;
    }

    protected override void WhenCreated()
    {
        InputDraggable.OnDragPressed.AddListener(OnDragPressed);
        InputDraggable.OnDragChangedNewPosition.AddListener(OnDragChangedNewPosition);
        InputDraggable.OnDragReleasedPosition.AddListener(OnDragReleased);
    }

    private void BeginCut(Vector3 at)
    {
        CurrentCuttingState = CuttingSubStateType.SlicingOnY;
        var mat = Mat;
        var roll = mat != null ? mat.PerfectRollTransform.Position : Vector3.Zero;
        var ring = Instantiate(BlackRingTemplate!, new Vector3(at.X, roll.Y, roll.Z), Quaternion.Identity, Transform);
        BlackRingCurrentInstance = ring;
        BlackRingInstances.Add(ring.SceneObject);
        XCutPositionList.Add(at.X);
        if (CurrentSliceCount < 1 && mat != null && mat.PerfectRoolDashMasterRoot != null)
            mat.PerfectRoolDashMasterRoot.IsActive = false;
    }

    private void FinishCut()
    {
        CurrentSliceCount++;
        if (CurrentSliceCount < WantedSliceCount)
        {
            DidReachLowest = false;
            CurrentCuttingState = CuttingSubStateType.MovingOnXY;
            LiftKnifeClear();
            return;
        }

        CurrentCuttingState = CuttingSubStateType.Finished;
        XCutPositionList.Sort();
        if (Mat != null)
            Mat.ModifySlices(XCutPositionList);
        IngredientController.ModifySlicesByIngredients();
        OnSlicingFinished.Invoke();
    }

    private void LiftKnifeClear()
    {
        var at = KnifeInstanceTransform!.Position;
        at.Y = MathF.Max(at.Y, MathF.Min(YBelowThreshold + RestAboveCut, KnifeLimitsY.Y));
        KnifeInstanceTransform.Position = at;
    }

    /// <summary>Where the finger's ray meets the plane z = 0, in which the knife moves.</summary>
    private static Vector3 PlanePoint(Vector3 screenPosition)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        return ray.Origin + ray.Direction * (-ray.Origin.Z / ray.Direction.Z);
    }

    private IEnumerator<Wait> ShowKnifeCRT()
    {
        var move = RollChefRollingMatController.LocalMove(KnifeInstanceTransform!, -KnifeSpawnOffset, CameraTransitionTime, CameraTransitionCurve);
        while (move.MoveNext())
            yield return move.Current;

        if (KnifeInstanceTransform != null && KnifeInstanceTransform.SceneObject.TryGet(out RollChefKnife? knife))
            knife.OverrideShadowActive = true;
    }

    /// <summary>Input waits until the camera faces the roll; then the guides show where to cut.</summary>
    private IEnumerator<Wait> CameraCRT()
    {
        var (fromPosition, fromRotation) = (CameraRootTransform.Position, CameraRootTransform.Rotation);
        var (toPosition, toRotation) = (CameraDestinationTransform.Position, CameraDestinationTransform.Rotation);
        var tween = new RollChefTimedTween(CameraTransitionTime, CameraTransitionCurve);
        while (tween.Next(out var k))
        {
            CameraRootTransform.SetPose(Maths.Lerp(fromPosition, toPosition, k), Maths.Slerp(fromRotation, toRotation, k));
            yield return Wait.Frame;
        }

        CameraRootTransform.SetPose(toPosition, toRotation);
        CurrentCuttingState = CuttingSubStateType.MovingOnXY;
        if (Mat != null && Mat.PerfectRoolDashMasterRoot != null)
            Mat.PerfectRoolDashMasterRoot.IsActive = true;
    }
}
