namespace ZizEngine.Drawing;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    /// <summary>The sky, or the background colour when the scene has none.</summary>
    Sky,

    Color,

    /// <summary>The colours already there stay, and everything new is drawn in front of them.</summary>
    Depth,

    Nothing,
}
