/*
 * Translates a material's named properties into the few generic uniforms and texture units that
 * the surface shader's patterns share. Apply picks the case by the shader's pattern, and the same
 * uniform, such as amounts, carries different things in different cases. A pattern without a case
 * gets nothing set here. Missing properties fall back to defaults, and missing textures are
 * reported to the shader as a 0.
 */
namespace ZizDesktop.Graphics;

/// <summary>Hands the surface shader the named properties of a material that is drawn alone.</summary>
internal sealed class PatternUniforms(GpuResources resources)
{
    private static readonly Vector4 Water = new(0.2f, 0.65f, 1, 1);

    public void Apply(Material material, GpuProgram program)
    {
        switch (material.Shader.Pattern)
        {
            case ShaderPattern.Plain:
                ApplySecond(material, program, "_EmissiveTex");
                break;
            case ShaderPattern.Crossfade:
                ApplySecond(material, program, "_OtherTex");
                // The two properties add up before the clamp, so 0.7 and 0.5 give 1; the result
                // fills all four components.
                program.Set("amounts", new Vector4(Math.Clamp(material.GetFloat("_Lerp") + material.GetFloat("_ColorLerp"), 0, 1)));
                break;
            case ShaderPattern.Painted or ShaderPattern.Masked:
                ApplySecond(material, program, "_OtherTex");
                // All four components are 1 with a mask texture and 0 without.
                program.Set("amounts", new Vector4(BindMask(material)));
                break;
            case ShaderPattern.Dirty:
                ApplyDirt(material, program);
                break;
            case ShaderPattern.Gradient:
                ApplyGradient(material, program);
                break;
            case ShaderPattern.Flow:
                program.Set("secondColor", material.GetVector("_OtherColor", Water));
                program.Set("amounts", new Vector4(material.GetFloat("_FillStart"), material.GetFloat("_FillEnd"), 0, 0));
                break;
        }
    }

    private static void ApplyGradient(Material material, GpuProgram program)
    {
        // Two sets of property names are understood: the numbered one wins, then the worded one,
        // then white.
        var bottom = material.GetVector("_Color1", material.GetVector("_BottomColor", Vector4.One));
        var top = material.GetVector("_Color3", material.GetVector("_TopColor", Vector4.One));
        program.Set("firstColor", bottom);
        // Without a middle colour of its own the gradient runs straight: a bottom of 0.2 and a top
        // of 0.8 put 0.5 between them.
        program.Set("secondColor", material.GetVector("_Color2", (bottom + top) / 2));
        program.Set("thirdColor", top);
    }

    private void ApplySecond(Material material, GpuProgram program, MaterialProperty texture)
    {
        // The tiling is read from the same property as the texture, while the tint comes from
        // _OtherColor whichever texture is used.
        Bind(material.GetTexture(texture), SurfacePrograms.SecondUnit);
        program.Set("secondTiling", material.GetTiling(texture));
        program.Set("secondColor", material.GetVector("_OtherColor", Vector4.One));
    }

    private void ApplyDirt(Material material, GpuProgram program)
    {
        var crust = Bind(material.GetTexture("_DirtyTex1"), SurfacePrograms.SecondUnit);
        var film = Bind(material.GetTexture("_DirtyTex2"), SurfacePrograms.ThirdUnit);
        Bind(material.GetTexture("_PolishMaskTex"), SurfacePrograms.ShineUnit);
        // The first three components are 1 or 0 for mask, crust and film, by whether their
        // textures exist; the shine texture has no such flag.
        program.Set("amounts", new Vector4(BindMask(material), crust, film, material.GetFloat("_UseMaskAsSpecularFactor")));
    }

    /// <summary>
    /// The paint mask goes before _BumpBlend, which is looked up just when the first is missing.
    /// </summary>
    private float BindMask(Material material) => Bind(material.GetTexture("_PaintMaskTex") ?? material.GetTexture("_BumpBlend"), SurfacePrograms.MaskUnit);

    /// <returns>1 if there is a texture, 0 if not.</returns>
    private float Bind(Texture? texture, int unit)
    {
        resources.Bind(texture, unit);
        return texture == null ? 0 : 1;
    }
}
