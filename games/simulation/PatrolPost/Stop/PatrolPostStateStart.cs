/*
 * Holds the overview camera active for a set time before handing on to the next state.
 * PatrolPostView reads that camera's active flag, so switching it here is what moves the picture.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>A look over the road from above before the next stop.</summary>
public sealed class PatrolPostStateStart : PatrolPostStateBase
{
    public PatrolPostStateBase NextState = null!;
    public float TimeInState;
    public float _timeRemaining;

    public override void DoEnter()
    {
        _timeRemaining = TimeInState;
        _mainController.Level!.OverviewCamera.IsActive = true;
    }

    /// <summary>
    /// The test is strictly below zero: with TimeInState 2 and steps of 0.5, the fourth update
    /// leaves exactly 0 and stays, and the fifth moves on.
    /// </summary>
    public override PatrolPostStateBase? DoUpdate()
    {
        _timeRemaining -= Time.Delta;
        return _timeRemaining < 0 ? NextState : null;
    }

    public override void DoExit() => _mainController.Level!.OverviewCamera.IsActive = false;
}
