namespace ZizFramework.Core;

/// <summary>A safe event with three arguments.</summary>
public sealed class SafeEvent<T1, T2, T3> : SafeEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Chain)
            listener(first, second, third);
    }
}
