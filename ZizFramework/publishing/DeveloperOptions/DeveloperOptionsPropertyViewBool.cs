/*
 * Binds a toggle to a DevOpsBool: flips are written to the value and then announced, and a reset
 * goes from the value to the toggle.
 */
namespace ZizFramework.Publishing;

/// <summary>A row with a switch.</summary>
public sealed class DeveloperOptionsPropertyViewBool : DeveloperOptionsPropertyViewBase
{
    public Toggle Toggle = null!;

    private DevOpsBool? _data;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase data)
    {
        _data = data as DevOpsBool;
        if (_data == null)
            return;

        // Set silently, so that showing the stored value does not count as an edit.
        Toggle.SetWithoutNotify(_data.CurrentValue);
        Toggle.OnValueChanged.AddListener(OnToggleChanged);
        ResetButton.AddTriggerEventPointerDown(OnReset);
    }

    private void OnToggleChanged(bool value)
    {
        // Never null here, since the listeners are added only after the check in CustomSetup.
        _data!.SetValue(value);
        OnCurrentValueChanged.Invoke();
    }

    private void OnReset()
    {
        _data!.ResetToDefault();
        Toggle.IsOn = _data.CurrentValue;
    }
}
