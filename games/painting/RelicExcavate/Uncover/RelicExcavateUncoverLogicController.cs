namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The dig. At set-up the level's artifact is buried at a random place and heading inside the block, and the cubes that stand between the
/// camera and the artifact's near side are listed; a tap on a cube sends the pickaxe there. Progress is the share of listed cubes broken.
/// The hand-over lifts the artifact, hangs it on the camera's rig and turns the camera to the tank.
/// </summary>
/// <remarks>The camera manager's transform is the rig that carries the camera: the camera's parent, or the manager itself when it has none.</remarks>
public sealed class RelicExcavateUncoverLogicController : GameplayBehaviourBaseUpdateable, IDrawGizmos, IRelicExcavatePhaseLogic
{
    /// <summary>Its tank scenery is shown during the hand-over.</summary>
    public RelicExcavateSubmergeShakeLogicController SubmergeShakeLogicController = null!;

    public RelicExcavateUncoverPickaxeLogicController PickaxeLogicController = null!;

    /// <summary>The dig scenery.</summary>
    public SceneObject? EnvironmentRootObject;

    /// <summary>Shown while no level is set up.</summary>
    public SceneObject? RootObjectOutsideState;

    public GameplayBehaviourInputManagerDraggable InputManager = null!;

    public VoxelGrid3DController VoxelGrid3DController = null!;

    /// <summary>Prepares the artifact's material.</summary>
    public RelicExcavateSprayLogicController SprayLogicController = null!;

    /// <summary>What the dig ray hits.</summary>
    public LayerMask DigLayerMask;

    /// <summary>The artifact's surface and the clods on it, which hide its own far side from the camera.</summary>
    public LayerMask ArtifactLayerMask;

    /// <summary>Room the artifact needs: it is buried at least half of this away from the block's faces.</summary>
    public Vector3 ArtifactMaxBounds = Vector3.One;

    /// <summary>Given back to the camera's rig at tear-down.</summary>
    public Vector3 CameraManagerTransformLocalPosition = new(0, 0, -10);

    /// <summary>A drag that did not start on a cube turns the camera.</summary>
    public bool CanRotateCamera;

    /// <summary>The camera pivot, which the drag turns; parent of the camera's rig after tear-down.</summary>
    public Transform CameraRotationTransform = null!;

    public float RotationSpeed = 1;

    public CustomPositionTween? ArtifactPositionTweenUp;

    /// <summary>Where the lift ends, in the world.</summary>
    public Transform? NextStateArtifactTransformPositionRefrence;

    public CustomRotationTween? CameraCorrectionRotationTween;

    public CustomRotationTween? CameraNextStageRotationTween;

    public readonly WiredEvent OnChunkBroken = new();

    public float CurrentProgress;

    /// <summary>The press that is down struck a cube.</summary>
    public bool DidInputPressHitChunk;

    /// <summary>The level's artifact, which every later phase works on.</summary>
    public RelicExcavateArtifact? ArtifactInstance;

    public int InitialChunksContainingArtifactCount = 1;

    /// <summary>Cubes that hide some of what the camera would see of the artifact and still stand.</summary>
    public List<VoxelGrid3DChunk> ChunksContainingArtifactList = [];

    public readonly SafeEvent<float> OnProgressChanged = new();
    public readonly SafeEvent OnProgressCompleted = new();
    public readonly SafeEvent OnPrepareForNextStateCompleted = new();

    private readonly List<Vector3> _worldVertices = [];
    private readonly HashSet<VoxelGrid3DChunk> _hiding = [];
    private Bounds _candidates;

    /// <summary>The transform that carries the camera.</summary>
    public static Transform CameraRig
    {
        get
        {
            var cameras = CameraManager.Instance;
            var rig = cameras.CameraTransform.Parent;
            return rig != null ? rig : cameras.Transform;
        }
    }

