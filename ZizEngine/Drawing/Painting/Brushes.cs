namespace ZizEngine.Drawing;

/// <summary>White stamps whose shape lies in their alpha.</summary>
public static class Brushes
{
    /// <summary>A disc that is solid out to <paramref name="hardness"/> of its radius and fades from there.</summary>
    public static Texture Round(int size = 64, float hardness = 0.7f) => Radial(size, (radius, _) =>
    {
        var t = Math.Clamp((1 - radius) / MathF.Max(1 - hardness, 2f / size), 0, 1);
        return t * t * (3 - 2 * t);
    });

    /// <summary>Takes its alpha from the distance to the centre (1 at the middle of an edge) and the angle about it, in radians.</summary>
    public static Texture Radial(int size, Func<float, float, float> alphaAt)
    {
        var texture = Texture.From(size, size, (u, v) => new Color(1, 1, 1, alphaAt(2 * float.Hypot(u - 0.5f, v - 0.5f), MathF.Atan2(v - 0.5f, u - 0.5f))));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
