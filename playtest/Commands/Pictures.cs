namespace ZizPlaytest.Commands;

/// <summary>Puts pictures together.</summary>
internal static class Pictures
{
    /// <summary>Side by side, on a dark ground, with a gap between them; all of one size.</summary>
    public static Texture Strip(IReadOnlyList<Texture> tiles, int gap = 12)
    {
        var (width, height) = (tiles[0].Width, tiles[0].Height);
        var strip = new Texture(tiles.Count * (width + gap) + gap, height + 2 * gap);
        strip.Fill(Color.Hex(0x1B1F3B));
        var into = strip.Edit();
        for (var i = 0; i < tiles.Count; i++)
        {
            var pixels = tiles[i].Pixels;
            for (var y = 0; y < height; y++)
                pixels.Slice(y * width, width).CopyTo(into[((gap + y) * strip.Width + gap + i * (width + gap))..]);
        }

        return strip;
    }

    /// <summary>The middle part of a picture, of that size.</summary>
    public static Texture Middle(Texture picture, int width, int height)
    {
        var cut = new Texture(width, height);
        var (left, bottom) = ((picture.Width - width) / 2, (picture.Height - height) / 2);
        var into = cut.Edit();
        for (var y = 0; y < height; y++)
            picture.Pixels.Slice((bottom + y) * picture.Width + left, width).CopyTo(into[(y * width)..]);
        return cut;
    }
}