    public override void Setup()
    {
        base.Setup();
        var level = LevelDataSerializable_RelicExcavate.Current;
        var low = VoxelGrid3DController.GetMinContentBound + ArtifactMaxBounds * 0.5f;
        var high = VoxelGrid3DController.GetMaxContentBound - ArtifactMaxBounds * 0.5f;
        var x = Maths.Lerp(low.X, high.X, Random.Value);
        var y = Maths.Lerp(low.Y, high.Y, Random.Value);
        var z = Maths.Lerp(low.Z, high.Z, Random.Value);
        var heading = Random.Range(0f, 360f);
        ArtifactInstance = Instantiate(level.ArtifactTemplate!, new Vector3(x, y, z), Quaternion.Euler(0, heading, 0));
        SprayLogicController.SetupInitialArtifactVisuals();
        ListBuriedChunks();
        ListChunksHidingNearSide();

        InitialChunksContainingArtifactCount = ChunksContainingArtifactList.Count;
        SetShown(EnvironmentRootObject, true);
        SetShown(RootObjectOutsideState, false);
        UpdateProgress(InitialChunksContainingArtifactCount == 0 ? 1 : 0);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(PrepareCRT));
        if (ArtifactInstance != null)
            Destroy(ArtifactInstance.SceneObject);
        ArtifactInstance = null;
        ChunksContainingArtifactList.Clear();

