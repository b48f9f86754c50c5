using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>
/// Emits and moves particles, the same with a window as without; its <see cref="Renderer"/> gives them their look. The shape follows the
/// transform's whole scale, while sizes, speeds and forces follow only its local scale, so an effect can hang under a stretched object.
/// </summary>
[Priority(PriorityAttribute.Engine)]
public sealed partial class ParticleSystem : Component
{
    private const float SimulationStep = 1 / 60f;

    /// <summary>Seconds that one cycle of emission lasts.</summary>
    public float Duration = 1;

    public bool Loops = true;
    public bool PlaysOnEnable = true;

    /// <summary>A looping system starts as if it had been playing for a while.</summary>
    public bool Prewarms;

    /// <summary>Destroys the object once it has been played and the last particle in or below it is gone.</summary>
    public bool DestroysWhenDone;

    public float SimulationSpeed = 1;
    public bool UsesRealTime;
    public int MaxParticles = 1000;
    public ParticleSpace Space;

    /// <summary>Multiplies the whole effect: shape, sizes, speeds and forces.</summary>
    public float Scale = 1;

    /// <summary>Off, the rates and bursts yield nothing, though the system plays on and <see cref="Emit(int)"/> still works.</summary>
    public bool EmissionEnabled = true;

    /// <summary>Particles a second.</summary>
    public float RateOverTime;

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance;

    public List<ParticleBurst> Bursts = [];
    public EmitterShape Shape;

    public Spread StartLifetime = 1;
    public Spread StartSpeed = 1;
    public Spread StartSize = 1;

