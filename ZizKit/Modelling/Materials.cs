namespace ZizKit.Modelling;

/// <summary>Common finishes. Asking for the same one twice gives the same material; use <c>new Material</c> for one that will be edited.</summary>
public static class Materials
{
    private static readonly SceneLocal<Dictionary<(string, Color), Material>> Made = new(() => []);

    /// <summary>Shows a <see cref="Model"/> in its own colours.</summary>
    public static Material Plain => Lit(Color.White);

    public static Material Lit(Color color) => Cached(nameof(Lit), color, static color => new(color));

    public static Material Glossy(Color color) => Cached(nameof(Glossy), color, static color => new(color) { Glossiness = 0.85f });

    public static Material Matt(Color color) => Cached(nameof(Matt), color, static color => new(color) { Glossiness = 0 });

    /// <summary>Unaffected by light, so it seems to shine.</summary>
    public static Material Glowing(Color color) => Cached(nameof(Glowing), color, static color => new(Shader.Unlit, color));

    /// <summary>Lit, and as see-through as the colour's alpha.</summary>
    public static Material Glass(Color color) => Cached(nameof(Glass), color, static color => new(Shader.Transparent, color) { Glossiness = 0.9f });

    /// <summary>Unlit, two-sided and as see-through as the colour's alpha: for markers and zones.</summary>
    public static Material Veil(Color color) => Cached(nameof(Veil), color, static color => new(Shader.Sprite, color));

    /// <summary>A new matt material with the pattern repeated across the texture coordinates.</summary>
    public static Material Patterned(Color color, Texture pattern, float across = 1, float along = 1) =>
        new(color) { MainTexture = pattern, MainTextureScale = new(across, along), Glossiness = 0.1f };

    private static Material Cached(string finish, Color color, Func<Color, Material> make)
    {
        if (!Made.Value.TryGetValue((finish, color), out var material) || material == null)
            Made.Value[(finish, color)] = material = make(color);
        return material;
    }
}
