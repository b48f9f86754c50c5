namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The verdict: fine the driver (50 into the day's takings), let them go or arrest them; a fade, and the car is gone and the day has
/// moved on. One choice counts per inspection, however often the buttons are pressed while the screen fades.
/// </summary>
public sealed class PatrolPostStateEndInspectionChoice : PatrolPostStateBase
{
    public Canvas Canvas = null!;
    public Button FineButton = null!;
    public Button LetGoButton = null!;
    public Button ArrestButton = null!;
    public PatrolPostStateBase DayDoneState = null!;
    public PatrolPostStateBase NextState = null!;
    public bool _isDone;

    public const int Fine = 50;

    private bool _hasChosen;

    protected override void WhenCreated()
    {
        FineButton.OnClick.AddListener(FineListener);
        LetGoButton.OnClick.AddListener(Release);
        ArrestButton.OnClick.AddListener(Release);
    }

    public override void DoEnter()
    {
        _isDone = false;
        _hasChosen = false;
        Canvas.Enabled = true;
    }

    public override PatrolPostStateBase? DoUpdate() => !_isDone ? null : _mainController.IsDayDone ? DayDoneState : NextState;

    public override void DoExit() => Canvas.Enabled = false;

    private void FineListener()
    {
        if (!IsChoosing)
            return;

        _mainController.FineDriver(Fine);
        Release();
    }

    private void Release()
    {
        if (!IsChoosing)
            return;

        _hasChosen = true;
        _mainController.FadeTransition(AfterFadeOut, () => _isDone = true);
    }

    /// <summary>Only the state under way takes a choice, and only its first.</summary>
    private bool IsChoosing => !_hasChosen && _mainController.CurrentState == this;

    private void AfterFadeOut()
    {
        Canvas.Enabled = false;
        Rig.DoReset();
        _mainController.ReleaseStoppedCar();
        _mainController.Level!.OverviewCamera.IsActive = true;
    }
}
