/*
 * Joins the slider widget to its channel: a drag writes the channel's value, and the channel's
 * events set the handle, whether it can be moved and whether it shows.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A channel's slider on the desk, kept in step with its channel both ways.</summary>
public sealed class GigCrewVolumeMixingSliderView : Component
{
    public GigCrewVolumeMixingSliderController _sliderController = null!;
    public SceneObject _rootObject = null!;
    public Slider _slider = null!;

    protected override void Start()
    {
        _slider.OnValueChanged.AddListener(value => _sliderController.CurrentValue = value);
        _sliderController.OnCurrentValueChanged.AddListener(ShowValue);
        _sliderController.OnIsChangeableChanged.AddListener(value => _slider.Interactable = value);
        _sliderController.OnIsVisibleChanged.AddListener(value => _rootObject.IsActive = value);
        // Catches up with whatever the channel was given before these listeners existed.
        ShowValue(_sliderController.CurrentValue);
        _slider.Interactable = _sliderController.IsChangeable;
        _rootObject.IsActive = _sliderController.IsVisible;
    }

    private void ShowValue(float value)
    {
        // Stops the echo, since a drag comes back here through the channel's event with the value
        // the widget already has.
        if (_slider.Value != value)
            _slider.Value = value;
    }
}
