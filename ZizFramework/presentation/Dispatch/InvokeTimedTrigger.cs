namespace ZizFramework.Presentation;

/// <summary>Raises its event after a delay of game time. Each call adds one pending raise.</summary>
public sealed class InvokeTimedTrigger : Component
{
    /// <summary>Seconds of scaled time.</summary>
    public float Delay = 1;

    /// <summary>Starts a delay each time it is enabled, and cancels the pending ones when disabled.</summary>
    public bool InvokeOnEnable = true;

    public readonly WiredEvent Event = new();

    public void TriggerDelayedInvoke() => TriggerDelayedInvokeCustomDelay(Delay);

    public void TriggerDelayedInvokeCustomDelay(float delay) => CallAfter(delay, TriggerEventInvoke);

    public void CancelDelayedInvoke() => CancelCalls(nameof(TriggerEventInvoke));

    public void TriggerEventInvoke() => Event.Raise();

    protected override void WhenEnabled()
    {
        if (InvokeOnEnable)
            TriggerDelayedInvoke();
    }

    protected override void WhenDisabled()
    {
        if (InvokeOnEnable)
            CancelDelayedInvoke();
    }
}
