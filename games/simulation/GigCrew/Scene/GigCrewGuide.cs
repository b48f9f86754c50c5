namespace ZizGames.Simulation.GigCrew;

/// <summary>Keeps each job's count moving: boxes in the door, pieces in place, strings in tune, channels right; and lights the channel to move.</summary>
public sealed class GigCrewGuide : Component
{
    public GigCrewGameplayBehaviourStateMachine Phases = null!;
    public GigCrewUnloadingMainDraggableController Boxes = null!;
    public GigCrewDraggableObject3DContainerController Door = null!;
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
                Show(BoxCount, Boxes._draggableObjectList.Count(box => box.CurrentContainer == Door && box != Boxes.CurrentDraggableObject), Boxes._draggableObjectList.Count);
                break;
            case GigCrewLevels.SettingUp:
                Show(PieceCount, Pieces._draggableObjectList.Count(piece => piece.IsInsideCorrectContainer() && piece != Pieces.CurrentDraggableObject), Pieces._draggableObjectList.Count);
                break;
            case GigCrewLevels.Tuning:
                Show(StringCount, Guitar._stringList.Count(static each => each.IsTunedCorrectly), Guitar._stringList.Count);
                break;
            case GigCrewLevels.VolumeMixing:
                Show(ChannelCount, Desk._sliderControllerList.Count(static each => each.IsVisible && each.IsValueCorrect), Desk._sliderControllerList.Count(static each => each.IsVisible));
                for (var i = 0; i < SliderRings.Count && i < Desk._signalControllerList.Count; i++)
                {
                    var signal = Desk._signalControllerList[i];
                    SliderRings[i].IsActive = signal.IsVisible && signal.IsActive && signal.CurrentStateType != GigCrewVolumeMixingSignalController.StateType.Ok;
                }

                break;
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