    /// <summary>Degrees.</summary>
    public Spread StartAngle;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] StartColors = [Color.White];

    /// <summary>Multiplies red, green and blue, so that a cloud of one colour still has some depth.</summary>
    public Spread StartBrightness = 1;

    /// <summary>Multiplies each particle's colour, from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife;

    /// <summary>Multiplies each particle's size, from birth (0) to death (1).</summary>
    public Curve? SizeOverLife;

    /// <summary>
    /// Units a second in <see cref="Space"/> by which each particle moves besides its own velocity, which it leaves alone:
    /// a drift, or the pull of speed lines.
    /// </summary>
    public Vector3 VelocityOverLife;

    /// <summary>Multiplies <see cref="VelocityOverLife"/>, from birth (0) to death (1); none keeps it whole.</summary>
    public Curve? VelocityOverLifeCurve;

    /// <summary>Units a second squared, downwards. Smoke has a negative one.</summary>
    public float Gravity;

    /// <summary>The rate at which speed is lost: at 1, a second leaves 37% of it.</summary>
    public float Drag;

    /// <summary>Units a second squared of wandering.</summary>
    public float Turbulence;

    /// <summary>Radians a second about the emitter's own axes.</summary>
    public Vector3 OrbitalSpeed;

    public bool FeelsForceFields;

    /// <summary>A height that particles land on, in <see cref="Space"/>.</summary>
    public float? Floor;

    /// <summary>The share of its falling speed that a particle keeps when it lands.</summary>
    public float Bounce;

    [NotCloned]
    private List<Particle>? _particles;

    [NotCloned]
    private bool _isEmitting;

    [NotCloned]
    private bool _isWindingDown;

    [NotCloned]
    private bool _hasPlayed;

    [NotCloned]
    private bool _isAwake;

    public ParticleRenderer Renderer { get; private set; } = null!;

    /// <summary>The first of <see cref="StartColors"/>. Writing it replaces them all.</summary>
    public Color StartColor
    {
        get => StartColors.Length > 0 ? StartColors[0] : Color.White;
        set
        {
            if (StartColors is not [var only] || !only.Equals(value))
                StartColors = [value];
        }
    }

    /// <summary>From <see cref="Play"/> until it is stopped or paused or, when it does not loop, until its last particle has died.</summary>
    public bool IsPlaying => !IsPaused && (_isEmitting || _isWindingDown);

    [field: NotCloned]
    public bool IsPaused { get; private set; }

    public int ParticleCount => _particles?.Count ?? 0;

    /// <summary>Oldest first, and good until the system next emits or moves.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Whether it, or a system below it, has particles or may yet emit some.</summary>
    public bool IsBusy => IsBusyIn(Transform);

    /// <summary>Starts a cycle or goes on after a pause. Does nothing while a cycle is under way, so it may be called every frame.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, 0, static (system, _) => system.PlayAlone());

    /// <summary>Ends the emission. Live particles fly on, unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, 0, static (system, _) => system._isEmitting = system._isWindingDown = system.IsPaused = false);
        if (clear)
            Clear(withChildren);
    }

    public void Pause(bool withChildren = true) => ForEach(withChildren, 0, static (system, _) => system.IsPaused = true);

    public void Clear(bool withChildren = true) => ForEach(withChildren, 0, static (system, _) => system._particles?.Clear());

    /// <summary>Starts afresh, runs for so many seconds at once, and pauses there.</summary>
    public void Simulate(float seconds, bool withChildren = true)
    {
        Stop(withChildren, clear: true);
        Play(withChildren);
        ForEach(withChildren, seconds, static (system, seconds) => system.FastForward(seconds));
        Pause(withChildren);
    }

    /// <summary>Copies as many particles as fit, and says how many that was.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, ParticleCount);
        Particles[..count].CopyTo(buffer);
        return count;
    }

    protected override void OnAdded() => Renderer = SceneObject.Add(new ParticleRenderer { System = this });

    protected override void WhenEnabled()
    {
        if (PlaysOnEnable)
            PlayAlone();
    }

    protected override void WhenDisabled() => Stop(withChildren: false, clear: true);

    protected override void WhenDestroyed()
    {
        if (_particles == null || Engine.CurrentOrNone is not { IsQuitting: false })
            return;

        ParticleWorld.Current.ReturnList(_particles);
        _particles = null;
    }

    /// <summary>One frame. False when there is nothing more to do until it is played or emits again.</summary>
    internal bool Tick()
    {
        if (IsActiveAndEnabled && !IsPaused)
            Advance((UsesRealTime ? Time.UnscaledDelta : Time.Delta) * SimulationSpeed);

        if (DestroysWhenDone && _hasPlayed && !IsBusy)
            Destroy(SceneObject);

        return _isAwake = !IsDestroyed && (_isEmitting || ParticleCount > 0 || (DestroysWhenDone && _hasPlayed));
    }

    private static bool IsBusyIn(Transform transform)
    {
        if (transform.TryGet(out ParticleSystem? system) && system.SceneObject.IsActiveInHierarchy && (system._isEmitting || system.ParticleCount > 0))
            return true;

        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (IsBusyIn(transform.GetChild(i)))
                return true;
        }

        return false;
    }

    private static void ForEachBelow(Transform transform, float argument, Action<ParticleSystem, float> action)
    {
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.TryGet(out ParticleSystem? system))
                action(system, argument);

            ForEachBelow(child, argument, action);
        }
    }

    private void ForEach(bool withChildren, float argument, Action<ParticleSystem, float> action)
    {
        action(this, argument);
        if (withChildren)
            ForEachBelow(Transform, argument, action);
    }

    private void PlayAlone()
    {
        var resumes = _isEmitting || (IsPaused && ParticleCount > 0);
        if (IsPaused || !resumes)
            _lastPosition = null;

        IsPaused = false;
        if (resumes || !SceneObject.IsActiveInHierarchy)
            return;

        (_isEmitting, _hasPlayed, _cycleTime, _owed) = (true, true, 0, 0);
        Wake();
        if (Prewarms && Loops)
            FastForward(StartLifetime.Max);
    }

    private void Wake()
    {
        if (!_isAwake)
            ParticleWorld.Current.Awake.Add(this);

        _isAwake = true;
    }

    private void FastForward(float seconds)
    {
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(MathF.Min(seconds, SimulationStep));
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        MoveParticles(seconds);
        if (_isEmitting)
            RunCycle(seconds);

        _isWindingDown &= ParticleCount > 0;
    }
}
