namespace ZizEngine.Events;

/// <summary>Wires reactions that take no notice of an event's value. Each returns the event, so calls chain.</summary>
public static class Wiring
{
    /// <summary><c>lever.OnPulled.Wire(door, static door => door.Open())</c>. Several targets go in a tuple.</summary>
    public static TEvent Wire<TEvent, TTarget>(this TEvent source, TTarget target, Action<TTarget> react) where TEvent : WiredEventBase
    {
        source.Add(new Reaction.Plain<TTarget, Action<TTarget>>(target, react, static (target, react) => react(target)), react);
        return source;
    }

    /// <summary>With a fixed argument, which a clone copies like a field.</summary>
    public static TEvent Wire<TEvent, TTarget, TArgument>(this TEvent source, TTarget target, TArgument argument, Action<TTarget, TArgument> react)
        where TEvent : WiredEventBase
    {
        source.Add(new Reaction.Plain<TTarget, TArgument>(target, argument, react), react);
        return source;
    }

    /// <summary>For a reaction that finds its target itself, such as a singleton.</summary>
    public static TEvent Wire<TEvent>(this TEvent source, Action react) where TEvent : WiredEventBase
    {
        source.Add(new Reaction.Plain<bool, Action>(true, react, static (_, react) => react()), react);
        return source;
    }
}
