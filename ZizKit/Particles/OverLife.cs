namespace ZizKit.Particles;

/// <summary>The usual courses of a particle's size and colour.</summary>
public static class OverLife
{
    /// <summary>Springs up, lingers and shrinks away.</summary>
    public static Curve Pop => Through((0, 0.3f), (0.15f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>Keeps its size until near the end.</summary>
    public static Curve Vanish => Through((0, 1), (0.7f, 1), (1, 0));

    public static Curve Dwindle => Through((0, 1), (1, 0));

    /// <summary>Fast at first, as a shock wave spreads.</summary>
    public static Curve Spread => new(new CurveKey(0, 0.1f, 2.6f, 2.6f), new CurveKey(1, 1, 0.1f, 0.1f));

    public static Curve Billow => Through((0, 0.35f), (1, 1));

    /// <summary>Appears quickly, at the given alpha, and fades slowly.</summary>
    public static Gradient Fade(float alpha = 1) => new() { AlphaKeys = [(0, 0), (0.08f, alpha), (0.45f, alpha * 0.85f), (1, 0)] };

    /// <summary>Turns redder and darker, as something that cools.</summary>
    public static Gradient Cool => new()
    {
        ColorKeys = [(0.1f, Color.White), (0.55f, new Color(1, 0.62f, 0.55f)), (1, new Color(0.85f, 0.35f, 0.4f))],
    };

    private static Curve Through(params (float Time, float Value)[] keys) => new([.. keys.Select(static key => new CurveKey(key.Time, key.Value, 0, 0))]);
}
