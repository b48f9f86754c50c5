/*
 * Checks text from the glyph fields up to wrapping, kerning, automatic sizing and rich text tags.
 * Most cases go through the Label helper, whose box is 200 units wide, and that width is what the
 * wrapping and shrinking limits refer to. The rest read the texels of a GlyphField, where high
 * values lie inside a stroke.
 */
namespace ZizEngine.Tests.UI;

public sealed class TextTests : UITest
{
    [Theory]
    [InlineData("Añ¿é€", false)]
    [InlineData("Ωλέξη", false)]
    [InlineData("Жёлтый", false)]
    [InlineData("漢😀", true)]
    public void Every_character_has_a_picture_if_only_the_placeholder(string text, bool isMissing)
    {
        var glyphs = Label(text).Glyphs.ToArray();

        // Counts runes rather than chars, since the emoji is two chars but one glyph.
        Assert.Equal(text.EnumerateRunes().Count(), glyphs.Length);
        Assert.All(glyphs, glyph => Assert.Equal(isMissing, glyph.Glyph == Typeface.Placeholder));
        Assert.All(glyphs, glyph => Assert.Contains(new GlyphField(Typeface.Default, glyph.Glyph).Texels, texel => texel > 200));
    }

    [Fact]
    public void Where_two_strokes_cross_the_field_has_no_seam()
    {
        var plus = new GlyphField(Typeface.Default, Typeface.Default.GlyphOf('+'));
        // Cuts the middle row, which runs along the horizontal stroke and through the crossing. A
        // seam would show there as a dip below 230.
        var row = plus.Texels.AsSpan(plus.Height / 2 * plus.Width, plus.Width).ToArray();

        Assert.All(row[16..^16], texel => Assert.True(texel > 230));
        Assert.True(row[0] < 20);
    }

    [Fact]
    public void Pairs_are_kerned() => Assert.True(Label("AV").TextSize.X < Label("A").TextSize.X + Label("V").TextSize.X - 2);

    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two three", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("WWWWWWWWW", 3)]
    public void Lines_break_at_spaces_and_inside_overlong_words(string text, int lines)
    {
        var label = Label(text);
        label.Wraps = true;

        // The empty line between two breaks takes full height, so "a", nothing and "b" make 3
        // lines of size 48.
        AssertNear(lines * 48 * Typeface.LineHeight, label.TextSize.Y);
        Assert.True(label.TextSize.X <= 200);
    }

    [Fact]
    public void Auto_size_shrinks_only_as_far_as_needed_and_allowed()
    {
        var label = Label("A long caption");
        label.AutoSize = true;
        Assert.InRange(label.TextSize.X, 185, 200);

        label.MinFontSize = 40;
        // The minimum wins over fitting the width: shrinking stops at 40. A short text then
        // returns to the full 48, so the shrunken size is not kept.
        Assert.Equal(40, label.ShownFontSize);

        label.Text = "Ok";
        Assert.Equal(48, label.ShownFontSize);
    }

    [Fact]
    public void Tags_nest_need_no_closing_and_show_as_text_when_unknown()
    {
        const string Text = "a<color=#FF0000>b<color=#00FF00><s>c</color>d</s><x>";
        var label = Root.Child("Rich").Add(new RichLabel { Text = Text });
        // The index counts shown characters, not source ones: 4 is the "<" of the unknown tag,
        // after a, b, c and d.
        label.SetCharacterColor(4, Color.Blue);
        var glyphs = label.Glyphs.ToArray();

        Assert.Equal("abcd<x>", string.Concat(glyphs.Select(glyph => (char)glyph.CodePoint)));
        // Closing the inner colour returns d to red while the strike runs on until its own closing
        // tag. The red tag is never closed.
        Assert.Equal([null, Color.Red, Color.Green, Color.Red, Color.Blue], glyphs[..5].Select(glyph => glyph.Color));
        Assert.Equal([false, true, true, false], glyphs[1..5].Select(glyph => glyph.IsStruck));
        // A plain Label reads no tags, so the source shows up character by character.
        Assert.Equal(Text.Length, Label(Text).Glyphs.Length);
    }

    private Label Label(string text)
    {
        var label = Root.Child("Label").Add(new Label { Text = text });
        label.UIRect.Size = new(200, 100);
        return label;
    }
}
