namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The lathe. A cylinder turns under a tool, a circle of <see cref="CarveRadius"/> in the plane of the screen that the pointer drags; each
/// frame every ring under the tool is cut down towards the tool's edge, a little at a time and never back. How far the rings still are
/// from the level's target profile is the judgement. Once carved, the piece can be stood upright for the baking and painting.
/// </summary>
public sealed class LatheCraft3DCarveController : GameplayBehaviourBaseUpdateable, IProxyMovable, IDrawGizmos
{
    public const string PPKey_LevelIndexForCurve = "PPKey_LevelIndexForCurve";
    public const string PPKey_LevelCurve = "PPKey_LevelCurve";

    public CylinderMeshGeneratorMono MeshController = null!;
    public LatheCraft3DOutlineManager OutlineManager = null!;
    public Transform CarveTransformTool = null!;

    /// <summary>Turned upright at the end of carving; identity while carving.</summary>
    public Transform MeshRotationTransform = null!;

    /// <summary>Laid along world x when the piece is horizontal.</summary>
    public List<Transform> TransformListToRotateByHorizontal = [];

    /// <summary>Carving is allowed.</summary>
    public bool CanCarve;

    /// <summary>The last pass cut something.</summary>
    public bool DidCarve;

    public bool UseGlassVisual = true;
    public Material? GlassMaterial;
    public Material? MetalMaterial;

    /// <summary>The piece's renderers, which take the glass or the metal material in their first slot.</summary>
    public List<MeshRenderer> TargetRendererList = [];

    /// <summary>The cylinder lies along world x, worked from below; off, it stands along world y, worked from the right.</summary>
    public bool IsHorizontal = true;

    public float CarveRadius = 0.1f;

    /// <summary>Caps how far one ring's radius drops in one frame, at <see cref="MaxDeltaPerFrame"/>.</summary>
    public bool LimitDeltaRadius = true;

    public float MaxDeltaPerFrame = 0.01f;

    /// <summary>Cuts with the depth profile <see cref="CarveCurve"/> x <see cref="CarveCurveDepth"/> across the tool instead of its circle.</summary>
    public bool UseCarveCurve;

    public Curve CarveCurve = Curve.EaseInOut(0, 1, 1, 0);
    public float CarveCurveDepth = 0.1f;

    /// <summary>The tool starts this many cylinder radii from the axis.</summary>
    public float ToolStartYOffsetRadiusFactor = 1.5f;

    /// <summary>And may go at most this many away.</summary>
    public float ToolMaxYOffsetRadiusFactor = 3;

    /// <summary>The tool's edge keeps at least this far from the axis.</summary>
    public float ToolOffsetFromMaxY = 0.01f;

    /// <summary>A ring cut thinner than this is cut through.</summary>
    public float NewRadiusThresholdToBeConsideredZero = 0.015f;

    /// <summary>The tool's movement box in world x and y, as (least, most); worked out at set-up.</summary>
    public Vector2 XLimits;

    public Vector2 YLimits;

    public readonly SafeEvent OnStartCarving = new();
    public readonly SafeEvent OnStopCarving = new();
    public readonly SafeEvent OnRotationFinished = new();

    /// <summary>The tool's new world position.</summary>
    public readonly SafeEvent<Vector3> OnCarvePositionChanged = new();

    /// <summary>Off: the judgement always wins.</summary>
    public bool CanFailWinCondition;

    /// <summary>The judgement wins below <see cref="WinConditionPercentage"/> of the distance at set-up; off, below <see cref="WinConditionAbsoluteDistance"/>.</summary>
    public bool UseWinConditionPercentage = true;

    public float WinConditionPercentage = 0.25f;
    public float WinConditionAbsoluteDistance = 5;

    /// <summary>The summed distance of the rings from the target, as last measured.</summary>
    public float CurrentTargetDistance;

    /// <summary>The distance below which the judgement wins.</summary>
    public float CurrentWinDistance;

    /// <summary>The text key of the reason that the lost panel gives for a piece far from its outline.</summary>
    public string OffTheLineReason = "";

    /// <summary>The summed distance of the rings from the target at set-up, before any cut.</summary>
    public float StartTargetDistance;

