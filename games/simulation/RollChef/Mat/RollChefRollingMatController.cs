namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The mat that a roll is made on: a chain of chunks, each hung on the one before, so that turning each by the same angle about x folds
/// the mat into a closed prism. Upward swipes fold it, one downward swipe opens it again and leaves the finished roll behind, whose
/// slices are then cut and served.
/// </summary>
public sealed partial class RollChefRollingMatController : Component
{
    /// <summary>The mat's length along x and its depth along z, which is the way it rolls.</summary>
    public Vector2 SizeXZ = new(4, 4);

    /// <summary>Chunks in the chain, which is the number of sides of the rolled prism.</summary>
    public int SideCount = 4;

    /// <summary>The first chunk's offset from <see cref="FoldingChunkParentTransform"/>, in world axes.</summary>
    public Vector3 FirstPieceLocalPosition = new(0, 0, -1);

    /// <summary>One chunk; its root carries a <see cref="RollChefFoldingChunkController"/>.</summary>
    public RollChefFoldingChunkController? FoldingChunkTemplate;

    public Transform FoldingChunkParentTransform = null!;

    /// <summary>The turning roots of every chunk but the first, the last made first: entry 0 folds first.</summary>
    public List<Transform> RollTransformList = [];

    /// <summary>Holds the finished roll, and once the mat opens the strips too.</summary>
    public Transform ContentRootTransform = null!;

    /// <summary>Where the content goes when the roll is brought to the middle.</summary>
    public Transform CenterPerfectRollRootTransform = null!;

    /// <summary>Its height is that of the mat's top, where strips are laid.</summary>
    public Transform TopYTransform = null!;

    /// <summary>The mat itself, which slides away once the roll is made.</summary>
    public Transform MatRootTransform = null!;

    /// <summary>The board under the roll, which slides away when the slices are served.</summary>
    public Transform CuttingPlateTransform = null!;

    /// <summary>Every chunk's parts to hide when the mat opens, chunk by chunk.</summary>
    public List<Transform> TransformsToParentUnderContentList = [];

    /// <summary>Every chunk's strip root, the last made first: entry k takes the strips of the k-th band counted from -z.</summary>
    public List<Transform> SideTransformsToParentUnder = [];

    /// <summary>The finished roll, hidden until the mat opens.</summary>
    public Transform PerfectRollTransform = null!;

    /// <summary>The dashed guides on the finished roll that show where to cut.</summary>
    public SceneObject? PerfectRoolDashMasterRoot;

    /// <summary>The finished roll's slices from -x to +x, each with a <see cref="RollChefPerfectSlice"/>.</summary>
    public List<Transform> PerfectSlicesTransformList = [];

    /// <summary>Seconds to roll the whole mat.</summary>
    public float TotalRollDuration = 1.5f;

    /// <summary>The chunks of one swipe turn together rather than one after another.</summary>
    public bool RollMultipleChunksAtTheSameTime;

    /// <summary>Upward swipes that roll the whole mat.</summary>
    public int TotalRollCounts = 3;

    public Curve RollCurve = Curve.EaseInOut();

    /// <summary>Euler angles of one fold; a full turn over the sides once the chunks are made.</summary>
    public Vector3 DeltaRotation = new(90, 0, 0);

    /// <summary>Seconds between chunk turns when the mat opens one chunk after another.</summary>
    public float DelayBetweenUnrolls = 0.25f;

    /// <summary>Seconds to open the whole mat.</summary>
    public float TotalUnrollDuration = 1;

    public bool UnrollAllAtTheSameTime;

    /// <summary>Easing of hiding, bringing the roll to the middle, and serving.</summary>
    public Curve HideCurve = Curve.EaseInOut();

    /// <summary>Local offset by which the mat and the cutting plate slide away.</summary>
    public Vector3 HideOffset = new(0, 0, -8.5f);

    /// <summary>Seconds of hiding and of bringing the roll to the middle.</summary>
    public float HideDuration = 0.5f;

    /// <summary>The narrowest that a slice is cut.</summary>
    public float MinSliceWidth = 0.1f;

    /// <summary>Seconds of a piece's move to the plate.</summary>
    public float PiecePositionAnimationDuration = 0.5f;

    /// <summary>Seconds of a piece's turn onto its cut face.</summary>
    public float PieceRotationAnimationDuration = 0.5f;

