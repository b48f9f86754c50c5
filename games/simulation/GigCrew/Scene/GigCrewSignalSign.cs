namespace ZizGames.Simulation.GigCrew;

/// <summary>The sign over a musician's head: an arrow up or down while their channel is the one to move, a tick once it is right.</summary>
public sealed class GigCrewSignalSign : Component
{
    public GigCrewVolumeMixingSignalController Signal = null!;
    public SceneObject Up = null!;
    public SceneObject Down = null!;
    public SceneObject Right = null!;

    protected override void Start()
    {
        Signal.OnCurrentStateTypeChanged.AddListener(Show);
        Show(Signal.CurrentStateType);
    }

    private void Show(GigCrewVolumeMixingSignalController.StateType state)
    {
        Up.IsActive = state == GigCrewVolumeMixingSignalController.StateType.Higher;
        Down.IsActive = state == GigCrewVolumeMixingSignalController.StateType.Lower;
        Right.IsActive = state == GigCrewVolumeMixingSignalController.StateType.Ok;
    }
}