    /// <summary>Stands a horizontal piece upright when carving ends, and reports the end of every such turn.</summary>
    public bool CanAutoRotate;

    public float RTVDuration = 1;
    public Curve RTVCurve = Curve.EaseInOut();

    /// <summary>The upright rotation, in degrees.</summary>
    public Vector3 RTVTargetRotation = new(0, 0, -90);

    /// <summary>
    /// How far below the outline's thinnest ring the tool's edge may reach, when set: the box stops it there, so that a slip cuts a notch
    /// no deeper. Unset, the edge may reach the axis.
    /// </summary>
    public float? ReachBelowOutline;

    // Where the pointer's travel since the stroke began has taken the tool, box or no box.
    private Vector2? _stroke;

    private Vector3 Origin => MeshController.MyTransform.Position;

    public override void Setup()
    {
        base.Setup();
        MeshRotationTransform.Rotation = Quaternion.Identity;
        SetupCurveForCurrentLevel();
        MeshController.GenerateMesh();
        var data = LevelDataSO_LatheCraft3D.Current();
        MeshController.CalculateTargetVerticesFromCurve(data != null ? data.Curve : new Curve());
        SetupWinDistance();
        PlaceTool();
        _stroke = null;
        CanCarve = true;
        DidCarve = false;
        CarveTransformTool.SceneObject.SetActive(true);

        OutlineManager.IsHorizontal = IsHorizontal;
        OutlineManager.CylinderCenterPosition = Origin;
        OutlineManager.Height = MeshController.Height;
        OutlineManager.Radius = MeshController.Radius;
        OutlineManager.PointCount = MeshController.YCount + 1;
        OutlineManager.GenerateLR();
        SetRenderersActive(true);
    }

    public override void CustomUpdate()
    {
        if (CanCarve)
            CarveAtPosition(CarveTransformTool.Position, CarveRadius);
    }

    public override void Stop()
    {
        base.Stop();
        EndCarving();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        SetRenderersActive(false);
        EndCarving();
    }

    /// <summary>One pass of the tool at a world position: every ring under it is lowered towards the tool's edge there.</summary>
    public void CarveAtPosition(Vector3 toolPosition, float toolRadius)
    {
        var carved = IsHorizontal ? CarveFromBelow(toolPosition, toolRadius) : CarveFromTheSide(toolPosition, toolRadius);
        if (carved)
        {
            MeshController.UpdateMesh();
            if (!DidCarve)
            {
                DidCarve = true;
                OnStartCarving.Invoke();
            }
        }
        else if (DidCarve)
        {
            DidCarve = false;
            OnStopCarving.Invoke();
        }
    }

    /// <summary>A stroke begins where the tool stands.</summary>
    public void Grab() => _stroke = CarveTransformTool.Position.XY;

    /// <summary>
    /// Moves the tool by a world delta in the plane of the screen, within its box. The stroke's own path goes on past the box, so that a
    /// finger pushed beyond an edge has to come back as far before the tool leaves it: the tool keeps its place under the finger.
    /// </summary>
    public void MoveBy(Vector2 deltaPosition)
    {
        var tool = CarveTransformTool.Position;
        _stroke = (_stroke ?? tool.XY) + deltaPosition;
        var moved = new Vector3(Math.Clamp(_stroke.Value.X, XLimits.X, XLimits.Y), Math.Clamp(_stroke.Value.Y, YLimits.X, YLimits.Y), tool.Z);
        if ((moved - tool).LengthSquared() <= float.Epsilon)
            return;

        CarveTransformTool.Position = moved;
        OnCarvePositionChanged.Invoke(moved);
    }

    /// <summary>Shows or hides the piece and its outline.</summary>
    public void SetRenderersActive(bool value)
    {
        if (MeshController.MeshRenderer != null)
            MeshController.MeshRenderer.Enabled = value;
        OutlineManager.SetLREnabled(value);
    }

    public void SetupWinDistance()
    {
        CurrentTargetDistance = StartTargetDistance = MeshController.GetCurrentTargetDistance();
        CurrentWinDistance = UseWinConditionPercentage ? CurrentTargetDistance * WinConditionPercentage : WinConditionAbsoluteDistance;
    }

