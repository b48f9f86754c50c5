namespace ZizEngine.UI;

/// <summary>What an object asks of the layout on its parent.</summary>
public sealed class LayoutElement : UIComponent
{
    /// <summary>None means the rectangle's own width, or 0 where the width is flexible.</summary>
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Its weight in sharing out a row's spare width. In a column, any weight fills the width.</summary>
    public float FlexibleWidth { get; set; }

    public float FlexibleHeight { get; set; }

    /// <summary>Whether the layout leaves the object where it is.</summary>
    public bool IsIgnored { get; set; }
}
