namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The driver runs: the world slows to a fifth while the player chooses to chase or to let them go. Letting go counts the stop and,
/// when that was the day's last, hands over to the day's end.
/// </summary>
public sealed class PatrolPostChaseChoiceState : PatrolPostStateBase
{
    public Canvas Canvas = null!;
    public Button IgnoreButton = null!;
    public Button GoToChaseButton = null!;

    /// <summary>The time scale while the choice is shown.</summary>
    public float TimeScaleMorph = 0.2f;

    public PatrolPostStateBase IgnoreState = null!;
    public PatrolPostStateBase ChaseState = null!;

    /// <summary>Where letting go of the day's last stop leads.</summary>
    public PatrolPostStateBase DayDoneState = null!;

    public PatrolPostStateBase? _returnState;

    protected override void WhenCreated()
    {
        IgnoreButton.OnClick.AddListener(Ignore);
        GoToChaseButton.OnClick.AddListener(GoToChase);
    }

    public override void DoEnter()
    {
        _returnState = null;
        Time.Scale = TimeScaleMorph;
        Canvas.Enabled = true;
    }

    public override PatrolPostStateBase? DoUpdate() => _returnState;

    public override void DoExit()
    {
        Time.Scale = 1;
        Canvas.Enabled = false;
    }

    private void Ignore()
    {
        if (_mainController.CurrentState != this || _returnState != null)
            return;

        Rig.DoReset();
        _mainController.ReleaseStoppedCar();
        _returnState = _mainController.IsDayDone ? DayDoneState : IgnoreState;
    }

    private void GoToChase()
    {
        if (_mainController.CurrentState == this && _returnState == null)
            _returnState = ChaseState;
    }
}
