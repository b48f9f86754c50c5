/*
 * Start subscribes one handler to each slider, then calls both by hand with the current values, so
 * Mode and the labels match the sliders before anything is moved.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Sliders that choose a haptic type and a delay, and show them.</summary>
public sealed class TestVibrationManagerUI : Component
{
    public Label ModeText = null!;

    public Slider ModeSlider = null!;

    public HapticType Mode = (HapticType)4;

    public VibrationManager? VibrationManager;

    public Label ModeDelayText = null!;

    public Slider ModeDelaySlider = null!;

    protected override void Start()
    {
        ModeSlider.OnValueChanged.AddListener(OnModeChanged);
        ModeDelaySlider.OnValueChanged.AddListener(OnDelayChanged);
        OnModeChanged(ModeSlider.Value);
        OnDelayChanged(ModeDelaySlider.Value);
    }

    private void OnModeChanged(float value)
    {
        // The cast accepts numbers that HapticType does not define; ToString then shows the bare
        // number.
        Mode = (HapticType)Maths.RoundToInt(value);
        ModeText.Text = Mode.ToString();
    }

    private void OnDelayChanged(float value) => ModeDelayText.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
}