    /// <summary>Measures the piece against the target and ends the level: won when it is close enough, or when it cannot fail.</summary>
    public void CheckAndApplyCarveWinCondition()
    {
        CurrentTargetDistance = MeshController.GetCurrentTargetDistance();
        if (!CanFailWinCondition || CurrentTargetDistance < CurrentWinDistance)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(OffTheLineReason);
    }

    /// <summary>The judgement on the distance last measured, without ending anything.</summary>
    public bool IsWinDistanceReached() => !CanFailWinCondition || CurrentTargetDistance < CurrentWinDistance;

    /// <summary>Hides the outline and the tool, then stands the piece up, or reports at once that it needs no turn.</summary>
    public void ApplyRotationToVertical()
    {
        OutlineManager.SetLREnabled(false);
        CarveTransformTool.SceneObject.SetActive(false);
        if (IsHorizontal && CanAutoRotate)
            RotateToVertical();
        else
            OnRotationFinished.Invoke();
    }

    public void RotateToVertical()
    {
        if (IsHorizontal)
            StartRoutine(RotateCRT());
    }

    /// <summary>The painting and the handles hit the piece through its collider, which carving never touches.</summary>
    public void PrepareMeshCollider()
    {
        if (MeshController.MeshCollider != null)
            MeshController.MeshCollider.Enabled = true;
        MeshController.UpdateMeshCollider();
    }

    /// <summary>
    /// Keeps the level's target: a replay of the level last started reads back the stored curve, and a new level chooses afresh and
    /// stores what it chose. A stored text that cannot be read counts as none.
    /// </summary>
    public void SetupCurveForCurrentLevel()
    {
        var data = LevelDataSO_LatheCraft3D.Current();
        if (data == null)
            return;

        var level = LevelManager.Instance.CurrentLevelIndex;
        if (Preferences.GetInt(PPKey_LevelIndexForCurve, -1) == level && LatheCraft3DStoredCurve.Read(Preferences.GetString(PPKey_LevelCurve)) is { } stored)
        {
            data.Curve = stored;
            data.Initialize(false, level, false, []);
            return;
        }

        data.Initialize(true, level, false, []);
        Preferences.SetString(PPKey_LevelCurve, LatheCraft3DStoredCurve.Write(data.Curve));
        Preferences.SetInt(PPKey_LevelIndexForCurve, level);
    }

    /// <summary>The tool's movement box, in white, while carving is allowed and the gizmos are shown.</summary>
    public void OnDrawGizmos()
    {
        if (!CanCarve)
            return;

        Gizmos.Color = Color.White;
        Gizmos.DrawWireCube(new((XLimits.X + XLimits.Y) / 2, (YLimits.X + YLimits.Y) / 2, CarveTransformTool.Position.Z), new(XLimits.Y - XLimits.X, YLimits.Y - YLimits.X, 1));
    }

