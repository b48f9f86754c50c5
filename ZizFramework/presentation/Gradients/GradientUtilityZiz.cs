namespace ZizFramework.Presentation;

/// <summary>Makes, copies and mirrors gradients.</summary>
public static class GradientUtilityZiz
{
    /// <summary>An opaque gradient with one colour at each of the two times.</summary>
    public static Gradient GradFromColors(Color c0, Color c1, float startingValue, float endingValue) =>
        new() { ColorKeys = [(startingValue, c0), (endingValue, c1)] };

    public static Gradient Clone(this Gradient g) => new() { IsStepped = g.IsStepped, ColorKeys = g.ColorKeys, AlphaKeys = g.AlphaKeys };

    /// <summary>Mirrors it in place.</summary>
    public static void Reverse(this Gradient g)
    {
        g.ColorKeys = Mirrored(g.ColorKeys);
        g.AlphaKeys = Mirrored(g.AlphaKeys);
    }

    /// <summary>Mirrors it in place and returns it: the result is no copy.</summary>
    public static Gradient ReverseToNew(this Gradient g)
    {
        g.Reverse();
        return g;
    }

    /// <summary>A sort key: the start hue if the hue rises from start to end, otherwise -1 less the end hue.</summary>
    public static float LowestGradientHue(this Gradient g)
    {
        var startHue = g.Evaluate(0).ToHsv().Hue;
        var endHue = g.Evaluate(1).ToHsv().Hue;
        return startHue < endHue ? startHue : -1 - endHue;
    }

    private static (float, T)[] Mirrored<T>(IReadOnlyList<(float Time, T Value)> keys) =>
        [.. keys.Reverse().Select(key => (1 - key.Time, key.Value))];
}
