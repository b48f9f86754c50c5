namespace ZizEngine.UI;

/// <summary>3D text: it needs no canvas, its sizes are world units, and it is read looking along its z axis.</summary>
public sealed class WorldLabel : RichLabel
{
    public WorldLabel() => FontSize = 1;

    /// <summary>Whether it is drawn square to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool DrawsOnTop { get; set; }

    protected override void OnAdded()
    {
        if (Get<UIRect>() == null)
            UIRect.SizeDelta = Vector2.Zero;
    }

    protected override void WhenEnabled() => UISystem.Current.WorldLabels.Add(this);

    protected override void WhenDisabled() => UISystem.Current.WorldLabels.Remove(this);
}