    /// <summary>World height of the plate's floor.</summary>
    public float PlateBottomY = 0.1f;

    /// <summary>Raised by every assignment of <see cref="IsRolling"/>, with the new value.</summary>
    public readonly SafeEvent<bool> OnIsRollingChanged = new();

    public readonly SafeEvent OnUnrollStarted = new();
    public readonly SafeEvent OnUnrollCompleted = new();

    /// <summary>Index in <see cref="RollTransformList"/> of the last chunk folded; -1 while the mat is flat.</summary>
    public int CurrentRollIndex = -1;

    /// <summary>What the next chunk turn applies: <see cref="DeltaRotation"/> when folding, its negation when opening.</summary>
    public Vector3 CurrentDeltaRotation;

    /// <summary>Seconds of one chunk turn.</summary>
    public float CurrentRollDuration;

    /// <summary>Whether the turns under way fold the mat rather than open it.</summary>
    public bool IsFolding = true;

    /// <summary>The chunks in the order they were made.</summary>
    public List<RollChefFoldingChunkController> FoldingChunkList = [];

    private bool _isRolling;
    private int _firstSliceIgnoreCount;
    private RollChefPlateController? _plateController;
    private Vector3 _finalPlatePosition;

    /// <summary>True while a chunk turns.</summary>
    public bool IsRolling
    {
        get => _isRolling;
        set
        {
            _isRolling = value;
            OnIsRollingChanged.Invoke(value);
        }
    }

    /// <summary>Builds the chain of chunks, each one band of the mat's depth, hung one under the other from the first.</summary>
    public void CreateFoldingChunks(bool isRiceInitiallyVisible)
    {
        foreach (var child in FoldingChunkParentTransform.Children)
            Destroy(child.SceneObject);

        SideTransformsToParentUnder.Clear();
        TransformsToParentUnderContentList.Clear();
        RollTransformList.Clear();
        FoldingChunkList.Clear();

        var depth = SizeXZ.Y / SideCount;
        for (var i = 0; i < SideCount; i++)
        {
            var parent = i == 0 ? FoldingChunkParentTransform : FoldingChunkList[i - 1].RollRootTransform;
            var offset = i == 0 ? FirstPieceLocalPosition : new Vector3(0, 0, -depth);
            var chunk = Instantiate(FoldingChunkTemplate!, parent.Position + offset, parent.Rotation, parent);
            FoldingChunkList.Add(chunk);
            chunk.ScaleRootTransform.LocalScale = new Vector3(1, 1, depth);
            SideTransformsToParentUnder.Insert(0, chunk.IngredientsRootTransform);
            TransformsToParentUnderContentList.AddRange(chunk.TransformsToReparentList);
            if (i > 0)
                RollTransformList.Insert(0, chunk.RollRootTransform);
        }

        SetRiceVisible(isRiceInitiallyVisible);
        DeltaRotation = new Vector3(360f / SideCount, 0, 0);
        var content = ContentRootTransform.LocalPosition;
        ContentRootTransform.LocalPosition = content with { Z = SizeXZ.Y / 2 - SizeXZ.Y / SideCount / 2 };
    }

    public void SetRiceVisible(bool value)
    {
        foreach (var chunk in FoldingChunkList)
            chunk.SetRiceVisible(value);
    }

    /// <summary>An upward swipe folds the next chunks; a downward one opens a fully rolled mat. Anything else, or a swipe while a chunk turns, does nothing.</summary>
    public void Roll(SwipeDirection swipeDirection)
    {
        if (IsRolling)
            return;

        if (swipeDirection == SwipeDirection.Up && CurrentRollIndex < RollTransformList.Count - 1)
        {
            IsFolding = true;
            CurrentDeltaRotation = DeltaRotation;
            StartRoutine(RollMainCRT());
        }
        else if (swipeDirection == SwipeDirection.Down && CurrentRollIndex + 1 == RollTransformList.Count)
        {
            Unroll();
        }
    }

    public void Hide() => StartRoutine(HideCRT());

    public void RecenterRoll() => StartRoutine(RecenterRollCRT());

    protected override void WhenEnabled() => PerfectRollTransform.SceneObject.IsActive = false;

