/*
 * Runs the closing phase through two routines. Setup starts the first, which undoes the find's
 * cleaning pose and brings in the box; an upward swipe then only raises OnProgressCompleted. The
 * second starts when DisplayFinalProgress is called, moves the find and counts the score up. Both
 * work on the artifact owned by the dig controller, so that controller must be set up before this
 * phase and torn down after it.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The last phase: the artifact returns to its earlier pose, a box slides in, and a swipe up puts the artifact into it. The final
/// score, the mean of the four earlier phases' progress, then counts up on screen.
/// </summary>
public sealed class RelicExcavateSwipeLogicController : GameplayBehaviourBaseUpdateable
{
    /// <summary>
    /// Source of the artifact as well as of one of the four progress values; the other three are
    /// read for the score only.
    /// </summary>
    public RelicExcavateUncoverLogicController UncoverLogicController = null!;
    public RelicExcavateSubmergeShakeLogicController SubmergeLogicController = null!;
    public RelicExcavateSprayLogicController SprayLogicController = null!;
    public RelicExcavatePolishLogicController PolishLogicController = null!;

    /// <summary>The scene's recogniser; this phase switches it on and off.</summary>
    public SwipeGestureRecognizer SwipeGestureRecognizer = null!;

    /// <summary>The swipe up happened.</summary>
    public readonly SafeEvent OnProgressCompleted = new();

    /// <summary>
    /// Raised with 0 at set-up, then for each frame of the count-up and once more with the exact
    /// total.
    /// </summary>
    public readonly SafeEvent<float> OnFinalProgressChanged = new();
    public readonly SafeEvent OnFinalProgressDisplayStarted = new();
    public readonly SafeEvent OnFinalProgressDisplayCompleted = new();

    /// <summary>Seconds of the count-up.</summary>
    public float FinalProgressDisplayTime = 1;

    public SceneObject? BoxTemplate;

    /// <summary>Where the box appears, in the world.</summary>
    public Transform? BoxSpawnRoot;

    /// <summary>Slides the box in.</summary>
    public CustomPositionTween? BoxApproachPositionTween;

    /// <summary>Moves the artifact into the box.</summary>
    public CustomPositionTween? ArtifactPlacePositionTween;

    /// <summary>The score on display.</summary>
    public float FinalProgress;

    /// <summary>
    /// Null until the box has been made, and again after tear-down.
    /// </summary>
    public Transform? BoxInstanceTransform;

    public override void Setup()
    {
        base.Setup();
        SwipeGestureRecognizer.CanUpdate = true;
        UpdateFinalProgress(0);
        UncoverLogicController.ArtifactInstance!.SetSparkleActive(true);
        StartRoutine(BoxApproachTweenCRT());
    }

    public override void Stop()
    {
        base.Stop();
        SwipeGestureRecognizer.CanUpdate = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        // Routines are stopped first, so that neither can go on to create a box or start a tween
        // after the clean-up below.
        StopRoutine(nameof(BoxApproachTweenCRT));
        StopRoutine(nameof(DisplayFinalProgressCRT));
        SwipeGestureRecognizer.CanUpdate = false;
        // There is no box when tear-down comes before the approach got that far, or when no
        // template or spawn place was given.
        if (BoxInstanceTransform != null)
            Destroy(BoxInstanceTransform.SceneObject);
        BoxInstanceTransform = null;
        // Stopping a routine ends only its waiting; a tween that it started has to be stopped by
        // itself.
        if (BoxApproachPositionTween != null)
            BoxApproachPositionTween.StopTween();
        if (ArtifactPlacePositionTween != null)
            ArtifactPlacePositionTween.StopTween();
    }

    /// <summary>
    /// Nothing is polled: the routines and the recogniser's event drive this phase.
    /// </summary>
    public override void CustomUpdate()
    {
    }

    /// <summary>Only a swipe up counts.</summary>
    public void OnSwipeCompleted(SwipeDirection direction)
    {
        if (direction != SwipeDirection.Up || !IsUpdatingInGameplay)
            return;

        // Switched off before the event goes out, so that a second swipe cannot complete the phase
        // again.
        SwipeGestureRecognizer.CanUpdate = false;
        OnProgressCompleted.Invoke();
    }

    public void UpdateFinalProgress(float value)
    {
        // Stored before the event, so a listener that reads the field finds the new value.
        FinalProgress = value;
        OnFinalProgressChanged.Invoke(value);
    }

    public void DisplayFinalProgress() => StartRoutine(DisplayFinalProgressCRT());

    protected override void WhenCreated()
    {
        SwipeGestureRecognizer.OnSwipeCompleted.AddListener(OnSwipeCompleted);
        SwipeGestureRecognizer.CanUpdate = false;
    }

    protected override void WhenDestroyed()
    {
        // The recogniser may already be gone when the scene is taken down.
        if (SwipeGestureRecognizer != null)
            SwipeGestureRecognizer.OnSwipeCompleted.RemoveListener(OnSwipeCompleted);
    }

    private IEnumerator<Wait> BoxApproachTweenCRT()
    {
        var artifact = UncoverLogicController.ArtifactInstance!;
        var duration = artifact.FinalTweenDuration;
        if (artifact.CustomScaleTween != null)
        {
            artifact.CustomScaleTween.Duration = duration;
            artifact.CustomScaleTween.ShouldReverse = true;
            artifact.CustomScaleTween.Tween();
        }

        // Swaps the ends on the artifact's own tween, so it plays from the shown pose back to the
        // upright one. A second run on the same artifact would swap them back again.
        var turn = artifact.CustomRotationTween;
        if (turn != null)
        {
            (turn.StartRotationEuler, turn.EndRotationEuler) = (turn.EndRotationEuler, turn.StartRotationEuler);
            turn.Duration = duration;
            turn.Tween();
        }

        if (artifact.CustomRotationTweenFinal != null)
        {
            artifact.CustomRotationTweenFinal.Duration = duration;
            artifact.CustomRotationTweenFinal.Tween();
        }

        // All the tweens above were given this same duration, so one wait covers them.
        yield return Wait.Seconds(duration);

        if (BoxTemplate != null && BoxSpawnRoot != null)
        {
            BoxInstanceTransform = Instantiate(BoxTemplate, BoxSpawnRoot.Position, Quaternion.Identity).Transform;
            // Without this tween the box simply stays where it appeared.
            if (BoxApproachPositionTween != null)
            {
                BoxApproachPositionTween.TransformToTween = BoxInstanceTransform;
                BoxApproachPositionTween.Tween();
                yield return Wait.Seconds(BoxApproachPositionTween.Duration);
            }
        }

        SwipeGestureRecognizer.CanUpdate = true;
    }

    private IEnumerator<Wait> DisplayFinalProgressCRT()
    {
        var artifact = UncoverLogicController.ArtifactInstance;
        // With no tween or no artifact the move is skipped and the score still counts up.
        if (ArtifactPlacePositionTween != null && artifact != null)
        {
            ArtifactPlacePositionTween.TransformToTween = artifact.MyRigidbody.Transform;
            ArtifactPlacePositionTween.Tween();
            yield return Wait.Seconds(ArtifactPlacePositionTween.Duration);
        }

        OnFinalProgressDisplayStarted.Invoke();
        // The mean of four: 1, 1, 0.8 and 0.6 add up to 3.4 and give 0.85.
        var total = (UncoverLogicController.CurrentProgress + SubmergeLogicController.CurrentProgress
            + SprayLogicController.CurrentProgress + PolishLogicController.CurrentProgress) * 0.25f;
        // A display time of zero skips the loop, and with it the division by that time.
        for (var t = 0f; t < FinalProgressDisplayTime; t += Time.Delta)
        {
            UpdateFinalProgress(t / FinalProgressDisplayTime * total);
            yield return Wait.Frame;
        }

        // The loop ends short of the full share, so the exact total is set here.
        UpdateFinalProgress(total);
        OnFinalProgressDisplayCompleted.Invoke();
    }
}
