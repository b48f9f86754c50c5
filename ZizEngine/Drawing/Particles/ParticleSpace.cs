namespace ZizEngine.Drawing;

public enum ParticleSpace
{
    /// <summary>Particles stay behind when the emitter moves.</summary>
    World,

    /// <summary>Particles move and turn with the emitter.</summary>
    Local,
}
