namespace ZizDesktop.Graphics;

/// <summary>Parts of the look that a picture can be drawn without, to tell what each of them costs.</summary>
[Flags]
public enum LookParts
{
    None = 0,

    /// <summary>The casters are not drawn from the sun; what is lit still looks the last map up, at the same cost.</summary>
    ShadowMap = 1,

    /// <summary>Lit things are not looked up in the shadow map.</summary>
    ShadowLookups = 2,

    /// <summary>Nothing is lit, and so nothing looks up its shadow either.</summary>
    Lighting = 4,

    EdgeSmoothing = 8,

    /// <summary>Nothing fades into the fog.</summary>
    Fog = 16,

    /// <summary>Outlined things are drawn without their outlines.</summary>
    Outlines = 32,

    /// <summary>What nothing covers keeps the camera's background colour.</summary>
    Sky = 64,
}
