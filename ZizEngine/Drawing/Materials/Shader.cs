namespace ZizEngine.Drawing;

/// <summary>
/// A way to draw a material. Every surface shows "_MainTex" x "_Color" x "_TintColor" x the vertex colour, plus "_EmissionColor";
/// "_Lerp" (or "_ColorLerp") moves the colour to "_OtherColor" and "_GrayscaleFactor" drains it. Lit ones also read "_Glossiness",
/// "_rimColor" and "_rimFactor". Vary one with <c>with</c>: <c>Shader.Painted with { IsLit = false }</c>.
/// </summary>
public sealed record Shader(string Name, ShaderPattern Pattern = ShaderPattern.Plain)
{
    public static readonly Shader Lit = new("Lit") { IsLit = true };

    public static readonly Shader Unlit = new("Unlit");

    public static readonly Shader Cutout = new("Cutout") { IsLit = true, Blend = SurfaceBlend.Cutout, IsTwoSided = true };

    /// <summary>Lit and see-through: glass, water, ghosts.</summary>
    public static readonly Shader Transparent = new("Transparent") { IsLit = true, Blend = SurfaceBlend.Transparent };

    /// <summary>Unlit, see-through and two-sided: sprites, lines, particles.</summary>
    public static readonly Shader Sprite = new("Sprite") { Blend = SurfaceBlend.Transparent, IsTwoSided = true };

    public static readonly Shader Additive = new("Additive") { Blend = SurfaceBlend.Additive, IsTwoSided = true };

    /// <summary>Lit, inside a line of "_outlineColor" that is "_outlineWidth" world units wide.</summary>
    public static readonly Shader Outlined = new("Outlined") { IsLit = true, IsOutlined = true };

    /// <summary>"_Lerp" fades from "_MainTex" x "_Color" to "_OtherTex" x "_OtherColor".</summary>
    public static readonly Shader Crossfade = new("Crossfade", ShaderPattern.Crossfade) { IsLit = true };

    /// <summary>The colours of "_PaintMaskTex" lie over the surface, by their alpha.</summary>
    public static readonly Shader Painted = new("Painted", ShaderPattern.Painted) { IsLit = true };

    /// <summary>Shows "_OtherTex" x "_OtherColor" where "_PaintMaskTex" (or "_BumpBlend") is red or white, and the surface where it is black or clear.</summary>
    public static readonly Shader Masked = new("Masked", ShaderPattern.Masked) { IsLit = true };

    /// <summary>
    /// "_DirtyTex1" over "_DirtyTex2" over the surface, wiped away in that order as the red of "_PaintMaskTex" rises.
    /// With "_UseMaskAsSpecularFactor" at 1, only the red parts of "_PolishMaskTex" shine, and they are a little brighter.
    /// </summary>
    public static readonly Shader Dirty = new("Dirty", ShaderPattern.Dirty) { IsLit = true };

    /// <summary>Unlit; from "_BottomColor" to "_TopColor" as v rises, or through "_Color1", "_Color2" and "_Color3".</summary>
    public static readonly Shader Gradient = new("Gradient", ShaderPattern.Gradient);

    /// <summary>Shows "_OtherColor" where u lies between "_FillStart" and "_FillEnd".</summary>
    public static readonly Shader Flow = new("Flow", ShaderPattern.Flow) { IsLit = true };

    /// <summary>For <see cref="Atmosphere.Sky"/>: "_ColorTop", "_ColorMiddle" at the horizon, "_ColorBottom", "_SunColor" and "_CloudsColor".</summary>
    public static readonly Shader Sky = new("Sky", ShaderPattern.Sky);

    /// <summary>A screen effect: "_Saturation" (or "_SaturationRange") from 0, grey, to 1.</summary>
    public static readonly Shader Grayscale = new("Hidden/PostProcessGrayscale", ShaderPattern.Saturation);

    /// <summary>
    /// A screen effect: "_FogStartColor" at "_FogStartDistance" to "_FogEndColor" at "_FogEndDistance", as strong as "_FogLerpFactor" and tinted by
    /// "_FogTex", which repeats over the ground every "_FogSampleDistance" / "_FogSampleDistanceFactor" units.
    /// </summary>
    public static readonly Shader TextureFog = new("Hidden/PostProcessTextureFog", ShaderPattern.TextureFog);

    /// <summary>A screen effect: rippling light of "_Color", as under water.</summary>
    public static readonly Shader Caustics = new("Hidden/PostProcessCaustics", ShaderPattern.Caustics);

    /// <summary>A screen effect: the picture through a curved, lined visor of "_Color".</summary>
    public static readonly Shader Visor = new("Hidden/PostProcessVisor", ShaderPattern.Visor);

    public bool IsLit { get; init; }

    public SurfaceBlend Blend { get; init; }

    public bool IsTwoSided { get; init; }

    public bool IsOutlined { get; init; }

    public bool IsFogged { get; init; } = true;

    /// <summary>Drawn last, and through whatever stands in front.</summary>
    public bool IsOnTop { get; init; }

    public static Shader? Find(string name)
    {
        ReadOnlySpan<Shader> all =
        [
            Lit, Unlit, Cutout, Transparent, Sprite, Additive, Outlined, Crossfade, Painted, Masked, Dirty, Gradient, Flow, Sky,
            Grayscale, TextureFog, Caustics, Visor,
        ];
        foreach (var shader in all)
        {
            if (shader.Name == name)
                return shader;
        }

        return null;
    }

    /// <summary>A number that stands for a property's name in every material call, the same in every run.</summary>
    public static int PropertyId(string name) => ((MaterialProperty)name).Id;
}
