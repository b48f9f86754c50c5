namespace ZizEngine.Drawing;

/// <summary>The edge of a sun's shadows.</summary>
public enum LightShadows
{
    None,
    Hard,
    Soft,
}
