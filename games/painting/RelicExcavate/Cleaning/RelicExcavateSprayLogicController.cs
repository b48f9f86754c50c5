namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The wash. It points the coverage at the artifact and passes it every paint hit; it also owns the material's two looks: dirty from
/// set-up to tear-down, polished once spraying stops.
/// </summary>
public sealed class RelicExcavateSprayLogicController : GameplayBehaviourBaseUpdateable, IRelicExcavatePhaseLogic
{
    public RelicExcavateUncoverLogicController UncoverLogicController = null!;

    public RelicExcavatePaintingManager PaintingManager = null!;

    public RelicExcavatePaintingImplicitManager PaintingImplicitManager = null!;

    /// <summary>Its painting manager is prepared together with this one's.</summary>
    public RelicExcavatePolishLogicController PolishLogicController = null!;

    /// <summary>Fills the mask at stop when the coverage is high enough, so that a nearly clean artifact shows clean.</summary>
    public bool UseImplicitFillThreshold = true;

    public float ImplicitFillThreshold = 0.99f;

    public float CurrentProgress;

    public readonly SafeEvent<float> OnProgressChanged = new();
    public readonly SafeEvent OnProgressCompleted = new();

    public override void Setup()
    {
        base.Setup();
        var artifact = UncoverLogicController.ArtifactInstance!;
        artifact.SetRotationBehaviourEnabled(true);
        PaintingImplicitManager.ModelInstanceTransform = artifact.MeshTransform;
        PaintingImplicitManager.TargetMesh = artifact.MeshFilter.SharedMesh;
        UpdateProgress(0);
    }

    public override void Stop()
    {
        base.Stop();
        if (UseImplicitFillThreshold && PaintingImplicitManager.RealProgress >= ImplicitFillThreshold)
            PaintingManager.FillTexture();
        SetupPolishArtifactVisuals();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        SetupInitialArtifactVisuals();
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
        if (CurrentProgress >= 1)
            OnProgressCompleted.Invoke();
    }

    /// <summary>The dirty look, with both masks cleared and bound again.</summary>
    public void SetupInitialArtifactVisuals()
    {
        var level = LevelDataSerializable_RelicExcavate.Current;
        var material = level.Material;
        if (material == null)
            return;

        material.SetTexture("_MainTex", level.CleanTexture);
        material.SetTexture("_DirtyTex1", level.DirtyStrongTexture);
        material.SetTexture("_DirtyTex2", level.DirtyMediumTexture);
        material.SetFloat("_UseMaskAsSpecularFactor", 0);
        material.SetFloat("_Glossiness", 0);
        PaintingManager.SetMeshMaterial(material);
        PolishLogicController.PaintingManager.SetMeshMaterial(material);
        PaintingManager.ClearTexture();
        PolishLogicController.PaintingManager.ClearTexture();
    }

    /// <summary>Only the polished parts shine from now on.</summary>
    public void SetupPolishArtifactVisuals()
    {
        var level = LevelDataSerializable_RelicExcavate.Current;
        if (level.Material == null)
            return;

        level.Material.SetFloat("_UseMaskAsSpecularFactor", 1);
        level.Material.SetFloat("_Glossiness", level.FinalSmoothness);
    }

    protected override void WhenCreated()
    {
        PaintingImplicitManager.OnProgressChanged.AddListener(UpdateProgress);
        PaintingManager.OnHitPosition.AddListener(OnHitPosition);
    }

    SafeEvent<float> IRelicExcavatePhaseLogic.OnProgressChanged => OnProgressChanged;

    SafeEvent IRelicExcavatePhaseLogic.OnProgressCompleted => OnProgressCompleted;
}
