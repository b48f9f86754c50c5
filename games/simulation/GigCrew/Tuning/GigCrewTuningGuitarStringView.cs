/*
 * Links a string's button to the selection and paints its graphics from the string's state. A
 * click goes to the main string controller, and the colour changes once the string raises its own
 * events.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>A string's button: a press selects it, and its colours say whether it is selected and in tune.</summary>
public sealed class GigCrewTuningGuitarStringView : Component
{
    public GigCrewTuningGuitarMainStringController _guitarMainStringController = null!;
    public GigCrewTuningGuitarStringController _guitarStringController = null!;
    public Button _button = null!;
    public List<Graphic> _graphicToColorOnSelectList = [];
    public Color _selectedColorTuned = new(0, 1, 0, 1);
    public Color _selectedColorUntuned = new(0, 1, 0, 1);
    public Color _deselectedColorTuned = new(1, 1, 1, 1);
    public Color _deselectedColorUntuned = new(1, 0, 0, 1);

    protected override void Start()
    {
        _button.OnClick.AddListener(() => _guitarMainStringController.SelectString(_guitarStringController));
        // The event's value is dropped because the colour depends on both flags, which Paint reads
        // afresh from the string.
        _guitarStringController.OnSelectedChanged.AddListener(_ => Paint());
        _guitarStringController.OnIsTunedCorrectlyChanged.AddListener(_ => Paint());
        Paint();
    }

    /// <summary>
    /// Paint has no null check, so the string reference must be set before this component is
    /// enabled.
    /// </summary>
    protected override void WhenEnabled() => Paint();

    private void Paint()
    {
        var s = _guitarStringController;
        var color = s.IsSelected
            ? s.IsTunedCorrectly ? _selectedColorTuned : _selectedColorUntuned
            : s.IsTunedCorrectly ? _deselectedColorTuned : _deselectedColorUntuned;
        foreach (var graphic in _graphicToColorOnSelectList)
            graphic.Color = color;
    }
}
