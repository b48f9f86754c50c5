namespace ZizFramework.Utilities;

/// <summary>Textures made from colours.</summary>
public static class TextureUtilityZiz
{
    /// <summary>The gradient runs from the first column to the last.</summary>
    public static Texture GenerateTextureFromGradient(this Gradient g, int w, int h, TextureWrap wrap, bool useMip = false)
    {
        var texture = new Texture(w, h) { Wrap = wrap, Filter = useMip ? TextureFilter.Smooth : TextureFilter.Linear };
        var pixels = texture.Edit();
        for (var x = 0; x < w; x++)
        {
            Pixel pixel = g.Evaluate((float)x / Math.Max(1, w - 1));
            for (var y = 0; y < h; y++)
                pixels[y * w + x] = pixel;
        }

        return texture;
    }
}