    private void Unroll()
    {
        IsFolding = false;
        OnUnrollStarted.Invoke();
        PerfectRollTransform.SceneObject.IsActive = true;
        foreach (var part in TransformsToParentUnderContentList)
            part.SceneObject.IsActive = false;
        foreach (var side in SideTransformsToParentUnder)
            side.SetParent(ContentRootTransform);

        IsRolling = true;
        CurrentDeltaRotation = -DeltaRotation;
        CurrentRollDuration = UnrollAllAtTheSameTime ? TotalUnrollDuration : TotalUnrollDuration / (SideCount - 1);
        StartRoutine(UnrollCRT());
    }

    /// <summary>One upward swipe: as many chunks as the swipes need to fold them all, together or one after another.</summary>
    private IEnumerator<Wait> RollMainCRT()
    {
        var perSwipe = Maths.CeilToInt((SideCount - 1) / (float)TotalRollCounts);
        if (RollMultipleChunksAtTheSameTime)
        {
            CurrentRollDuration = TotalRollDuration / TotalRollCounts;
            for (var i = 0; i < perSwipe && CurrentRollIndex < SideCount - 2; i++)
            {
                IsRolling = true;
                CurrentRollIndex++;
                StartRoutine(RollCRT(CurrentRollIndex));
            }

            yield return Wait.Seconds(CurrentRollDuration);
            yield break;
        }

        CurrentRollDuration = TotalRollDuration / (SideCount - 1);
        for (var i = 0; i < perSwipe && CurrentRollIndex < SideCount - 2; i++)
        {
            IsRolling = true;
            CurrentRollIndex++;
            yield return StartRoutine(RollCRT(CurrentRollIndex));
        }
    }

    /// <summary>One chunk's turn. A chunk that folds takes its strips out of sight inside the roll.</summary>
    private IEnumerator<Wait> RollCRT(int rollIndex)
    {
        var turning = RollTransformList[rollIndex];
        var from = turning.LocalRotation;
        var to = from * Quaternion.Euler(CurrentDeltaRotation);
        var tween = new RollChefTimedTween(CurrentRollDuration, RollCurve);
        while (tween.Next(out var k))
        {
            turning.LocalRotation = Maths.Slerp(from, to, k);
            yield return Wait.Frame;
        }

        turning.LocalRotation = to;
        IsRolling = false;
        if (IsFolding && turning.SceneObject.TryGet(out RollChefFoldingChunkController? chunk))
            chunk.IngredientsRootTransform.SceneObject.IsActive = false;
    }

    /// <summary>Opens the chunks in the reverse order of folding.</summary>
    private IEnumerator<Wait> UnrollCRT()
    {
        CurrentRollIndex = SideCount - 2;
        for (var i = 0; i <= SideCount - 2; i++)
        {
            if (UnrollAllAtTheSameTime)
            {
                StartRoutine(RollCRT(CurrentRollIndex));
                IsRolling = true;
            }
            else
            {
                yield return StartRoutine(RollCRT(CurrentRollIndex));
                IsRolling = true;
                if (i < SideCount - 2)
                    yield return Wait.Seconds(DelayBetweenUnrolls);
            }

            if (i < SideCount - 2)
                CurrentRollIndex--;
        }

        if (UnrollAllAtTheSameTime)
            yield return Wait.Seconds(TotalUnrollDuration);

        OnUnrollCompleted.Invoke();
    }

    private IEnumerator<Wait> HideCRT()
    {
        var move = LocalMove(MatRootTransform, HideOffset, HideDuration, HideCurve);
        while (move.MoveNext())
            yield return move.Current;
    }

    private IEnumerator<Wait> RecenterRollCRT()
    {
        var (from, to) = (ContentRootTransform.Position, CenterPerfectRollRootTransform.Position);
        var tween = new RollChefTimedTween(HideDuration, HideCurve);
        while (tween.Next(out var k))
        {
            ContentRootTransform.Position = Maths.Lerp(from, to, k);
            yield return Wait.Frame;
        }

        ContentRootTransform.Position = to;
    }

    /// <summary>Moves a transform's local position by an offset over the time along the curve.</summary>
    internal static IEnumerator<Wait> LocalMove(Transform moving, Vector3 offset, float duration, Curve curve)
    {
        var from = moving.LocalPosition;
        var to = from + offset;
        var tween = new RollChefTimedTween(duration, curve);
        while (tween.Next(out var k))
        {
            moving.LocalPosition = Maths.Lerp(from, to, k);
            yield return Wait.Frame;
        }

        moving.LocalPosition = to;
    }
}
