/*
 * Keeps one boolean and mirrors it in two optional objects and three events. Clicks, the property
 * and the public methods all end in SetActiveValue, which does the work only on a real change.
 */
namespace ZizFramework.Interface;

/// <summary>Makes a button a switch. It begins active; its objects and events are touched only when that changes.</summary>
public sealed class ButtonToggleController : Component
{
    public readonly WiredEvent OnSetActive = new();
    public readonly WiredEvent OnSetInactive = new();
    public readonly EventBool OnSetActiveValue = new();

    private Button _button = null!;
    private SceneObject? _activeObject;
    private SceneObject? _inactiveObject;
    private bool _initialIsActive = true;
    private bool _isActive = true;

    public Button Button { get => _button; set => _button = value; }

    public SceneObject? ActiveObject { get => _activeObject; set => _activeObject = value; }

    public SceneObject? InactiveObject { get => _inactiveObject; set => _inactiveObject = value; }

    public bool InitialIsActive { get => _initialIsActive; set => _initialIsActive = value; }

    public bool IsActive { get => _isActive; set => SetActiveValue(value); }

    public void ToggleActive() => SetActiveValue(!_isActive);

    public void SetActive() => SetActiveValue(true);

    public void SetInactive() => SetActiveValue(false);

    public void SetActiveValue(bool value)
    {
        if (value == _isActive)
            return;

        // Stored before the objects and events, so a listener that reads IsActive sees the new
        // value.
        _isActive = value;
        if (_activeObject != null)
            _activeObject.IsActive = value;

        if (_inactiveObject != null)
            _inactiveObject.IsActive = !value;

        (value ? OnSetActive : OnSetInactive).Raise();
        OnSetActiveValue.Raise(value);
    }

    protected override void OnAdded() => FillFromSelf(ref _button);

    protected override void WhenCreated()
    {
        // The state already starts as true, so an initial true changes nothing and raises nothing,
        // while an initial false switches the objects and raises the inactive events here, before
        // the click listener is added.
        IsActive = _initialIsActive;
        _button.OnClick.AddListener(ToggleActive);
    }
}
