namespace ZizEngine.Drawing;

/// <summary>The shape of a light's rays.</summary>
public enum LightKind
{
    /// <summary>Parallel, along the transform's forward axis.</summary>
    Sun,

    Point,

    /// <summary>A cone around the transform's forward axis.</summary>
    Spot,
}
