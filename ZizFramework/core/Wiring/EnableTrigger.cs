namespace ZizFramework.Core;

/// <summary>Raises a wired event whenever it is enabled again.</summary>
public sealed class EnableTrigger : Component
{
    public bool TriggerOnFirstEnable;
    public readonly WiredEvent OnEnableEvent = new();

    private bool _wasDisabled;

    protected override void WhenEnabled()
    {
        if (TriggerOnFirstEnable || _wasDisabled)
            OnEnableEvent.Raise();
    }

    protected override void WhenDisabled() => _wasDisabled = true;
}
