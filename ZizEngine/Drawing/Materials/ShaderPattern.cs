namespace ZizEngine.Drawing;

/// <summary>Where a shader takes its colour from. The members of <see cref="Shader"/> list the properties that each reads.</summary>
public enum ShaderPattern
{
    Plain,
    Crossfade,
    Painted,
    Masked,
    Dirty,
    Gradient,
    Flow,
    Sky,
    Saturation,
    TextureFog,
    Caustics,
    Visor,
}
