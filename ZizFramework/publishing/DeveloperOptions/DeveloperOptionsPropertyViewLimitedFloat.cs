/*
 * Binds one limited float to a slider row. CustomSetup fills the limits, slider and labels before
 * it listens; after that each slider change is stored in the data, shown again and reported
 * through OnCurrentValueChanged. A reset only moves the slider, so it takes that same path.
 */
using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>A row with a slider between the value's limits, and its numbers to so many decimals.</summary>
public sealed class DeveloperOptionsPropertyViewLimitedFloat : DeveloperOptionsPropertyViewBase
{
    public Label MinValueText = null!;

    public Slider Slider = null!;

    public Label MaxValueText = null!;

    public Label CurrentValueText = null!;

    public int DecimalCount = 2;

    private DevOpsLimitedFloat? _data;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase data)
    {
        _data = data as DevOpsLimitedFloat;
        if (_data == null)
            return;

        MinValueText.Text = Format(_data.MinimumValue);
        MaxValueText.Text = Format(_data.MaximumValue);
        Slider.MinValue = _data.MinimumValue;
        Slider.MaxValue = _data.MaximumValue;
        // Set silently and before listening, so that filling the row is not reported as an edit.
        Slider.SetWithoutNotify(_data.CurrentValue);
        CurrentValueText.Text = Format(_data.CurrentValue);
        Slider.OnValueChanged.AddListener(OnSliderChanged);
        ResetButton.AddTriggerEventPointerDown(OnReset);
    }

    /// <summary>
    /// With 2 decimals 0.5 reads 0.50 in every locale; a negative count acts as 0.
    /// </summary>
    private string Format(float value) => value.ToString("F" + Math.Max(0, DecimalCount).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void OnSliderChanged(float value)
    {
        _data!.SetValue(value);
        CurrentValueText.Text = Format(_data.CurrentValue);
        OnCurrentValueChanged.Invoke();
    }

    private void OnReset() => Slider.Value = _data!.DefaultValue;
}
