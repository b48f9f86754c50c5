namespace ZizDesktop.Graphics;

/// <summary>The switches that the surface shader is compiled with. Each is a preprocessor name there, in capitals with underscores.</summary>
[Flags]
internal enum SurfaceVariant
{
    None = 0,
    Lit = 1,
    Shadowed = 2,
    Lamps = 4,
    Fogged = 8,
    Textured = 16,
    Cutout = 32,
    SeeThrough = 64,
    Additive = 128,
    Outline = 256,
    EmissionMap = 512,

    /// <summary>With <see cref="Fogged"/>, fog that thickens exponentially rather than linearly.</summary>
    ThickFog = 1024,
}
