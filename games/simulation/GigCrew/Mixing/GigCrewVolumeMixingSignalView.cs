/*
 * Paints an image from the list entry that matches the signal's state, once at the start and again
 * on each state event.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A signal's picture: the sprite and colour of its state.</summary>
public sealed class GigCrewVolumeMixingSignalView : Component
{
    public GigCrewVolumeMixingSignalController _controller = null!;
    public Image _image = null!;
    public List<StateData> _stateDataList = [];

    protected override void Start()
    {
        _controller.OnCurrentStateTypeChanged.AddListener(Show);
        Show(_controller.CurrentStateType);
    }

    private void Show(GigCrewVolumeMixingSignalController.StateType state)
    {
        var data = _stateDataList.Find(each => each.StateType == state);
        // A state without an entry leaves the previous picture up.
        if (data == null)
            return;

        _image.Sprite = data.Sprite;
        _image.Color = data.Color;
        // An entry without a sprite switches the image off until a state with one comes.
        _image.Enabled = data.Sprite != null;
    }
}
