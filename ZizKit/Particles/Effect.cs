namespace ZizKit.Particles;

/// <summary>
/// A recipe for particles, sized for a thing about one unit across. It never changes: <see cref="Tinted"/>, <see cref="Scaled"/> and
/// <see cref="Times"/> give variations. Its first layer is the main one, which rules reach when they emit from it or recolour it.
/// </summary>
public sealed class Effect : Asset
{
    /// <summary>Long enough for one burst, and short enough to be played again at once.</summary>
    private const float BurstSeconds = 0.05f;

    private static readonly SceneLocal<Dictionary<EffectLayer[], ParticleSystem[]>> SharedEmitters = new(static () => []);

    private readonly EffectLayer[] _layers;
    private readonly Color? _tint;
    private readonly float _scale = 1;
    private readonly float _amount = 1;

    public Effect(string name, params EffectLayer[] layers) => (Name, _layers) = (name, layers);

    private Effect(Effect original, Color? tint, float scale, float amount) : this(original.Name, original._layers) =>
        (_tint, _scale, _amount) = (tint, scale, amount);

    private bool IsContinuous => _layers[0].PerSecond > 0 || _layers[0].PerUnit > 0;

    public Effect Tinted(Color color) => new(this, color, _scale, _amount);

    public Effect Scaled(float factor) => new(this, _tint, _scale * factor, _amount);

    /// <summary>So many times as many particles.</summary>
    public Effect Times(float factor) => new(this, _tint, _scale, _amount * factor);

    /// <summary>One burst, from an emitter that the whole scene shares and that goes away with its last particle.</summary>
    public void Burst(Vector3 position, Quaternion? rotation = null)
    {
        if (!SharedEmitters.Value.TryGetValue(_layers, out var systems) || systems[0] == null)
        {
            systems = SharedEmitters.Value[_layers] = Build(new SceneObject(Name));
            systems[0].DestroysWhenDone = true;
            systems[0].Play(withChildren: false);
        }

        for (int i = 0; i < _layers.Length; i++)
            systems[i].EmitAt(position, rotation ?? Quaternion.Identity, CountOf(_layers[i]), _scale, _layers[i].KeepsColor ? null : _tint);
    }

    /// <summary>
    /// Makes the scene's shared emitter now and keeps it for the scene's whole life, so that the first burst costs nothing and the
    /// emitter belongs to no level. For the effects that a scene bursts again and again.
    /// </summary>
    public Effect Prepared()
    {
        if (!SharedEmitters.Value.TryGetValue(_layers, out var systems) || systems[0] == null)
        {
            systems = SharedEmitters.Value[_layers] = Build(new SceneObject(Name));
            systems[0].Play(withChildren: false);
        }

        systems[0].DestroysWhenDone = false;
        return this;
    }

    /// <summary>For rules that spawn their effect: each copy plays as it appears, and destroys itself when it is done.</summary>
    public ParticleSystem AsTemplate() => Template.Of(Name, root =>
    {
        var systems = Tune(Build(root), plays: true);
        systems[0].DestroysWhenDone = true;
        return systems[0];
    });

    internal ParticleSystem AttachTo(SceneObject parent, bool? plays) => Tune(Build(parent.Child(Name)), plays ?? IsContinuous)[0];

    private int CountOf(EffectLayer layer) => (int)MathF.Ceiling(layer.Count * _amount);

    private ParticleSystem[] Build(SceneObject root)
    {
        var systems = new ParticleSystem[_layers.Length];
        for (int i = 0; i < systems.Length; i++)
        {
            var system = _layers[i].Motion();
            (system.PlaysOnEnable, system.Loops, system.Duration) = (false, false, BurstSeconds);
            systems[i] = (i == 0 ? root : root.Child($"{Name} {i}")).Add(system);
            _layers[i].Look.ApplyTo(system.Renderer);
            system.Renderer.SortingOrder = _layers[i].Order;
        }

        return systems;
    }

    private ParticleSystem[] Tune(ParticleSystem[] systems, bool plays)
    {
        foreach (var (system, layer) in systems.Zip(_layers))
        {
            (system.Scale, system.Loops, system.PlaysOnEnable) = (_scale, IsContinuous, plays);
            (system.RateOverTime, system.RateOverDistance) = (layer.PerSecond * _amount, layer.PerUnit * _amount / _scale);
            system.Bursts = IsContinuous ? [] : [new ParticleBurst(CountOf(layer))];
            if (_tint is { } tint && !layer.KeepsColor)
                system.StartColor = tint;
            if (plays && system.SceneObject.IsActiveInHierarchy)
                system.Play(withChildren: false);
        }

        return systems;
    }
}
