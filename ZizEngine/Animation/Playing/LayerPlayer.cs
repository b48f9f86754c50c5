/*
 * Steps through a layer's states and lays their poses over those of the layers below. Advance
 * follows transitions, runs the entered state's hook, moves the time, works out root motion and
 * fires cues. Apply then samples the state at that time, mixes in a running fade and blends the
 * result into the pose by Weight. The two share _time, the fade and _shown, which Enter copies as
 * the start of the next fade.
 */
namespace ZizEngine.Animation;

/// <summary>One animator's progress through one layer of its controller.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private AnimatorState? _state;
    /// <summary>
    /// In lengths of the state, not seconds; it runs on past 1.
    /// </summary>
    private float _time;
    private bool _isFresh = true;
    private bool _owesEnterHook = true;

    // A fade starts from the pose last shown, so that interrupting one never makes the bones jump.
    private Vector4[] _shown = [];
    private Vector4[] _fadingFrom = [];
    private float _fadeLeft;
    private float _fadeTime;

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public AnimatorState? State => _state ??= layer.States.Count > 0 ? layer.States[0] : null;

    public AnimatorStateInfo Info => State is { } state ? new(state.Name, state.Hash, _time, LengthOf(state)) : new("", 0, 0, 0);

    /// <summary>The root motion of the last advance, in the animator's own space.</summary>
    public Vector3 Travelled { get; private set; }

    public void Enter(AnimatorState state, float time, float fadeTime)
    {
        (_state, _time) = (state, time);
        _isFresh = _owesEnterHook = true;
        // Nothing shown yet means nothing to fade from. Otherwise both arrays have one length, as
        // Apply makes them together.
        _fadeLeft = _fadeTime = _shown.Length > 0 ? fadeTime : 0;
        _shown.CopyTo(_fadingFrom, 0);
    }

    public void Rewind()
    {
        (_state, _time, _fadeLeft) = (null, 0, 0);
        _isFresh = _owesEnterHook = true;
    }

    /// <summary>Catches up with a controller that was added to.</summary>
    public void Rebind()
    {
        (_shown, _fadingFrom, _fadeLeft) = ([], [], 0);
        _state = _state is null ? null : layer.Find(_state.Hash);
    }

    public void Advance(float seconds, float fadeTime)
    {
        Travelled = Vector3.Zero;
        if (State is null)
            return;

        FollowTransitions(fadeTime);
        RunEnterHook();
        // Fades run on the seconds given, whatever the state's pace, and backwards play shortens
        // them too. A stopped animator ends them at once.
        _fadeLeft = animator.Speed == 0 ? 0 : _fadeLeft - MathF.Abs(seconds);
        Play(State, seconds * (State.Pace?.Invoke(animator) ?? 1));
    }

    /// <summary>Lays this layer over the pose of those below it.</summary>
    public void Apply(PoseLayout layout, Span<Vector4> pose)
    {
        if (State is not { } state)
            return;
        if (_shown.Length != pose.Length)
            (_shown, _fadingFrom) = (new Vector4[pose.Length], new Vector4[pose.Length]);

        var (main, other, share) = state.Mix(animator);
        // The offset shifts only what is sampled; cues and transitions keep to _time.
        var time = _time + (main.Loops && state.OffsetParameter != 0 ? animator.GetFloat(state.OffsetParameter) : 0);
        // Slots that the clip does not drive keep the pose from below.
        pose.CopyTo(_shown);
        layout.Sample(main, time, _shown);
        if (share > 0)
        {
            Span<Vector4> second = stackalloc Vector4[pose.Length];
            pose.CopyTo(second);
            layout.Sample(other, time, second);
            layout.Mix(_shown, second, share);
        }

        if (_fadeLeft > 0)
            layout.Mix(_shown, _fadingFrom, Maths.SmoothStep(0, 1, _fadeLeft / _fadeTime));

        if (Weight >= 1)
            _shown.CopyTo(pose);
        else if (Weight > 0)
            layout.Mix(pose, _shown, Weight);

        for (var i = 0; Weight > 0 && i < main.Properties.Count; i++)
            main.Properties[i](animator, main.Wrap(time));
    }

    /// <summary>
    /// Takes at most one way per advance: the first open one whose target is found, or else Next
    /// after a full pass.
    /// </summary>
    private void FollowTransitions(float fadeTime)
    {
        foreach (var transition in layer.Transitions)
        {
            if (!transition.IsOpen(animator, State!, _time) || layer.Find(transition.To) is not { } target)
                continue;

            transition.UseUpTriggers(animator);
            Enter(target, 0, fadeTime);
            return;
        }

        if (_time >= 1 && State!.Next != 0 && layer.Find(State.Next) is { } next)
            Enter(next, 0, fadeTime);
    }

    private void RunEnterHook()
    {
        if (!_owesEnterHook)
            return;

        // Cleared first, so that a state entered from inside the hook still owes its own.
        _owesEnterHook = false;
        State!.Entered?.Invoke(animator);
    }

    private void Play(AnimatorState state, float seconds)
    {
        if (seconds == 0 || !float.IsFinite(seconds))
            return;

        var (main, other, share) = state.Mix(animator);
        var length = LengthOf(state);
        // The time of a clip that does not loop may stand at 3.2; backwards play then starts from
        // its end at 1.
        var from = main.Loops || seconds > 0 ? _time : MathF.Min(_time, 1);
        var to = main.Loops ? from + seconds / length : MathF.Max(from + seconds / length, 0);
        var passes = main.Loops ? to - from : main.Wrap(to) - main.Wrap(from);
        var includesStart = _isFresh;
        (_time, _isFresh) = (to, false);
        Travelled = Vector3.Lerp(main.RootVelocity, other.RootVelocity, share) * (passes * length);

        for (var i = 0; Weight > 0 && i < main.Cues.Count; i++)
        {
            if (Passes(main.Cues[i].Time, from, to, main.Loops) || (includesStart && main.Cues[i].Time == from))
                main.Cues[i].Fire(animator);
        }
    }

    /// <summary>
    /// Counts from as outside and to as inside, so that a cue on the border of two steps fires in
    /// only one. A loop going from 0.9 to 1.1 passes a cue at 0, as the floor rises from 0 to 1.
    /// Backwards, negating all three keeps the same rule.
    /// </summary>
    private static bool Passes(float cue, float from, float to, bool loops)
    {
        if (to < from)
            return Passes(-cue, -from, -to, loops);
        return loops ? MathF.Floor(to - cue) > MathF.Floor(from - cue) : from < cue && cue <= to;
    }

    /// <summary>
    /// Clips of 1 and 2 seconds at a share of 0.5 give 1.5, so both run through together.
    /// </summary>
    private float LengthOf(AnimatorState state)
    {
        var (main, other, share) = state.Mix(animator);
        return Maths.Lerp(main.Length, other.Length, share);
    }
}
