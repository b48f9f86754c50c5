namespace ZizEngine.Mechanics;

/// <summary>How a collider grips and rebounds. Two that meet settle each value by the later of their <see cref="SurfaceMix"/> rules.</summary>
/// <param name="Friction">0 is ice. A box holds on a slope whose tangent is below it.</param>
/// <param name="Bounce">The share of the closing speed that is given back, from 0 to 1.</param>
public readonly record struct Surface(
    float Friction = 0.6f,
    float Bounce = 0,
    SurfaceMix FrictionMix = SurfaceMix.Average,
    SurfaceMix BounceMix = SurfaceMix.Average)
{
    public static Surface Default => new(Friction: 0.6f);

    /// <summary>Slides on anything.</summary>
    public static Surface Slippery => new(Friction: 0, FrictionMix: SurfaceMix.Minimum);

    /// <summary>Rebounds this much from anything.</summary>
    public static Surface Bouncy(float bounce, float friction = 0.6f) => new(friction, bounce, BounceMix: SurfaceMix.Maximum);

    internal float FrictionWith(in Surface other) => MathF.Max(0, Mix(Friction, FrictionMix, other.Friction, other.FrictionMix));

    internal float BounceWith(in Surface other) => Math.Clamp(Mix(Bounce, BounceMix, other.Bounce, other.BounceMix), 0, 1);

    private static float Mix(float a, SurfaceMix ruleA, float b, SurfaceMix ruleB) => (ruleA > ruleB ? ruleA : ruleB) switch
    {
        SurfaceMix.Minimum => MathF.Min(a, b),
        SurfaceMix.Multiply => a * b,
        SurfaceMix.Maximum => MathF.Max(a, b),
        _ => (a + b) * 0.5f,
    };
}
