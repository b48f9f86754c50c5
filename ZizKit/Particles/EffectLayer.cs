namespace ZizKit.Particles;

/// <summary>One kind of particle in an effect.</summary>
/// <param name="Count">Particles in one burst.</param>
/// <param name="Motion">Makes a system with the shape, speeds, sizes and colours; the effect sets when and how much it emits.</param>
public sealed record EffectLayer(ParticleLook Look, int Count, Func<ParticleSystem> Motion)
{
    /// <summary>With this or <see cref="PerUnit"/> on its first layer, an attached effect streams instead of bursting.</summary>
    public float PerSecond { get; init; }

    /// <summary>Particles for each unit travelled.</summary>
    public float PerUnit { get; init; }

    /// <summary>Highlights and smoke stay as they are when the effect is tinted.</summary>
    public bool KeepsColor { get; init; }

    /// <summary>Higher ones are drawn over lower ones.</summary>
    public int Order { get; init; }
}
