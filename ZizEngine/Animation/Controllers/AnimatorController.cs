namespace ZizEngine.Animation;

/// <summary>
/// The states that an <see cref="Animator"/> can be in and the ways between them. Each call adds to the latest layer.
/// Parameters need no declaring: they are 0 until set.
/// <code>
/// new AnimatorController()
///     .State("Idle", idle)
///     .State("Run", run, speedFrom: "Speed")
///     .State("Hit", hit, trigger: "Hit", then: "Idle")
///     .Switch("Idle", "Run", When.True("IsRunning"))
/// </code>
/// </summary>
public sealed class AnimatorController : Asset
{
    private PoseLayout? _layout;

    /// <summary>Seconds over which the bones ease into a new state. The state itself changes at once.</summary>
    public float FadeTime { get; set; } = 0.12f;

    internal List<AnimatorLayer> Layers { get; } = [new(1)];
    internal Dictionary<int, float> Defaults { get; } = [];

    /// <summary>A new one after each change that playing animators have to catch up with.</summary>
    internal PoseLayout Layout => _layout ??= new(this);

    private AnimatorLayer Latest => Layers[^1];

    /// <summary>Adds a state, or replaces the one of that name. A layer starts in its first state.</summary>
    /// <param name="speedFrom">A float parameter that scales its speed; 1 until set.</param>
    /// <param name="pace">Any other rule for its speed.</param>
    /// <param name="trigger">A trigger that leads here from any state.</param>
    /// <param name="then">The state that follows once it has played through.</param>
    /// <param name="offsetFrom">A float parameter that shifts a looping clip's phase, so that a crowd is not in step.</param>
    public AnimatorController State(
        string name, AnimationClip clip, string? speedFrom = null, Func<Animator, float>? pace = null,
        string? trigger = null, string? then = null, string? offsetFrom = null)
    {
        if (trigger is not null)
            FromAny(name, When.Trigger(trigger));

        return Put(new(name, [(0, clip)])
        {
            Pace = speedFrom is null ? pace : Following(speedFrom, pace),
            Next = Animator.Hash(then),
            OffsetParameter = Animator.Hash(offsetFrom),
        });
    }

    /// <summary>A state that mixes the two clips nearest to a parameter's value, keeping them in step.</summary>
    public AnimatorController Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        Put(new(name, clips.Length > 0 ? [.. clips.OrderBy(clip => clip.At)] : [(0, AnimationClip.Rest())])
        {
            BlendParameter = Animator.Hash(parameter),
        });

    public AnimatorController StartsIn(string state)
    {
        var first = StateNamed(state);
        Latest.States.Remove(first);
        Latest.States.Insert(0, first);
        return this;
    }

    /// <summary>Taken when all its conditions hold. Of several open transitions the one added first is taken.</summary>
    public AnimatorController Transition(string from, string to, params When[] conditions) =>
        Add(new(Animator.Hash(from), Animator.Hash(to), conditions));

    public AnimatorController FromAny(string to, params When[] conditions) => Add(new(0, Animator.Hash(to), conditions));

    /// <summary>There while the condition holds, and back when it does not.</summary>
    public AnimatorController Switch(string off, string on, When condition) =>
        Transition(off, on, condition).Add(new(Animator.Hash(on), Animator.Hash(off), [condition], IsNegated: true));

    public AnimatorController OnEnter(string state, Action<Animator> react)
    {
        StateNamed(state).Entered += react;
        return this;
    }

    /// <summary>The value that a parameter has until it is set.</summary>
    public AnimatorController Default(string parameter, float value)
    {
        Defaults[Animator.Hash(parameter)] = value;
        return this;
    }

    /// <summary>Begins a layer above the others. It overrides, by its weight, just the bones that its current clip drives.</summary>
    public AnimatorController Layer(float weight = 1)
    {
        Layers.Add(new(weight));
        _layout = null;
        return this;
    }

    private Func<Animator, float> Following(string parameter, Func<Animator, float>? pace)
    {
        var hash = Animator.Hash(parameter);
        Defaults.TryAdd(hash, 1);
        return animator => animator.GetFloat(hash) * (pace?.Invoke(animator) ?? 1);
    }

    private AnimatorState StateNamed(string name) =>
        Latest.Find(Animator.Hash(name)) ?? throw new ArgumentException($"Add the state \"{name}\" first.", nameof(name));

    private AnimatorController Put(AnimatorState state)
    {
        Latest.Put(state);
        _layout = null;
        return this;
    }

    private AnimatorController Add(Transition transition)
    {
        Latest.Transitions.Add(transition);
        return this;
    }
}
