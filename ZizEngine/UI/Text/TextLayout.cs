/*
 * Lays text out in two steps. Read must come first: it decodes the string, applies tags and stores
 * glyphs with their kerned advances. Arrange then breaks them into lines and sets their pens, and
 * can be repeated with other widths without reading again, as Label does while it shrinks text.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace ZizEngine.UI;

/// <summary>Turns a string into lines of glyphs. It works in ems and reuses its buffers, so rewriting a label allocates nothing.</summary>
public sealed class TextLayout
{
    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly Stack<Color> _colors = new();
    private bool _isStruck;

    /// <summary>
    /// Writes go straight into the list. Take a new span after Read, which refills the list.
    /// </summary>
    public Span<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>Of the text as last arranged.</summary>
    public Vector2 Size { get; private set; }

    private static Typeface Face => Typeface.Default;

    public void Read(ReadOnlySpan<char> text, bool hasTags, float spacing)
    {
        _glyphs.Clear();
        _colors.Clear();
        _isStruck = false;
        while (!text.IsEmpty)
        {
            // A tag that is refused falls through, and its bracket is read as an ordinary
            // character.
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping the carriage return makes a Windows line end a single break.
            if (rune.Value != '\r')
                Append(rune.Value == '\t' ? ' ' : rune.Value, spacing);
        }
    }

    /// <summary>Breaks lines at spaces, or inside a word that is too long by itself, and aligns them on the origin.</summary>
    public void Arrange(float maxWidth, Vector2 alignment, float lineSpacing)
    {
        var glyphs = Glyphs;
        var width = 0f;
        var baseline = 0f;
        // A newline belongs to the line it ends, so one at the very end of the text adds no empty
        // line.
        for (var start = 0; start < glyphs.Length;)
        {
            if (start > 0)
                baseline -= Typeface.LineHeight * lineSpacing;

            var line = glyphs.Slice(start, LineLength(glyphs[start..], maxWidth));
            width = MathF.Max(width, PlaceLine(line, alignment.X, baseline));
            start += line.Length;
        }

        // Capitals sit in the middle of their line, so that a centred word looks centred on its button.
        Size = new Vector2(width, Typeface.LineHeight - baseline);
        // For one centred line this comes to minus half the capital height, which puts the middle
        // of the capitals on the origin.
        var rise = Size.Y * (1 - alignment.Y) - (Typeface.LineHeight + Face.CapHeight) / 2;
        foreach (ref var glyph in glyphs)
            glyph.Pen.Y += rise;
    }

    private static int LineLength(ReadOnlySpan<PlacedGlyph> rest, float maxWidth)
    {
        var width = 0f;
        var afterSpace = 0;
        for (var i = 0; i < rest.Length; i++)
        {
            width += rest[i].Advance;
            if (rest[i].CodePoint == '\n')
                return i + 1;

            // A space may run over the width. With advances of 0.5 and a width of 2, "ab cd"
            // breaks at the d and returns 3, so the space stays on the first line.
            if (rest[i].CodePoint == ' ')
                afterSpace = i + 1;
            else if (width > maxWidth && i > 0)
                return afterSpace > 0 ? afterSpace : i;
        }

        return rest.Length;
    }

    private static float PlaceLine(Span<PlacedGlyph> line, float alignment, float baseline)
    {
        var pen = 0f;
        var width = 0f;
        foreach (ref var glyph in line)
        {
            glyph.Pen = new Vector2(pen, baseline);
            pen += glyph.Advance;
            // Trailing spaces do not count, so they do not push a centred or right-aligned line
            // aside.
            if (glyph.CodePoint is not (' ' or '\n'))
                width = pen;
        }

        foreach (ref var glyph in line)
            glyph.Pen.X -= width * alignment;

        return width;
    }

    private void Append(int codePoint, float spacing)
    {
        var glyph = Face.GlyphOf(codePoint == '\n' ? ' ' : codePoint);
        // Kerning widens or narrows the glyph before, as the pair is known only now.
        if (_glyphs.Count > 0)
            Glyphs[^1].Advance += Face.KerningOf(Glyphs[^1].Glyph, glyph);

        _glyphs.Add(new PlacedGlyph
        {
            Glyph = glyph,
            CodePoint = codePoint,
            Advance = codePoint == '\n' ? 0 : Face.AdvanceOf(glyph) + spacing,
            Color = _colors.Count > 0 ? _colors.Peek() : null,
            IsStruck = _isStruck,
        });
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag is "s" or "/s")
            _isStruck = tag is "s";
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParseHex(tag["color=".Length..].ToString(), out var color))
            _colors.Push(color);
        else
            return tag is "b" or "/b";

        return true;
    }
}
