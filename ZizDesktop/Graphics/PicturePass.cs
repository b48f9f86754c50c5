namespace ZizDesktop.Graphics;

/// <summary>The passes that a picture is drawn in, in their order, as <see cref="PassTimes"/> tells them apart.</summary>
public enum PicturePass
{
    /// <summary>Culling and batching what each camera sees, and clearing the picture.</summary>
    Collect,
    ShadowMap,

    /// <summary>Clearing a camera's target and handing it the instances.</summary>
    Clear,

    /// <summary>Solid things, with their outlines.</summary>
    Solids,
    Sky,
    SeeThrough,

    /// <summary>Interface drawn in the world, tested against its depths.</summary>
    WorldInterface,
    ScreenEffects,
    EdgeSmoothing,
    Overlay,

    /// <summary>Copies of the whole picture that no pass above makes.</summary>
    Copy,
}
