namespace ZizGames.Painting.RelicExcavate;

/// <summary>The last phase. Its view stays up once the level is won, so that the final score is still on screen.</summary>
public sealed class RelicExcavateSwipeStateController : RelicExcavatePhaseState<RelicExcavateSwipeStateView, RelicExcavateSwipeLogicController>
{
    public override void Hide()
    {
        if (!GameplayManager.Instance.IsGameStateFinished)
            base.Hide();
    }

    /// <summary>The swipe up: the artifact goes into the box and the score counts up.</summary>
    public void OnProgressCompletedCallback() => LogicController.DisplayFinalProgress();

    /// <summary>The count-up ended: the level is won.</summary>
    public void OnFinalProgressCompleted() => Next();

    protected override void Subscribe()
    {
        LogicController.OnProgressCompleted.AddListener(OnProgressCompletedCallback);
        LogicController.OnFinalProgressDisplayCompleted.AddListener(OnFinalProgressCompleted);
    }
}
