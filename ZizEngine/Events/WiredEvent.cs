namespace ZizEngine.Events;

/// <inheritdoc/>
public sealed class WiredEvent : WiredEventBase
{
    public void AddListener(Action listener) => Listen(listener);

    /// <summary>Drops every copy of it.</summary>
    public void RemoveListener(Action listener) => Ignore(listener);

    /// <summary>Runs the wired reactions, then the listeners, as they stood when it was called.</summary>
    public void Raise()
    {
        if (Engine.Refuses("raise an event"))
            return;

        var listeners = Listeners;
        foreach (var reaction in Reactions)
            reaction.Run();
        foreach (var listener in listeners)
        {
            if (listener.Target is not Entity { IsDestroyed: true })
                ((Action)listener)();
        }
    }
}
