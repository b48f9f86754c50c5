namespace ZizFramework.Interface;

/// <summary>A font, and optionally the material that labels take with it.</summary>
public sealed class LanguageFontData
{
    public Font? FontAsset;
    public Material? Material;

    /// <summary>Leaves the label alone if it has this font already, or if there is none.</summary>
    public void ApplyTo(RichLabel label)
    {
        if (FontAsset == null || label.Font == FontAsset)
            return;

        label.Font = FontAsset;
        if (Material != null)
            label.Material = Material;
    }
}
