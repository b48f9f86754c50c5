namespace ZizEngine.UI;

/// <summary>A label that understands <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;s&gt;</c>. Closing tags may be left out; unknown tags show as text.</summary>
public class RichLabel : Label
{
    /// <summary>Lends its colour, which the label's own is multiplied by.</summary>
    public Material? Material { get; set; }

    public int CharacterCount => Glyphs.Length;

    protected override bool HasTags => true;

    /// <summary>Colours one of the characters shown, until the text changes. An index beyond the text is ignored.</summary>
    public void SetCharacterColor(int index, Color color)
    {
        if ((uint)index < (uint)CharacterCount)
            Arrange().Glyphs[index].Color = color;
    }
}
