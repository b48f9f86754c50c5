/*
 * Holds an on/off state and mirrors it in whether the checkmark is enabled. A click flips it
 * through IsOn, which raises the event only on a change; SetWithoutNotify stores and shows it
 * silently.
 */
namespace ZizEngine.UI;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IPointerClick
{
    public readonly EventBool OnValueChanged = new();

    private bool _isOn;

    /// <summary>Shown while it is on.</summary>
    public Graphic? Checkmark
    {
        get;
        set
        {
            field = value;
            // A newly assigned checkmark takes on the current state at once.
            SetWithoutNotify(_isOn);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetWithoutNotify(value);
            OnValueChanged.Raise(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        if (Checkmark != null)
            Checkmark.Enabled = isOn;
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
