namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The work of the ingredient phase, kept for the whole level: it lays out the mat, the piles and the level's slice; a press on a pile
/// takes a strip, which the finger drags and lets go; one let go over the mat stays on the band under it, one let go beside the mat
/// is thrown away. It forwards the rolling swipes to the mat, finds the strips in each cut slice, and clears it all away at tear-down.
/// </summary>
public sealed class RollChefIngredientController : GameplayBehaviourBaseUpdateable
{
    /// <summary>One strip found at a slice's cut face.</summary>
    public sealed class IngredientSliceData
    {
        public string ID = "";

        /// <summary>Where the strip lay across the mat's depth, 0 at its -z edge and 1 at its +z edge.</summary>
        public float Z01;
    }

    public GameplayBehaviourInputManagerDraggable InputDraggable = null!;

    /// <summary>Where the level's slice is shown, and its parent.</summary>
    public Transform PreviewSlicePositionReferenceTransform = null!;

    /// <summary>The middle of the mat, where it is laid out.</summary>
    public Transform CenterContentRootTransform = null!;

    public RollChefIngredientDataManager IngredientDataManager = null!;

    /// <summary>Places of the piles whose catalogue record is long, taken in order.</summary>
    public List<Transform> IngredientHeapLongerReferencePositionTransformList = [];

    /// <summary>Places of the other piles, taken in order.</summary>
    public List<Transform> IngredientHeapShorterReferencePositionTransformList = [];

    /// <summary>Raised once the end of the phase has played out.</summary>
    public readonly SafeEvent OnIngredientsHidden = new();

    public RollChefRollingMatController? RollingMatControllerTemplate;

    /// <summary>Whether the mat's chunks show their rice when it is laid out.</summary>
    public bool IsRiceInitiallyVisible;

    /// <summary>What a press looks for piles on.</summary>
    public LayerMask HeapCastLayerMask;

    /// <summary>Seconds from Next to the end of the phase.</summary>
    public float HideDelay = 0.5f;

    /// <summary>How far a strip moves for the finger's move.</summary>
    public float DragSpeed = 1;

    /// <summary>The height that each strip already laid adds to the next, so that new strips lie on older ones; also the spacing of pieces on a cut face.</summary>
    public float IngredientOffsetPerInstance = 0.001f;

    private Vector3 _lastWorldPosition;

    /// <summary>Raised at set-up with the level and the catalogue, for the view.</summary>
    public readonly SafeEvent<LevelDataSerializable_RollChef, RollChefIngredientDataManager> OnSetupIngredients = new();

    public RollChefRollingMatController? RollingMatControllerInstance;
    public SceneObject? PreviewSliceInstance;
    public List<SceneObject> HeapInstancesList = [];

    /// <summary>The strips laid, in the order they were laid.</summary>
    public List<SceneObject> IngredientInstancesList = [];

    /// <summary>For each strip laid, in the same order, where it lay across the mat's depth from 0 to 1.</summary>
    public List<float> IngredientOriginalZ01List = [];

    public bool IsHiding;

    /// <summary>The strip being dragged.</summary>
    public RollChefIngredient? IngredientInstance;

    public LevelDataSerializable_RollChef? CurrentLevelData;

    /// <summary>The length laid of each kind, in the level's order of ingredients.</summary>
    public List<float> IngredientRatioList = [];

    public readonly SafeEvent<List<float>> OnIngredientRatiosChanged = new();

    /// <summary>Slices at the -x end that the score leaves out.</summary>
    public int FirstSliceIgnoreCount = 1;

    /// <summary>The lid over the piles, which opens as the phase begins and closes at its end.</summary>
    public Transform? LidTransform;

    public Vector3 LidOriginalLocalPosition;
    public Vector3 LidShowLocalPositionOffset = new(0, 0, -2.5f);
    public float LidTweenDuration = 0.25f;
    public Curve LidCurve = Curve.EaseInOut();

