using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZizEngine.Events;

/// <summary>
/// An event that scenes wire reactions to. A reaction names its target instead of capturing it, so a clone's reaction acts on the clone's
/// own parts and one whose target is destroyed is skipped. Code may add listeners too; those are not cloned.
/// </summary>
public abstract class WiredEventBase
{
    private static readonly ConcurrentDictionary<Type, bool> IsStateless = new();

    private protected WiredEventBase()
    {
    }

    /// <summary>How many reactions are wired; listeners are not counted.</summary>
    public int WiredCount => Reactions.Length;

    // Replaced, never edited, so that a raise walks a snapshot for free.
    private protected Reaction[] Reactions { get; private set; } = [];
    private protected Delegate[] Listeners { get; private set; } = [];

    /// <summary>Spares the wired reactions.</summary>
    public void RemoveAllListeners()
    {
        if (!Engine.Refuses("change what an event calls"))
            Listeners = [];
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070:UnrecognizedReflectionPattern", Justification = "A lambda's class lies in the assembly that wrote it, and the arcade's assemblies are kept whole.")]
    internal static bool CapturesNothing(Delegate function) =>
        function.HasSingleTarget && (function.Target is not { } owner || IsStateless.GetOrAdd(owner.GetType(), static type =>
            type.BaseType == typeof(object) && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length == 0));

    internal WiredEventBase CopyInto(WiredEventBase? fresh, Cloner cloner)
    {
        var copy = fresh?.GetType() == GetType() ? fresh : (WiredEventBase)FieldCopier.For(GetType()).Create();
        copy.Reactions = Reactions.Length == 0 ? Reactions : new Reaction[Reactions.Length];
        for (var i = 0; i < Reactions.Length; i++)
            copy.Reactions[i] = Reactions[i].Copy(cloner);
        return copy;
    }

    internal void Add(Reaction reaction, Delegate function)
    {
        if (!CapturesNothing(function))
            throw new ArgumentException("A wired reaction must not capture anything: make the lambda static and pass what it needs as its target.");
        Reactions = [.. Reactions, reaction];
    }

    private protected void Listen(Delegate listener)
    {
        if (!Engine.Refuses("change what an event calls"))
            Listeners = [.. Listeners, listener];
    }

    private protected void Ignore(Delegate listener)
    {
        if (!Engine.Refuses("change what an event calls"))
            Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));
    }
}
