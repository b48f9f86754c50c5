namespace ZizEngine.Events;

/// <summary>A <see cref="WiredEvent"/> that carries a value.</summary>
public class WiredEvent<T> : WiredEventBase
{
    /// <summary>Wires a reaction that is given the value: <c>slider.OnChanged.Wire(lamp, static (lamp, value) => lamp.Dim(value))</c>.</summary>
    public WiredEvent<T> Wire<TTarget>(TTarget target, Action<TTarget, T> react)
    {
        Add(new Reaction.Taking<TTarget, T>(target, react), react);
        return this;
    }

    public void AddListener(Action<T> listener) => Listen(listener);

    /// <inheritdoc cref="WiredEvent.RemoveListener"/>
    public void RemoveListener(Action<T> listener) => Ignore(listener);

    /// <inheritdoc cref="WiredEvent.Raise"/>
    public void Raise(T value)
    {
        if (Engine.Refuses("raise an event"))
            return;

        var listeners = Listeners;
        foreach (var reaction in Reactions)
        {
            if (reaction is Reaction.Taking<T> taking)
                taking.Run(value);
            else
                reaction.Run();
        }

        foreach (var listener in listeners)
        {
            if (listener.Target is not Entity { IsDestroyed: true })
                ((Action<T>)listener)(value);
        }
    }
}
