namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The tank. The player drags the artifact about, and every <see cref="OffsetPerDirtPiece"/> that it travels in the water shakes one
/// piece of dirt off. The hand-over lifts it out, brings it and the camera close, and settles it for cleaning.
/// </summary>
public sealed class RelicExcavateSubmergeShakeLogicController : GameplayBehaviourBaseUpdateable, IRelicExcavatePhaseLogic
{
    /// <summary>The tank scenery: hidden except from the dig's hand-over to this phase's stop.</summary>
    public SceneObject? EnvironmentRootObject;

    public RelicExcavateUncoverLogicController UncoverLogicController = null!;

    /// <summary>Moves the artifact's body inside its box and reports each step.</summary>
    public DragObjectController DragObjectController = null!;

    /// <summary>World units of travel in the water for each piece of dirt.</summary>
    public float OffsetPerDirtPiece = 1;

    public CustomPositionTween? ArtifactPositionTweenUp;
    public CustomPositionTween? ArtifactPositionTweenCloser;
    public CustomPositionTween? CameraMainPositionTweenCloser;

    /// <summary>Where the lift ends, in the world.</summary>
    public Transform? NextStateArtifactTransformPositionReference;

    public CustomRotationTween? CameraNextStageRotationTween;

    /// <summary>Says to lift the finger, shown while the hand-over waits for it: the last clod can fall in the middle of a drag.</summary>
    public SceneObject? LiftHint;

    public float CurrentProgress;

    public readonly SafeEvent<float> OnProgressChanged = new();
    public readonly SafeEvent OnProgressCompleted = new();

    public int InitialDirtCount = 1;

    /// <summary>Travel in the water since set-up.</summary>
    public float AccumulatedOffset;

    /// <summary>Raised for every piece shaken off.</summary>
    public readonly WiredEvent OnDirtFall = new();

    public readonly SafeEvent OnPrepareForNextStateCompleted = new();

    private RelicExcavateArtifact Artifact => UncoverLogicController.ArtifactInstance!;

    public override void Setup()
    {
        base.Setup();
        InitialDirtCount = Artifact.ConnectedDirtList.Count;
        Artifact.SetPhysicsObjectActive(true);
        UpdateProgress(InitialDirtCount == 0 ? 1 : 0);
        DragObjectController.RigidbodyToMove = Artifact.MyRigidbody;
        DragObjectController.CanMove = true;
        AccumulatedOffset = 0;
    }

    public override void Stop()
    {
        base.Stop();
        SetEnvironmentShown(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(PrepareCRT));
        SetLiftHintShown(false);
        SetEnvironmentShown(false);
        StopTween(ArtifactPositionTweenUp);
        StopTween(ArtifactPositionTweenCloser);
        StopTween(CameraMainPositionTweenCloser);
        if (CameraNextStageRotationTween != null)
            CameraNextStageRotationTween.StopTween();
        CameraManager.Instance.CameraTransform.LocalPosition = Vector3.Zero;
    }

    public override void CustomUpdate()
    {
    }

    public void UpdateProgress(float value)
    {
        CurrentProgress = value;
        OnProgressChanged.Invoke(value);
        if (CurrentProgress >= 1)
            OnProgressCompleted.Invoke();
    }

    /// <summary>Nothing is left to shed once all is gone.</summary>
    public void RemoveDirt()
    {
        if (Artifact.ConnectedDirtList.Count == 0)
            return;

        Artifact.RemoveDirt();
        UpdateProgress(1 - (float)Artifact.ConnectedDirtList.Count / InitialDirtCount);
    }

    /// <summary>One step of the drag, in world units. A step sheds at most one piece however far it goes.</summary>
    public void OnPositionChanged(Vector3 delta)
    {
        if (!IsUpdatingInGameplay || UncoverLogicController.ArtifactInstance == null || !Artifact.IsInTank)
            return;

        var before = AccumulatedOffset;
        AccumulatedOffset += delta.Length();
        if (MathF.Floor(before / OffsetPerDirtPiece) >= MathF.Floor(AccumulatedOffset / OffsetPerDirtPiece))
            return;

        RemoveDirt();
        OnDirtFall.Raise();
    }

    /// <summary>
    /// Lifts the find out and brings it close once the finger is off the screen; a finger still dragging no longer moves it, or it would
    /// be carried off the screen, and the camera keeps still under it, for a turn in mid-drag reads as the drag swinging the camera away.
    /// </summary>
    public void PrepareForNextState()
    {
        DragObjectController.CanMove = false;
        StartRoutine(PrepareCRT());
    }

    protected override void WhenCreated()
    {
        SetEnvironmentShown(false);
        DragObjectController.OnPositionChanged.AddListener(OnPositionChanged);
    }

    protected override void WhenDestroyed()
    {
        if (DragObjectController != null)
            DragObjectController.OnPositionChanged.RemoveListener(OnPositionChanged);
    }

    private IEnumerator<Wait> PrepareCRT()
    {
        SetLiftHintShown(Input.IsHeld());
        while (Input.IsHeld())
            yield return Wait.Frame;

        SetLiftHintShown(false);

        var artifact = Artifact;
        var moved = artifact.MyRigidbody.Transform;
        if (ArtifactPositionTweenUp != null)
        {
            ArtifactPositionTweenUp.TransformToTween = moved;
            if (NextStateArtifactTransformPositionReference != null)
                ArtifactPositionTweenUp.EndPosition = NextStateArtifactTransformPositionReference.Position;
            ArtifactPositionTweenUp.Tween();
            yield return Wait.Seconds(ArtifactPositionTweenUp.Duration);
        }

        if (ArtifactPositionTweenCloser != null)
        {
            ArtifactPositionTweenCloser.TransformToTween = moved;
            ArtifactPositionTweenCloser.Tween();
        }

        if (CameraMainPositionTweenCloser != null)
            CameraMainPositionTweenCloser.Tween();
        yield return Wait.Seconds(ArtifactPositionTweenCloser != null ? ArtifactPositionTweenCloser.Duration : 0);

        artifact.CanInvokeTankEvents = false;
        if (artifact.CustomRotationTween != null)
            artifact.CustomRotationTween.Tween();
        if (artifact.CustomScaleTween != null)
            artifact.CustomScaleTween.Tween();
        yield return Wait.Seconds(artifact.CustomScaleTween != null ? artifact.CustomScaleTween.Duration : 0);

        artifact.SetPhysicsObjectActive(false);
        if (CameraNextStageRotationTween != null)
            CameraNextStageRotationTween.Tween();
        yield return Wait.Seconds(CameraNextStageRotationTween != null ? CameraNextStageRotationTween.Duration : 0);

        artifact.SetPhysicsObjectActive(true);
        artifact.DeactivateColliderForAllDirtPieces();
        OnPrepareForNextStateCompleted.Invoke();
    }

    private void SetLiftHintShown(bool shown)
    {
        if (LiftHint != null && LiftHint.IsActive != shown)
            LiftHint.IsActive = shown;
    }

    private void SetEnvironmentShown(bool shown)
    {
        if (EnvironmentRootObject != null)
            EnvironmentRootObject.SetActive(shown);
    }

    private static void StopTween(CustomPositionTween? tween)
    {
        if (tween != null)
            tween.StopTween();
    }

    SafeEvent<float> IRelicExcavatePhaseLogic.OnProgressChanged => OnProgressChanged;

    SafeEvent IRelicExcavatePhaseLogic.OnProgressCompleted => OnProgressCompleted;
}