    protected override void WhenCreated()
    {
        SetRenderersActive(false);
        foreach (var renderer in TargetRendererList)
        {
            var look = UseGlassVisual ? GlassMaterial : MetalMaterial;
            if (look != null)
                renderer.SharedMaterial = look;
        }

        foreach (var transform in TransformListToRotateByHorizontal)
            transform.Rotation = IsHorizontal ? Quaternion.Euler(0, 0, -90) : Quaternion.Identity;
        CarveTransformTool.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> RotateCRT()
    {
        var start = MeshRotationTransform.Rotation;
        var end = Quaternion.Euler(RTVTargetRotation);
        var t = 0f;
        while (t < RTVDuration)
        {
            MeshRotationTransform.Rotation = Maths.Slerp(start, end, RTVCurve.Evaluate(t / RTVDuration));
            yield return Wait.Frame;
            t += Time.Delta;
        }

        MeshRotationTransform.Rotation = end;
        if (CanAutoRotate)
            OnRotationFinished.Invoke();
    }

    private void EndCarving()
    {
        CanCarve = false;
        DidCarve = false;
        OnStopCarving.Invoke();
        StopRoutine(nameof(RotateCRT));
        CarveTransformTool.SceneObject.SetActive(false);
    }

    /// <summary>The tool's box: along the whole piece, and from a few radii out to where its edge nearly reaches the axis.</summary>
    private void PlaceTool()
    {
        var (p, h, r) = (Origin, MeshController.Height, MeshController.Radius);
        if (IsHorizontal)
        {
            XLimits = new(-h / 2, h / 2);
            YLimits = new(p.Y - r * ToolMaxYOffsetRadiusFactor, p.Y - CarveRadius - Math.Max(ToolOffsetFromMaxY, DeepestEdge()));
            CarveTransformTool.Position = new(0, p.Y - r * ToolStartYOffsetRadiusFactor, 0);
        }
        else
        {
            YLimits = new(p.Y - h / 2, p.Y + h / 2);
            XLimits = new(p.X + CarveRadius + Math.Max(ToolOffsetFromMaxY, DeepestEdge()), p.X + r * ToolMaxYOffsetRadiusFactor);
            CarveTransformTool.Position = new(p.X + r * ToolStartYOffsetRadiusFactor, p.Y, 0);
        }
    }

    /// <summary>The least distance from the axis that the tool's edge may reach: 0, or under the outline's thinnest ring by <see cref="ReachBelowOutline"/>.</summary>
    private float DeepestEdge()
    {
        var targets = MeshController.TargetVertices;
        if (ReachBelowOutline is not { } below || targets.Length == 0)
            return 0;

        var thinnest = float.PositiveInfinity;
        foreach (var target in targets)
            thinnest = MathF.Min(thinnest, target.X);
        return MathF.Max(thinnest - below, 0);
    }

    /// <summary>A horizontal piece: the reference edge faces world -y, where the tool works.</summary>
    private bool CarveFromBelow(Vector3 tool, float r)
    {
        var (p, big) = (Origin, MeshController.Radius);
        if (tool.Y + r < p.Y - big)
            return false;

        var d = (tool - p).XY;
        var carved = false;
        var (first, last) = CandidateRings(d.X, r);
        for (var i = first; i < last; i++)
        {
            var v = MeshController.Vertices[MeshController.ReferenceEdgeVertexIndices[i]];
            var (along, surface, radius) = (v.Y, -v.X, v.X);
            if (along < d.X - r || along > d.X + r)
                continue;

            var edge = d.Y + Depth(along, d.X, r);
            if (surface < edge)
                carved |= Lower(i, radius, MathF.Abs(edge - surface));
        }

        return carved;
    }

    /// <summary>An upright piece: the reference edge faces world +x, where the tool works.</summary>
    private bool CarveFromTheSide(Vector3 tool, float r)
    {
        var (p, big) = (Origin, MeshController.Radius);
        if (tool.X - r > p.X + big)
            return false;

        var d = (tool - p).XY;
        var carved = false;
        var (first, last) = CandidateRings(d.Y, r);
        for (var i = first; i < last; i++)
        {
            var v = MeshController.Vertices[MeshController.ReferenceEdgeVertexIndices[i]];
            var (along, surface, radius) = (v.Y, v.X, v.X);
            if (along < d.Y - r || along > d.Y + r)
                continue;

            var edge = d.X - Depth(along, d.Y, r);
            if (surface > edge)
                carved |= Lower(i, radius, MathF.Abs(edge - surface));
        }

        return carved;
    }

    private (int First, int Last) CandidateRings(float along, float r) =>
        (Math.Max(0, MeshController.GetFloorRingIndexFromXInMeshSpace(along - r)),
            Math.Min(MeshController.ReferenceEdgeVertexIndices.Length, MeshController.GetCeilRingIndexFromXInMeshSpace(along + r)));

    /// <summary>How far the tool reaches past its centre at a point along the axis.</summary>
    private float Depth(float along, float centre, float r) => UseCarveCurve
        ? CarveCurveDepth * CarveCurve.Evaluate((along - (centre - r)) / (2 * r))
        : MathF.Sqrt(MathF.Max(r * r - (centre - along) * (centre - along), 0));

    private bool Lower(int ring, float radius, float by)
    {
        if (LimitDeltaRadius)
            by = MathF.Min(by, MaxDeltaPerFrame);

        var lowered = radius - by;
        MeshController.SetRingRadius(ring, lowered < NewRadiusThresholdToBeConsideredZero ? 0 : lowered);
        return true;
    }
}
