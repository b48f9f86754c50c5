namespace ZizEngine;

// Those who watch a game without playing it, such as a pilot deciding what to do next, look at the scene inside a look-only scope.
// The write seams below it ask Refuses before they change anything.
public sealed partial class Engine
{
    private string? _lookingOnly;

    /// <summary>Whether a look-only scope is open on this thread's engine.</summary>
    public static bool IsLookingOnly => _current?._lookingOnly != null;

    /// <summary>
    /// Opens a scope in which the scene may only be looked at. Until it is disposed the engine refuses every change: poses and
    /// parents, activity, new, cloned and destroyed objects and components, bodies, routines and delayed calls, events, preferences
    /// and input; each refusal is a fault that names <paramref name="who"/>. A refused change that has to give something back (a new
    /// object, a clone, a component) throws.
    /// </summary>
    public LookOnlyScope LookOnly(string who)
    {
        var scope = new LookOnlyScope(this, _lookingOnly);
        _lookingOnly = who;
        return scope;
    }

    /// <summary>True, once the refusal is counted as a fault, where the change must not be made because the scene is only looked at.</summary>
    internal static bool Refuses(string change, Entity? about = null)
    {
        if (_current?._lookingOnly is not { } who)
            return false;

        Log.Fault($"{who} may only look, but tried to {change}; that was refused.", about);
        return true;
    }

    /// <summary>Refuses a change that cannot be skipped quietly, by throwing; whoever opened the scope counts it.</summary>
    internal static void ThrowIfLookingOnly(string change)
    {
        if (_current?._lookingOnly is { } who)
            throw new InvalidOperationException($"{who} may only look, but tried to {change}; that was refused.");
    }

    /// <summary>Ends a look-only scope, back to what was open before it.</summary>
    public readonly struct LookOnlyScope : IDisposable
    {
        private readonly Engine _engine;
        private readonly string? _before;

        internal LookOnlyScope(Engine engine, string? before) => (_engine, _before) = (engine, before);

        public void Dispose()
        {
            if (_engine != null)
                _engine._lookingOnly = _before;
        }
    }
}
