namespace ZizEngine.Events;

/// <summary>A function wired to an event, with the things that it acts on.</summary>
internal abstract class Reaction
{
    public virtual void Run()
    {
    }

    public abstract Reaction Copy(Cloner cloner);

    /// <summary>Takes no notice of the event's value.</summary>
    internal sealed class Plain<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> react) : Reaction
    {
        public override void Run()
        {
            if (typeof(TTarget).IsValueType || Entity.IsAlive(target))
                react(target, argument);
        }

        public override Reaction Copy(Cloner cloner) =>
            new Plain<TTarget, TArgument>(ValueCopier.Copy(target, cloner), ValueCopier.Copy(argument, cloner), react);
    }

    /// <summary>Is given the event's value.</summary>
    internal abstract class Taking<T> : Reaction
    {
        public abstract void Run(T value);
    }

    internal sealed class Taking<TTarget, T>(TTarget target, Action<TTarget, T> react) : Taking<T>
    {
        public override void Run(T value)
        {
            if (typeof(TTarget).IsValueType || Entity.IsAlive(target))
                react(target, value);
        }

        public override Reaction Copy(Cloner cloner) => new Taking<TTarget, T>(ValueCopier.Copy(target, cloner), react);
    }
}
