namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The third phase: upward swipes roll the mat up and a downward one opens it on the finished roll, which then comes to the middle for
/// cutting. The swipe recogniser reads touches only while this phase runs.
/// </summary>
public sealed class RollChefRollingStateController : GameplayBehaviourBaseStateWithView<RollChefRollingStateView>
{
    public RollChefIngredientStateController IngredientState = null!;

    public override void Initialize()
    {
        base.Initialize();
        var swipes = SwipeGestureRecognizer.Instance;
        swipes.CanUpdate = false;
        swipes.OnSwipeCompleted.AddListener(OnSwipeCompleted);
    }

    public void OnSwipeCompleted(SwipeDirection swipeDirection) => IngredientState.IngredientController.Roll(swipeDirection);

    public override void StartState()
    {
        base.StartState();
        var mat = IngredientState.IngredientController.RollingMatControllerInstance;
        if (mat != null)
            mat.OnUnrollCompleted.AddListener(Next);
        SwipeGestureRecognizer.Instance.CanUpdate = true;
    }

    public override void EndState()
    {
        base.EndState();
        SwipeGestureRecognizer.Instance.CanUpdate = false;
    }

    public override void Stop()
    {
        base.Stop();
        SwipeGestureRecognizer.Instance.CanUpdate = false;
    }

    /// <summary>A level torn down while the roll comes to the middle must not go on into the cutting.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(TransitionCRT));
        base.Unsetup(isQuittingGameplay);
    }

    public void Next()
    {
        SwipeGestureRecognizer.Instance.CanUpdate = false;
        StartRoutine(TransitionCRT());
    }

    /// <summary>The mat slides away while the roll comes to the middle; then the cutting begins.</summary>
    private IEnumerator<Wait> TransitionCRT()
    {
        var mat = IngredientState.IngredientController.RollingMatControllerInstance;
        if (mat == null)
            yield break;

        mat.Hide();
        mat.RecenterRoll();
        yield return Wait.Seconds(mat.HideDuration);
        NextEvaluator.EvaluateState(this);
    }
}
