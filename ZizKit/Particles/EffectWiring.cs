namespace ZizKit.Particles;

/// <summary>Puts effects on objects and on events.</summary>
public static class EffectWiring
{
    /// <summary>
    /// Hangs the effect below the object, for rules that hold a particle system. Unless <paramref name="plays"/> says otherwise,
    /// a streaming effect (fire, smoke, spray, trail) is on from the start, and a bursting one waits to be played.
    /// </summary>
    public static ParticleSystem AddEffect(this SceneObject parent, Effect effect, Vector3 at = default, bool? plays = null)
    {
        var system = effect.AttachTo(parent, plays);
        system.Transform.LocalPosition = at;
        return system;
    }

    /// <summary>A ribbon behind the object that tapers and fades.</summary>
    public static TrailRenderer AddTrail(this SceneObject parent, Color color, float width = 0.4f, float seconds = 0.35f) =>
        parent.Child("Trail").Add(new TrailRenderer
        {
            StartWidth = width,
            EndWidth = 0,
            Lifetime = seconds,
            HasRoundEnds = true,
            StartColor = color,
            EndColor = color with { A = 0 },
        });

    /// <summary>Bursts where the object then stands, plus an offset in world space. The particles outlive it.</summary>
    public static TEvent Bursts<TEvent>(this TEvent source, Effect effect, SceneObject at, Vector3 offset = default) where TEvent : WiredEventBase =>
        source.Wire(at, (effect, offset), static (at, burst) => burst.effect.Burst(at.Transform.Position + burst.offset));

    /// <summary>Bursts at the position that the event is raised with.</summary>
    public static WiredEvent<Vector3> Bursts(this WiredEvent<Vector3> source, Effect effect) =>
        source.Wire(effect, static (effect, position) => effect.Burst(position));
}
