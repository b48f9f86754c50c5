/*
 * Reads a material's properties once, in the constructor, and packs them into the vectors, texture
 * and style that drawing takes. ColorOf folds the several colour properties into one, and TraitsOf
 * turns the shader's switches into flags.
 */
namespace ZizEngine.Drawing;

/// <summary>A material's named properties, boiled down to what drawing needs. Kept until the material is next written.</summary>
internal readonly struct SurfaceLook
{
    public readonly Vector4 Color;
    public readonly Vector4 EmissionAndGloss;
    public readonly Vector4 RimAndGrey;
    public readonly Vector4 Tiling;
    public readonly Texture? Texture;
    public readonly DrawStyle Style;

    /// <summary>Whether the material has values that cannot ride along with each instance, so that it shares no batch with another.</summary>
    public readonly bool DrawsAlone;

    public SurfaceLook(Material material)
    {
        var shader = material.Shader;
        var emission = material.IsEmissionOff ? Vector4.Zero : material.GetVector(MaterialProperty.EmissionColor);
        var rim = material.GetVector("_rimColor") * material.GetFloat("_rimFactor", 1);
        Color = ColorOf(material);
        // W carries the gloss, so the alpha of the summed emission is dropped. IsEmissionOff
        // silences only "_EmissionColor"; "_EmissiveColor" still adds.
        EmissionAndGloss = (emission + material.GetVector("_EmissiveColor")) with { W = material.Glossiness };
        RimAndGrey = rim with { W = material.GetFloat("_GrayscaleFactor") };
        Tiling = material.GetTiling(MaterialProperty.MainTexture);
        Texture = material.MainTexture;
        Style = new DrawStyle(material.RenderQueue, shader.Pattern, material.Blend, TraitsOf(shader));
        DrawsAlone = shader.Pattern != ShaderPattern.Plain || shader.IsOutlined || material.GetTexture("_EmissiveTex") != null;
    }

    /// <summary>
    /// A lit shader gets Shadowed along with Lit.
    /// </summary>
    private static DrawTraits TraitsOf(Shader shader) =>
        (shader.IsLit ? DrawTraits.Lit | DrawTraits.Shadowed : 0) | (shader.IsTwoSided ? DrawTraits.TwoSided : 0) |
        (shader.IsOutlined ? DrawTraits.Outlined : 0) | (shader.IsFogged ? DrawTraits.Fogged : 0) | (shader.IsOnTop ? DrawTraits.OnTop : 0);

    private static Vector4 ColorOf(Material material)
    {
        var color = material.GetVector(MaterialProperty.Color) * material.GetVector("_DiffuseColor", Vector4.One);
        // Crossfade reads "_Lerp" to fade between its two textures, so blending here too would
        // shift its first colour.
        if (material.Shader.Pattern == ShaderPattern.Plain)
        {
            // The two amounts add up before the clamp: 0.7 and 0.6 give 1.
            var blend = Math.Clamp(material.GetFloat("_Lerp") + material.GetFloat("_ColorLerp"), 0, 1);
            // Without "_OtherColor" the fallback makes the difference zero, so the colour stays.
            color += (material.GetVector("_OtherColor", color) - color) * blend;
        }

        // Tinting last affects both ends of the blend.
        return color * material.GetVector(MaterialProperty.TintColor);
    }
}
