namespace ZizFramework.Presentation;

/// <summary>A designer's set of gradients, to sort and flip by hue and to compose into one image of colour strips.</summary>
public sealed class CustomGradientData : DataAsset
{
    public List<Gradient> Gradients = [];

    /// <summary>Pixels; at least 2.</summary>
    public int TextureWidth = 512;

    /// <summary>Pixels: the height of a strip and the side of a key swatch.</summary>
    public int TextureHeightPerGradient = 32;

    public int TexturePaddingBetweenGradients = 8;

    /// <summary>Adds a swatch of each colour key to the right of its strip.</summary>
    public bool ExportColorsRightFromTextures;

    private const int MaxColorKeys = 8;

    /// <summary>The strips from the bottom up, opaque, on black.</summary>
    public Texture SaveGradientsAsTexture()
    {
        var (w, h, p, n) = (TextureWidth, TextureHeightPerGradient, TexturePaddingBetweenGradients, Gradients.Count);
        var width = w + (ExportColorsRightFromTextures ? MaxColorKeys * (h + p) : 0);
        var image = new Texture(width, Math.Max(1, n * (h + p) - p));
        image.Fill(Color.Black);
        for (var i = 0; i < n; i++)
        {
            var bottom = i * (h + p);
            for (var x = 0; x < w; x++)
            {
                var color = Gradients[i].Evaluate(x / (float)(w - 1)) with { A = 1 };
                for (var y = bottom; y < bottom + h; y++)
                    image.SetPixel(x, y, color);
            }

            if (!ExportColorsRightFromTextures)
                continue;

            var keys = Gradients[i].ColorKeys;
            for (var k = 0; k < Math.Min(keys.Count, MaxColorKeys); k++)
            {
                var left = w + p + k * (h + p);
                for (var x = left; x < left + h; x++)
                {
                    for (var y = bottom; y < bottom + h; y++)
                        image.SetPixel(x, y, keys[k].Color with { A = 1 });
                }
            }
        }

        return image;
    }

    /// <summary>Flips those that fall in hue, so that every one starts at its lower end.</summary>
    public void ReverseGradientsToLowerHue()
    {
        foreach (var gradient in Gradients)
        {
            if (gradient.LowestGradientHue() < 0)
                gradient.Reverse();
        }
    }

    public void ReverseGradientsToHigherHue()
    {
        foreach (var gradient in Gradients)
        {
            if (gradient.LowestGradientHue() > 0)
                gradient.Reverse();
        }
    }

    public void SortGradientsByLowestHue() => Gradients.Sort(static (a, b) => a.LowestGradientHue().CompareTo(b.LowestGradientHue()));

    public void SortGradientsByHighestHue() => Gradients.Sort(static (a, b) => b.LowestGradientHue().CompareTo(a.LowestGradientHue()));
}
