namespace ZizEngine.UI;

/// <summary>Clips the graphics below its object to its rectangle and, where the object has an image, to that image's corners and alpha.</summary>
public sealed class UIMask : UIComponent
{
    /// <summary>Whether the object's own image is drawn too.</summary>
    public bool ShowsGraphic { get; set; } = true;
}
