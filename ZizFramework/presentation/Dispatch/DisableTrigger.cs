namespace ZizFramework.Presentation;

/// <summary>Raises its event when it is disabled, except as the application quits.</summary>
public sealed class DisableTrigger : Component
{
    /// <summary>Only the first disable counts.</summary>
    public bool TriggerOnFirstDisable;

    public readonly WiredEvent OnDisableEvent = new();

    private bool _wasDisabled;
    private bool _isQuitting;

    protected override void WhenApplicationQuits() => _isQuitting = true;

    protected override void WhenDisabled()
    {
        if (_isQuitting)
            return;

        if (!(TriggerOnFirstDisable && _wasDisabled))
            OnDisableEvent.Raise();

        _wasDisabled = true;
    }
}
