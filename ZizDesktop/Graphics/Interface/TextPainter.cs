/*
 * Turns placed glyphs into quads for the batcher. The Label overload unpacks a label for the
 * general Paint, which runs AddLayer over the same glyphs for the shadow, the outline and the
 * face. AddLayer works on a plane scaled by the font size, so its lengths are in ems.
 */
namespace ZizDesktop.Graphics;

/// <summary>Turns text into quads. All shadows go first and all outlines next, so that no letter's outline cuts into its neighbour.</summary>
internal sealed class TextPainter(UIBatcher batcher)
{
    private const float MostGrowth = GlyphField.Reach - 0.025f;
    private const float StrikeHeight = 0.3f;
    private const float StrikeHalfWidth = 0.045f;

    public void Paint(Label label, UIPlane plane, in GraphicLook look) =>
        Paint(label.Glyphs, plane.Moved(label.TextOrigin), label.ShownFontSize, look, label.Thickening, label.Strikethrough);

    public void Paint(ReadOnlySpan<PlacedGlyph> glyphs, UIPlane origin, float size, in GraphicLook look, float thickening = 0, bool isStruck = false)
    {
        if (size <= 0)
            return;

        // Width 2 at size 40 is 0.05 em; thickening is in ems already. The cap keeps growth within
        // the reach of the glyphs' distance fields.
        var outlined = MathF.Min(thickening + look.OutlineWidth / size, MostGrowth);
        if (look.ShadowColor.A > 0)
            AddLayer(glyphs, origin.Moved(look.ShadowOffset).Scaled(size), new Layer(look.ShadowColor, outlined, isStruck));

        if (look.OutlineColor.A > 0)
            AddLayer(glyphs, origin.Scaled(size), new Layer(look.OutlineColor, outlined, isStruck));

        AddLayer(glyphs, origin.Scaled(size), new Layer(look.Color, MathF.Min(thickening, MostGrowth), isStruck, IsFace: true));
    }

    private void AddLayer(ReadOnlySpan<PlacedGlyph> glyphs, UIPlane ems, in Layer layer)
    {
        foreach (ref readonly var glyph in glyphs)
        {
            // A glyph's own colour replaces the face's alone, and still fades with the layer's
            // alpha.
            var color = layer.IsFace && glyph.Color is { } own ? GraphicLook.Faded(own, layer.Color.A) : layer.Color;
            var pen = ems.Moved(glyph.Pen);
            var letter = UIQuad.Box(pen, Vector2.One, color) with { Kind = UIQuad.GlyphKind, Edge = layer.Growth };
            if (batcher.Glyphs.TryFind(glyph.Glyph, out var entry))
                batcher.Add(letter with { Area = entry.Area, UVArea = entry.UVArea });

            var middle = glyph.Advance / 2;
            // Outside the lookup above, so that a strike also crosses glyphs without a picture. An
            // advance of 0.6 gives a bar from 0 to 0.6 em past the pen.
            if (layer.IsStruck || glyph.IsStruck)
                batcher.Add(UIQuad.Box(pen.Moved(new Vector2(middle, StrikeHeight)), new Vector2(middle, StrikeHalfWidth + layer.Growth), color));
        }
    }

    private readonly record struct Layer(Color Color, float Growth, bool IsStruck, bool IsFace = false);
}
