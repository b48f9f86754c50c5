namespace ZizEngine.Drawing;

/// <summary>Where the light in the shade comes from.</summary>
public enum AmbientMode
{
    /// <summary>The sky colour from above, the equator colour from the sides, the ground colour from below.</summary>
    TriLight,

    /// <summary>The sky colour from everywhere.</summary>
    Flat,
}
