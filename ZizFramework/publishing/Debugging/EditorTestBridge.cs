namespace ZizFramework.Publishing;

/// <summary>Keyboard shortcuts for testing, which act only when the developer tools are on, and only with the combo key held.</summary>
public abstract class EditorTestBridge : Component
{
    public bool UseComboKeyForActivation = true;

    public Key ComboKeyForActivation = Key.LeftShift;

    public bool IsComboKeyValid => !UseComboKeyForActivation || Input.IsHeld(ComboKeyForActivation);

    protected override void Update()
    {
        if (Publisher.Kits.IsDeveloper && IsComboKeyValid)
            HandleKeys();
    }

    protected abstract void HandleKeys();
}
