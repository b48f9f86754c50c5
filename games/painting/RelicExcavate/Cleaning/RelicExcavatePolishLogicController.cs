/*
 * Turns paint hits on the artifact into the polish phase's progress. A hit from the painting
 * manager goes to the coverage manager, whose progress event comes back through UpdateProgress and
 * on to the phase and its view. Setup takes the artifact held by the uncover logic, so that must
 * exist by then.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>The polish: the same painting as the wash, on its own mask, which makes the clean surface shine.</summary>
public sealed class RelicExcavatePolishLogicController : GameplayBehaviourBaseUpdateable, IRelicExcavatePhaseLogic
{
    public RelicExcavateUncoverLogicController UncoverLogicController = null!;

    public RelicExcavatePaintingManager PaintingManager = null!;

    public RelicExcavatePaintingImplicitManager PaintingImplicitManager = null!;

    /// <inheritdoc cref="RelicExcavateSprayLogicController.UseImplicitFillThreshold"/>
    public bool UseImplicitFillThreshold = true;

    public float ImplicitFillThreshold = 0.99f;

    public float CurrentProgress;

    public readonly SafeEvent<float> OnProgressChanged = new();
    public readonly SafeEvent OnProgressCompleted = new();

    /// <summary>The turning stays on from the wash.</summary>
    public override void Setup()
    {
        base.Setup();
        var artifact = UncoverLogicController.ArtifactInstance!;
        PaintingImplicitManager.ModelInstanceTransform = artifact.MeshTransform;
        PaintingImplicitManager.TargetMesh = artifact.MeshFilter.SharedMesh;
        // Sends 0 to the listeners, so that the gauge doesn't keep the last dig's value.
        UpdateProgress(0);
    }

    public override void Stop()
    {
        base.Stop();
        // With the default threshold, a coverage of 0.993 fills the rest of the mask, while 0.98,
        // say after an early press of Next, leaves it as painted.
        if (UseImplicitFillThreshold && PaintingImplicitManager.RealProgress >= ImplicitFillThreshold)
            PaintingManager.FillTexture();

        var artifact = UncoverLogicController.ArtifactInstance;
        if (artifact != null)
            artifact.SetRotationBehaviourEnabled(false);
    }

    public override void CustomUpdate()
    {
    }

    public void OnHitPosition(Vector3 worldSpacePosition, Vector3 worldSpaceNormal) =>
        PaintingImplicitManager.CheckImplicitPointsAtWorldPosition(worldSpacePosition, worldSpaceNormal);

    public void UpdateProgress(float value)
    {
        CurrentProgress = value;
        OnProgressChanged.Invoke(value);
        // Each further value of 1 or more raises completion again; the phase's Next ignores it
        // once another phase is current.
        if (CurrentProgress >= 1)
            OnProgressCompleted.Invoke();
    }

    protected override void WhenCreated()
    {
        // Subscribing here rather than in Setup keeps a replayed dig from adding the listeners
        // again.
        PaintingImplicitManager.OnProgressChanged.AddListener(UpdateProgress);
        PaintingManager.OnHitPosition.AddListener(OnHitPosition);
    }

    SafeEvent<float> IRelicExcavatePhaseLogic.OnProgressChanged => OnProgressChanged;

    SafeEvent IRelicExcavatePhaseLogic.OnProgressCompleted => OnProgressCompleted;
}
