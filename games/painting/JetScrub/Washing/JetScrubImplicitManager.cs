namespace ZizGames.Painting.JetScrub;

/// <summary>
/// Brings out each level's dirty model, measures how much of it the jet has washed, and wins the level once enough has been. The
/// model's turning comes from an invisible surrogate body of the same shape that takes the jet's pushes; the model copies its
/// rotation each step.
/// </summary>
public sealed class JetScrubImplicitManager : SamplePointCoverageManager
{
    /// <summary>Takes the jet's forces: pinned in place, on no layer that a ray looks at, and colliding with nothing.</summary>
    public Body? SurrogateRotationRB;

    public MeshCollider? SurrogateRotationMeshCollider;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity = 6;

    public bool RandomizeInitialRotation = true;
    public bool RandomizeInitialAngularVelocity = true;

    /// <summary>Each axis of the starting spin is drawn from this range, in radians per second.</summary>
    public Vector2 RandomInitialAngularVelocityRange;

    /// <summary>Lets the jet's pushes turn the model; without it the model keeps its starting rotation.</summary>
    public bool UseForceRotation;

    /// <summary>The share of the sample points that wins the level; the progress bar is full there.</summary>
    public float WinPercentage = 0.9f;

    /// <summary>
    /// The layers the jet lands on. When set, the dirt counts only where the jet reaches it from the camera with the thing upright and
    /// turned round: a sole that faces the ground at every turn holds dirt that no aim can wash, and it would keep the win out of reach.
    /// </summary>
    public LayerMask? ReachMask;

    /// <summary>Degrees between the turns of the thing from which the reach is tried.</summary>
    public int ReachTurnStep = 15;

    /// <summary>The level's model's share of the jet's turning push.</summary>
    public float Push = 1;

    public SceneObject? ModelInstance;

    public Body? ModelInstanceRB;

    public static JetScrubImplicitManager Instance => Scene.Single<JetScrubImplicitManager>()!;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_JetScrub level || level.ModelTemplate == null)
        {
            Log.Error("JetScrubImplicitManager - the level has no model to wash", this);
            base.Setup();
            return;
        }

        var rotation = RandomizeInitialRotation ? Quaternion.Euler(Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360)) : Quaternion.Identity;
        if (SurrogateRotationRB != null)
            SurrogateRotationRB.Rotation = rotation;

        ModelInstance = Instantiate(level.ModelTemplate, Vector3.Zero, rotation, Transform);
        var collider = ModelInstance.GetInChildren<MeshCollider>(includeInactive: true);
        ModelInstanceTransform = collider != null ? collider.Transform : null;
        TargetMesh = collider != null ? collider.SharedMesh : null;
        ModelInstanceRB = ModelInstance.Get<Body>();
        var settings = ModelInstance.GetInChildren<LevelDataMono_JetScrub>(includeInactive: true);
        if (settings != null)
            (BrushWorldSpaceRadius, Push) = (settings.BrushWorldSpaceRadius, settings.Push);
        if (SurrogateRotationRB != null)
            SurrogateRotationRB.Locks = BodyLocks.Position | (settings != null && settings.StaysUpright ? BodyLocks.RotationX | BodyLocks.RotationZ : BodyLocks.None);

        Spin();
        base.Setup();
        DropOutOfReach();
        ProgressController.Instance.SetProgress(0);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (ModelInstance != null)
            Destroy(ModelInstance);
        ModelInstance = null;
        ModelInstanceRB = null;
    }

    /// <summary>Washes the points round a hit, moves the progress bar, and wins once <see cref="WinPercentage"/> of them are gone.</summary>
    public void CheckImplicitPointsAtWorldPosition(Vector3 worldHitPosition)
    {
        CheckImplicitPointsAtWorldPosition(worldHitPosition, Vector3.Zero);
        ProgressController.Instance.SetProgress(Math.Clamp(RealProgress / WinPercentage, 0, 1));
        if (RealProgress >= WinPercentage)
            GameplayManager.Instance.GameWon();
    }

    public void AddForceAtPositionToSurrogate(Vector3 force, Vector3 position, ForceMode forceMode)
    {
        if (UseForceRotation && SurrogateRotationRB != null)
            SurrogateRotationRB.AddForceAtPosition(force * Push, position, forceMode);
    }

    protected override void FixedUpdate()
    {
        if (ModelInstanceRB != null && UseForceRotation && SurrogateRotationRB != null)
            ModelInstanceRB.Rotation = SurrogateRotationRB.Rotation;
    }

    /// <summary>Leaves out of the count the points that no ray from the camera meets within the brush, whichever way the thing is turned round.</summary>
    private void DropOutOfReach()
    {
        if (ReachMask is not { } mask || UseNormals || ModelInstanceTransform == null || ModelInstance == null)
            return;

        var model = ModelInstanceTransform;
        var centre = ModelInstance.Transform.Position;
        var eye = CameraManager.Instance.Camera.Transform.Position - centre;
        var step = Math.Max(1, ReachTurnStep);
        var radiusSquared = BrushWorldSpaceRadius * BrushWorldSpaceRadius;
        ImplicitPointsList.RemoveAll(local =>
        {
            var point = model.TransformPoint(local);
            for (var turn = 0; turn < 360; turn += step)
            {
                var from = centre + Vector3.Transform(eye, Quaternion.Euler(0, turn, 0));
                if (Physics.Raycast(from, point - from, out var hit, Physics.Unlimited, mask)
                    && Vector3.DistanceSquared(model.InverseTransformPoint(hit.Point), local) < radiusSquared)
                    return false;
            }

            return true;
        });
        InitialImplicitPointCount = ImplicitPointsList.Count;
    }

    /// <summary>Gives the surrogate the model's shape and its starting spin.</summary>
    private void Spin()
    {
        if (SurrogateRotationRB == null)
            return;

        SurrogateRotationRB.MaxAngularVelocity = MaxAngularVelocity;
        var range = RandomInitialAngularVelocityRange;
        SurrogateRotationRB.AngularVelocity = RandomizeInitialAngularVelocity
            ? new Vector3(Random.Range(range.X, range.Y), Random.Range(range.X, range.Y), Random.Range(range.X, range.Y))
            : Vector3.Zero;
        if (SurrogateRotationMeshCollider != null)
            SurrogateRotationMeshCollider.SharedMesh = TargetMesh;
    }
}
