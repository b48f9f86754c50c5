namespace ZizGames.Simulation.GigCrew;

/// <summary>Keeps each job's count moving: boxes in the door, pieces in place, strings in tune, channels right; points the way in until a box is there, and lights the channel to move.</summary>
public sealed class GigCrewGuide : Component
{
    public GigCrewGameplayBehaviourStateMachine Phases = null!;
    public GigCrewUnloadingMainDraggableController Boxes = null!;
    public GigCrewDraggableObject3DContainerController Door = null!;

    /// <summary>The arrow that points the way from the truck to the door, until the first box is in.</summary>
    public SceneObject WayIn = null!;
    public GigCrewSettingUpMainDraggableController Pieces = null!;
    public GigCrewTuningGuitarMainStringController Guitar = null!;
    public GigCrewVolumeMixingSliderMainController Desk = null!;

    public Label BoxCount = null!;
    public Label PieceCount = null!;
    public Label StringCount = null!;
    public Label ChannelCount = null!;

    /// <summary>The ring round each channel's slider, shown on the channel whose musician signals.</summary>
    public List<SceneObject> SliderRings = [];

    private int _shown = -1;
    private int _shownTotal = -1;
    private GameplayBehaviourBaseState? _shownPhase;

    protected override void Update()
    {
        var phase = Phases.CurrentState;
        if (phase == null)
            return;

        if (phase != _shownPhase)
            (_shownPhase, _shown, _shownTotal) = (phase, -1, -1);

        switch (phase.ID)
        {
            case GigCrewLevels.Unloading:
                ShowBoxes();
                break;
            case GigCrewLevels.SettingUp:
                ShowPieces();
                break;
            case GigCrewLevels.Tuning:
                ShowStrings();
                break;
            case GigCrewLevels.VolumeMixing:
                ShowChannels();
                break;
        }
    }

    private void ShowBoxes()
    {
        var done = 0;
        foreach (var box in Boxes._draggableObjectList)
        {
            if (Boxes.IsUnloaded(box))
                done++;
        }

        Show(BoxCount, done, Boxes._draggableObjectList.Count);
        var pointing = done == 0 && Boxes._draggableObjectList.Count > 0;
        if (WayIn.IsActive != pointing)
            WayIn.IsActive = pointing;
    }

    private void ShowPieces()
    {
        var done = 0;
        foreach (var piece in Pieces._draggableObjectList)
        {
            if (piece.IsInsideCorrectContainer() && piece != Pieces.CurrentDraggableObject)
                done++;
        }

        Show(PieceCount, done, Pieces._draggableObjectList.Count);
    }

    private void ShowStrings()
    {
        var done = 0;
        foreach (var each in Guitar._stringList)
        {
            if (each.IsTunedCorrectly)
                done++;
        }

        Show(StringCount, done, Guitar._stringList.Count);
    }

    private void ShowChannels()
    {
        var (done, total) = (0, 0);
        foreach (var each in Desk._sliderControllerList)
        {
            if (!each.IsVisible)
                continue;

            total++;
            if (each.IsValueCorrect)
                done++;
        }

        Show(ChannelCount, done, total);
        for (var i = 0; i < SliderRings.Count && i < Desk._signalControllerList.Count; i++)
        {
            var signal = Desk._signalControllerList[i];
            var lit = signal.IsVisible && signal.IsActive && signal.CurrentStateType != GigCrewVolumeMixingSignalController.StateType.Ok;
            if (SliderRings[i].IsActive != lit)
                SliderRings[i].IsActive = lit;
        }
    }

    private void Show(Label label, int done, int total)
    {
        if (done == _shown && total == _shownTotal)
            return;

        (_shown, _shownTotal) = (done, total);
        label.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{done} / {total}");
    }
}
