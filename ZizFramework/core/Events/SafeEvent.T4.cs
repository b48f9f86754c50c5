/*
 * Passes four arguments to each listener in turn, over the listener array as the raise found it.
 */
namespace ZizFramework.Core;

/// <summary>A safe event with four arguments.</summary>
public sealed class SafeEvent<T1, T2, T3, T4> : SafeEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var listener in Chain)
            listener(first, second, third, fourth);
    }
}
