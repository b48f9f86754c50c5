namespace ZizFramework.Publishing;

/// <summary>A row with a hexadecimal colour field.</summary>
public sealed class DeveloperOptionsPropertyViewColor : DeveloperOptionsPropertyViewBase
{
    public ColorInputField ColorInputField = null!;

    private DevOpsColor? _data;

    protected override void CustomSetup(DeveloperOptionsDataSerializableBase data)
    {
        _data = data as DevOpsColor;
        if (_data == null)
            return;

        ColorInputField.SetCurrentColorExternal(_data.CurrentValue);
        ColorInputField.OnColorChanged.AddListener(OnColorChanged);
        ResetButton.AddTriggerEventPointerDown(OnReset);
    }

    // Reported like every other row's edit, so that colours reach feature listeners and reflection too.
    private void OnColorChanged(Color color)
    {
        _data!.SetValue(color);
        OnCurrentValueChanged.Invoke();
    }

    private void OnReset() => ColorInputField.SetCurrentColorExternal(_data!.DefaultValue);
}
