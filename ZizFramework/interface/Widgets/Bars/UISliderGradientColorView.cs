/*
 * Subclasses name the graphic through Coloured. The slider's change event runs OnValueChanged,
 * which uses the slider's raw value as the position in the gradient.
 */
namespace ZizFramework.Interface;

/// <summary>Colours a graphic by where a slider stands.</summary>
public abstract class UISliderGradientColorView : Component
{
    private Gradient _gradient = new();
    private Slider _slider = null!;

    public Gradient Gradient { get => _gradient; set => _gradient = value; }

    public Slider Slider { get => _slider; set => _slider = value; }

    protected abstract Graphic Coloured { get; }

    public void OnValueChanged(float t) => Coloured.Color = _gradient.Evaluate(t);

    protected override void Start()
    {
        _slider.OnValueChanged.AddListener(OnValueChanged);
        // Colours the graphic for the starting value, without waiting for a change.
        OnValueChanged(_slider.Value);
    }
}
