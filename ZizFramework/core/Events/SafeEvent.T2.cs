namespace ZizFramework.Core;

/// <summary>A safe event with two arguments.</summary>
public sealed class SafeEvent<T1, T2> : SafeEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Chain)
            listener(first, second);
    }
}
