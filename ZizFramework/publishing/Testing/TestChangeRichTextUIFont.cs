/*
 * Cycles through the font list in both directions, wrapping at the ends; Update maps the keys to
 * the two steps, and Show stores the index and applies the font.
 */
namespace ZizFramework.Publishing;

/// <summary>Steps a label through fonts with the arrow keys.</summary>
public sealed class TestChangeRichTextUIFont : Component
{
    public int CurrentFontIndex;

    public List<Font> FontAssetList = [];

    public Label Text = null!;

    public void NextFont() => Show((CurrentFontIndex + 1) % FontAssetList.Count);

    /// <summary>
    /// Adding the count first keeps the remainder from going negative: with 3 fonts, index 0 gives
    /// (0 + 3 - 1) % 3 = 2.
    /// </summary>
    public void PrevFont() => Show((CurrentFontIndex + FontAssetList.Count - 1) % FontAssetList.Count);

    protected override void Update()
    {
        if (FontAssetList.Count == 0)
            return;

        if (Input.WasPressed(Key.Left))
            PrevFont();
        if (Input.WasPressed(Key.Right))
            NextFont();
    }

    private void Show(int index)
    {
        CurrentFontIndex = index;
        Text.Font = FontAssetList[index];
    }
}