    /// <summary>Whether a press may take a strip.</summary>
    public bool CanPlaceIngredients;

    public override void Setup()
    {
        base.Setup();
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_RollChef level)
        {
            Log.Error("RollChefIngredientController - the current level is not a roll", this);
            return;
        }

        CurrentLevelData = level;
        if (level.SliceTemplate != null)
            PreviewSliceInstance = Instantiate(level.SliceTemplate, PreviewSlicePositionReferenceTransform.Position, PreviewSlicePositionReferenceTransform.Rotation, PreviewSlicePositionReferenceTransform);

        var (longer, shorter) = (0, 0);
        foreach (var id in level.IngredientIDList)
        {
            var data = IngredientDataManager.GetDataForID(id);
            if (data == null || data.HeapTemplate == null)
                continue;

            var places = data.IsHeapLonger ? IngredientHeapLongerReferencePositionTransformList : IngredientHeapShorterReferencePositionTransformList;
            var index = data.IsHeapLonger ? longer++ : shorter++;
            if (index >= places.Count)
                continue;

            HeapInstancesList.Add(Instantiate(data.HeapTemplate, places[index].Position, Quaternion.Identity, places[index]));
        }

        OnSetupIngredients.Invoke(level, IngredientDataManager);
        IngredientRatioList.Clear();
        foreach (var _ in level.IngredientIDList)
            IngredientRatioList.Add(0);
        OnIngredientRatiosChanged.Invoke(IngredientRatioList);

        CanPlaceIngredients = false;
        StartRoutine(ShowLidCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(ShowLidCRT));
        StopRoutine(nameof(HideLidCRT));
        if (LidTransform != null)
            LidTransform.LocalPosition = LidOriginalLocalPosition;
        StopRoutine(nameof(HideCRT));
        IsHiding = false;

