namespace ZizEngine.Drawing;

/// <summary>One live particle. Position and velocity are in its system's <see cref="ParticleSystem.Space"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>As it was born, before the changes over its life.</summary>
    public float Size;

    /// <inheritdoc cref="Size"/>
    public Color Color;

    /// <summary>Degrees.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>What it tumbles about; also sets it apart from its neighbours in turbulence.</summary>
    public Vector3 Axis;

    /// <summary>Multiplies the forces on it, so that an effect keeps its shape at any size.</summary>
    public float Scale;
}
