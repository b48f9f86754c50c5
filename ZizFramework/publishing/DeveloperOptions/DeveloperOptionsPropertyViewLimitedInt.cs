/*
 * Binds one limited whole number to a slider row. CustomSetup fills the row and then listens; each
 * slider change is rounded, stored, shown from the stored value and reported. A reset moves the
 * slider and leaves the rest to OnSliderChanged.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>A row with a slider in whole steps between the value's limits.</summary>
public sealed class DeveloperOptionsPropertyViewLimitedInt : DeveloperOptionsPropertyViewBase
{
    public Label MinValueText = null!;

    public Slider Slider = null!;

    public Label MaxValueText = null!;

    public Label CurrentValueText = null!;

    private DevOpsLimitedInt? _data;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase data)
    {
        _data = data as DevOpsLimitedInt;
        // Data of another kind leaves the row unwired, so the handlers can rely on _data being
        // set.
        if (_data == null)
            return;

        MinValueText.Text = Format(_data.MinimumValue);
        MaxValueText.Text = Format(_data.MaximumValue);
        Slider.WholeNumbers = true;
        Slider.MinValue = _data.MinimumValue;
        Slider.MaxValue = _data.MaximumValue;
        Slider.SetWithoutNotify(_data.CurrentValue);
        CurrentValueText.Text = Format(_data.CurrentValue);
        Slider.OnValueChanged.AddListener(OnSliderChanged);
        ResetButton.AddTriggerEventPointerDown(OnReset);
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void OnSliderChanged(float value)
    {
        // A bare cast would cut the slider's float, turning 2.9999 into 2; rounding first gives 3.
        _data!.SetValue((int)MathF.Round(value));
        CurrentValueText.Text = Format(_data.CurrentValue);
        OnCurrentValueChanged.Invoke();
    }

    private void OnReset() => Slider.Value = _data!.DefaultValue;
}