        if (RollingMatControllerInstance != null)
            Destroy(RollingMatControllerInstance.SceneObject);
        RollingMatControllerInstance = null;
        if (PreviewSliceInstance != null)
            Destroy(PreviewSliceInstance);
        PreviewSliceInstance = null;
        foreach (var heap in HeapInstancesList)
            Destroy(heap);
        HeapInstancesList.Clear();
        foreach (var strip in IngredientInstancesList)
            Destroy(strip);
        IngredientInstancesList.Clear();
        if (IngredientInstance != null)
            Destroy(IngredientInstance.SceneObject);
        IngredientInstance = null;
        IngredientOriginalZ01List.Clear();
        CanPlaceIngredients = false;
    }

    public override void CustomUpdate()
    {
    }

    /// <summary>Ends the phase: the lid closes, the level's slice spins away, and the phase moves on after <see cref="HideDelay"/>.</summary>
    public void Hide()
    {
        if (IsHiding)
            return;

        IsHiding = true;
        CanPlaceIngredients = false;
        StartRoutine(HideCRT());
    }

    /// <summary>Lays out the level's mat at the middle of the mat area.</summary>
    public void CreateRollingMat()
    {
        var mat = Instantiate(RollingMatControllerTemplate!, CenterContentRootTransform.Position, Quaternion.Identity, Transform);
        RollingMatControllerInstance = mat;
        mat.CreateFoldingChunks(IsRiceInitiallyVisible);
        mat.OnUnrollStarted.AddListener(OnUnrollStarted);
    }

    public void Roll(SwipeDirection swipeDirection)
    {
        if (RollingMatControllerInstance != null)
            RollingMatControllerInstance.Roll(swipeDirection);
    }

    /// <summary>The strips give way to the finished roll, which shows them in its slices.</summary>
    public void OnUnrollStarted()
    {
        foreach (var strip in IngredientInstancesList)
            strip.IsActive = false;
    }

    /// <summary>A press on a pile takes a strip of it, laid on top of those already on the mat.</summary>
    public void OnDragPressed(Vector3 screenPosition)
    {
        if (!CanPlaceIngredients || RollingMatControllerInstance == null)
            return;

        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, HeapCastLayerMask, TriggerMode.Hit)
            || !hit.Collider.SceneObject.TryGetInParents(out RollChefIngredientHeap? heap))
            return;

        var data = IngredientDataManager.GetDataForID(heap.ID);
        if (data == null || data.SingleTemplate == null)
            return;

        var top = RollingMatControllerInstance.TopYTransform.Position.Y + IngredientOffsetPerInstance * IngredientInstancesList.Count;
        var at = heap.MyTransform.Position with { Y = top };
        var strip = Instantiate(data.SingleTemplate, at, Quaternion.Identity, Transform);
        IngredientInstance = strip.Get<RollChefIngredient>();
        _lastWorldPosition = GroundPoint(screenPosition);
    }

    public void OnDragChangedNewPosition(Vector3 screenPosition)
    {
        if (IngredientInstance == null)
            return;

        var point = GroundPoint(screenPosition);
        var move = (point - _lastWorldPosition) * DragSpeed;
        _lastWorldPosition = point;
        MoveIngredientInstance(move);
    }

    /// <summary>Moves the held strip over the ground, never past the ends of the mat's length; in depth it may go anywhere.</summary>
    public void MoveIngredientInstance(Vector3 move)
    {
        if (IngredientInstance == null || RollingMatControllerInstance == null)
            return;

        var (centre, length, size) = (CenterContentRootTransform.Position, IngredientInstance.Length, RollingMatControllerInstance.SizeXZ);
        var strip = IngredientInstance.MyTransform;
        var at = strip.Position + new Vector3(move.X, 0, move.Z);
        at.X = Math.Clamp(at.X, centre.X - size.X / 2 + length / 2, MathF.Max(centre.X - size.X / 2 + length / 2, centre.X + size.X / 2 - length / 2));
        strip.Position = at;
    }

    /// <summary>
    /// Lays the held strip on the band of the mat under it, or throws it away when it is beside the mat. A strip on the far edge
    /// belongs to the last band.
    /// </summary>
    public void OnDragReleased(Vector3 screenPosition)
    {
        if (IngredientInstance == null)
            return;

        var strip = IngredientInstance;
        IngredientInstance = null;
        var mat = RollingMatControllerInstance;
        var (centre, size) = (CenterContentRootTransform.Position, mat != null ? mat.SizeXZ : Vector2.Zero);
        var z = strip.MyTransform.Position.Z;
        var (zMin, zMax) = (centre.Z - size.Y / 2, centre.Z + size.Y / 2);
        if (mat == null || z < zMin || z > zMax || mat.SideTransformsToParentUnder.Count == 0 || CurrentLevelData == null)
        {
            Destroy(strip.SceneObject);
            return;
        }

        var bands = mat.SideTransformsToParentUnder.Count;
        var band = Math.Min(Maths.FloorToInt((z - zMin) / (size.Y / bands)), bands - 1);
        strip.MyTransform.SetParent(mat.SideTransformsToParentUnder[band]);
        IngredientInstancesList.Add(strip.SceneObject);
        IngredientOriginalZ01List.Add((z - zMin) / size.Y);
        var kind = CurrentLevelData.IngredientIDList.IndexOf(strip.ID);
        if (kind >= 0 && kind < IngredientRatioList.Count)
            IngredientRatioList[kind] += strip.Length;
        OnIngredientRatiosChanged.Invoke(IngredientRatioList);
    }

    /// <summary>
    /// Finds, for each counted slice, the strips that cross its cut face toward -x; counts their kinds and puts each one's cross-section
    /// on the face, round the roll as deep as the strip lay on the mat.
    /// </summary>
    public void ModifySlicesByIngredients()
    {
        var mat = RollingMatControllerInstance;
        if (mat == null)
            return;

        var kinds = new HashSet<string>(StringComparer.Ordinal);
        var found = new List<IngredientSliceData>();
        for (var i = FirstSliceIgnoreCount; i < mat.PerfectSlicesTransformList.Count; i++)
        {
            var sliceTransform = mat.PerfectSlicesTransformList[i];
            if (!sliceTransform.SceneObject.TryGet(out RollChefPerfectSlice? slice))
                continue;

            var left = sliceTransform.Position.X - sliceTransform.LocalScale.X / 2;
            kinds.Clear();
            found.Clear();
            for (var s = 0; s < IngredientInstancesList.Count; s++)
            {
                var strip = IngredientInstancesList[s].Get<RollChefIngredient>();
                if (strip == null)
                    continue;

                var x = strip.MyTransform.Position.X;
                if (x - strip.Length / 2 <= left && left < x + strip.Length / 2)
                {
                    found.Add(new IngredientSliceData { ID = strip.ID, Z01 = IngredientOriginalZ01List[s] });
                    kinds.Add(strip.ID);
                }
            }

            slice.UniqueIngredientCount = kinds.Count;
            PlaceEdges(slice, found);
        }
    }

    private void PlaceEdges(RollChefPerfectSlice slice, List<IngredientSliceData> found)
    {
        var points = slice.RightSideCenterList.Count;
        if (points == 0)
            return;

        for (var j = 0; j < found.Count; j++)
        {
            var entry = found[j];
            var data = IngredientDataManager.GetDataForID(entry.ID);
            if (data == null || data.EdgeTemplate == null)
                continue;

            var point = slice.RightSideCenterList[Math.Clamp(Maths.FloorToInt(entry.Z01 * points), 0, points - 1)];
            var at = point.Position + point.Forward * (slice.SideLength * (entry.Z01 - 0.5f)) + point.Right * (-IngredientOffsetPerInstance * j);
            Instantiate(data.EdgeTemplate, at, point.Rotation, point);
        }
    }

    protected override void WhenCreated()
    {
        InputDraggable.OnDragPressed.AddListener(OnDragPressed);
        InputDraggable.OnDragChangedNewPosition.AddListener(OnDragChangedNewPosition);
        InputDraggable.OnDragReleasedPosition.AddListener(OnDragReleased);
    }

    /// <summary>Where the finger's ray meets the ground plane y = 0.</summary>
    private static Vector3 GroundPoint(Vector3 screenPosition)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    private IEnumerator<Wait> ShowLidCRT()
    {
        if (LidTransform != null)
        {
            var tween = new RollChefTimedTween(LidTweenDuration, LidCurve);
            while (tween.Next(out var k))
            {
                LidTransform.LocalPosition = Maths.Lerp(LidOriginalLocalPosition, LidOriginalLocalPosition + LidShowLocalPositionOffset, k);
                yield return Wait.Frame;
            }

            LidTransform.LocalPosition = LidOriginalLocalPosition + LidShowLocalPositionOffset;
        }

        CanPlaceIngredients = true;
    }

    /// <summary>The whole way back from the open lid, wherever it stood.</summary>
    private IEnumerator<Wait> HideLidCRT()
    {
        if (LidTransform == null)
            yield break;

        var tween = new RollChefTimedTween(LidTweenDuration, LidCurve);
        while (tween.Next(out var k))
        {
            LidTransform.LocalPosition = Maths.Lerp(LidOriginalLocalPosition, LidOriginalLocalPosition + LidShowLocalPositionOffset, 1 - k);
            yield return Wait.Frame;
        }

        LidTransform.LocalPosition = LidOriginalLocalPosition;
    }

    private IEnumerator<Wait> HideCRT()
    {
        StopRoutine(nameof(ShowLidCRT));
        StartRoutine(HideLidCRT());
        if (PreviewSliceInstance != null && PreviewSliceInstance.TryGet(out RollChefLevelInstanceController? slice))
            slice.Hide();

        yield return Wait.Seconds(HideDelay);
        IsHiding = false;
        OnIngredientsHidden.Invoke();
    }
}
