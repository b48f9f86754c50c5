namespace ZizEngine.UI;

public enum CanvasMode
{
    /// <summary>Over everything; a world position is a screen pixel.</summary>
    Overlay,

    /// <summary>Fills a camera's view at a distance, so that nearer things show in front of it.</summary>
    Camera,

    /// <summary>Stays where its transform puts it.</summary>
    World,
}