        var rig = CameraRig;
        rig.SetParent(CameraRotationTransform);
        CameraRotationTransform.LocalRotation = Quaternion.Identity;
        rig.LocalPosition = CameraManagerTransformLocalPosition;
        rig.LocalRotation = Quaternion.Identity;
        SetShown(EnvironmentRootObject, false);
        SetShown(RootObjectOutsideState, true);
        StopTween(ArtifactPositionTweenUp);
        StopTween(CameraCorrectionRotationTween);
        StopTween(CameraNextStageRotationTween);
    }

    public override void CustomUpdate()
    {
    }

    /// <summary>Hides the cube and, when it held a part of the artifact, counts it.</summary>
    public void BreakChunk(VoxelGrid3DChunk chunk)
    {
        chunk.SetVisible(false);
        if (ChunksContainingArtifactList.Remove(chunk))
            UpdateProgress(1 - (float)ChunksContainingArtifactList.Count / InitialChunksContainingArtifactCount);
        OnChunkBroken.Raise();
    }

    public void UpdateProgress(float value)
    {
        CurrentProgress = value;
        OnProgressChanged.Invoke(value);
        if (CurrentProgress >= 1)
            OnProgressCompleted.Invoke();
    }

    public void PrepareForNextState() => StartRoutine(PrepareCRT());

    public void OnDrawGizmos()
    {
        if (ArtifactInstance == null)
            return;

        Gizmos.Color = Color.Yellow;
        Gizmos.DrawWireCube(_candidates.Center, _candidates.Size);
    }

    protected override void WhenCreated()
    {
        SetShown(EnvironmentRootObject, false);
        InputManager.OnDragPressed.AddListener(OnPressed);
        InputManager.OnDragChangedDeltaFromLastMove.AddListener(OnDragged);
    }

    protected override void WhenDestroyed()
    {
        if (InputManager == null)
            return;

        InputManager.OnDragPressed.RemoveListener(OnPressed);
        InputManager.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragged);
    }

    private void ListBuriedChunks()
    {
        _worldVertices.Clear();
        var look = ArtifactInstance!.MeshFilter;
        var mesh = look.SharedMesh;
        if (mesh == null)
            return;

        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var vertex in mesh.Vertices)
        {
            var world = look.Transform.TransformPoint(vertex);
            _worldVertices.Add(world);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }

        _candidates = new Bounds((min + max) / 2, max - min + VoxelGrid3DController.VoxelChunkSize);
        foreach (var chunk in VoxelGrid3DController.ChunkInstanceList)
        {
            var center = chunk.MyTransform.Position;
            if (!_candidates.Contains(center))
                continue;

            var cell = new Bounds(center, VoxelGrid3DController.VoxelChunkSize);
            foreach (var vertex in _worldVertices)
            {
                if (!cell.Contains(vertex))
                    continue;

                ChunksContainingArtifactList.Add(chunk);
                break;
            }
        }
    }

    /// <summary>
    /// The camera stands still through the dig, and what the player sees of the artifact is its near side: the cubes to break are those
    /// that stand between the camera and that side. A cube in a hollow of the artifact or behind it is never seen to cover it, and one in
    /// front of it hides it whether or not it holds a part of it; counting otherwise stopped the dig short with the artifact in plain
    /// sight, or ended it with the artifact still behind earth.
    /// </summary>
    private void ListChunksHidingNearSide()
    {
        var eye = CameraManager.Instance.CameraTransform.Position;
        _hiding.Clear();
        foreach (var vertex in _worldVertices)
        {
            var toVertex = vertex - eye;
            var distance = toVertex.Length();
            var direction = toVertex / distance;
            var reach = distance - NearSideTolerance;
            if (Physics.Raycast(eye, direction, reach, ArtifactLayerMask, TriggerMode.Ignore))
                continue;

            foreach (var hit in Physics.RaycastAll(eye, direction, reach, DigLayerMask, TriggerMode.Hit))
            {
                var chunk = hit.Collider.GetInParents<VoxelGrid3DChunk>();
                if (chunk != null)
                    _hiding.Add(chunk);
            }
        }

        ChunksContainingArtifactList.Clear();
        foreach (var chunk in VoxelGrid3DController.ChunkInstanceList)
        {
            if (_hiding.Contains(chunk))
                ChunksContainingArtifactList.Add(chunk);
        }
    }

    /// <summary>World units short of a vertex at which the ray towards it stops, so that the surface it lies on does not count as hiding it.</summary>
    private const float NearSideTolerance = 0.02f;

    private void OnPressed(Vector3 screenPosition)
    {
        DidInputPressHitChunk = false;
        if (!IsUpdatingInGameplay)
            return;

        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, DigLayerMask, TriggerMode.Hit))
            return;

        var chunk = hit.Collider.GetInParents<VoxelGrid3DChunk>();
        if (chunk == null || PickaxeLogicController.IsInSwing)
            return;

        DidInputPressHitChunk = true;
        PickaxeLogicController.BreakChunk(chunk);
    }

    private void OnDragged(Vector3 delta)
    {
        if (!IsUpdatingInGameplay || !CanRotateCamera || DidInputPressHitChunk)
            return;

        CameraRotationTransform.LocalRotation *= Quaternion.AngleAxis(Time.Delta * delta.X * RotationSpeed, Vector3.Up);
    }

    private IEnumerator<Wait> PrepareCRT()
    {
        var artifact = ArtifactInstance!;
        if (ArtifactPositionTweenUp != null)
        {
            ArtifactPositionTweenUp.TransformToTween = artifact.MyTransform;
            if (NextStateArtifactTransformPositionRefrence != null)
                ArtifactPositionTweenUp.EndPosition = NextStateArtifactTransformPositionRefrence.Position;
            ArtifactPositionTweenUp.Tween();
        }

        if (CameraCorrectionRotationTween != null)
            CameraCorrectionRotationTween.Tween();
        yield return Wait.Seconds(ArtifactPositionTweenUp != null ? ArtifactPositionTweenUp.Duration : 0);

        SetShown(SubmergeShakeLogicController.EnvironmentRootObject, true);
        artifact.MyTransform.SetParent(CameraRig);
        if (CameraNextStageRotationTween != null)
            CameraNextStageRotationTween.Tween();
        yield return Wait.Seconds(CameraNextStageRotationTween != null ? CameraNextStageRotationTween.Duration : 0);

        OnPrepareForNextStateCompleted.Invoke();
    }

    private static void StopTween(CustomPositionTween? tween)
    {
        if (tween != null)
            tween.StopTween();
    }

    private static void StopTween(CustomRotationTween? tween)
    {
        if (tween != null)
            tween.StopTween();
    }

    private static void SetShown(SceneObject? thing, bool shown)
    {
        if (thing != null)
            thing.SetActive(shown);
    }

    SafeEvent<float> IRelicExcavatePhaseLogic.OnProgressChanged => OnProgressChanged;

    SafeEvent IRelicExcavatePhaseLogic.OnProgressCompleted => OnProgressCompleted;
}
