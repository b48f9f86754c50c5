namespace ZizFramework.Core;

/// <summary>A safe event without arguments. Adding a listener twice or removing a stranger is silently ignored.</summary>
public sealed class SafeEvent : SafeEventBase<Action>
{
    protected override bool WarnsOfDuplicates => false;

    public void Invoke()
    {
        foreach (var listener in Chain)
            listener();
    }
}
