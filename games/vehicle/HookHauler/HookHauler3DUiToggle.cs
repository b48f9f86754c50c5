namespace ZizGames.Vehicle.HookHauler;

/// <summary>A push button that flips between two values and shows which by how far it is pressed in.</summary>
public sealed class HookHauler3DUiToggle : HookHauler3DUiElement
{
    public readonly EventBool OnToggleSwitch = new();

    /// <summary>The part that moves.</summary>
    public Transform ButtonTransform = null!;

    /// <summary>The off position, relative to the on position.</summary>
    public Vector3 LocalPositionOffset;

    public AudioSource ButtonPressSfx = null!;

    private bool _value;
    private Vector3 _localPositionOn;
    private Vector3 _localPositionOff;
    private bool _isInitialized;

    public bool Value => _value;

    public void Switch()
    {
        ButtonPressSfx.Play();
        _value = !_value;
        OnToggleSwitch.Raise(_value);
        ButtonTransform.CompleteTweens();
        ButtonTransform.TweenLocalPosition(_value ? _localPositionOn : _localPositionOff, 0.2f);
    }

    /// <summary>At once, with no sound and no event.</summary>
    public void SetValue(bool value)
    {
        Initialize();
        _value = value;
        ButtonTransform.LocalPosition = value ? _localPositionOn : _localPositionOff;
    }

    protected override void WhenCreated() => Initialize();

    protected override void Pressed() => Switch();

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _localPositionOn = ButtonTransform.LocalPosition;
        _localPositionOff = _localPositionOn + LocalPositionOffset;
    }
}
