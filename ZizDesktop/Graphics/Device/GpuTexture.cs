/*
 * Keeps one GL texture in step with a Texture. Bind makes it current, collects what changed, and
 * goes on to Upload and SetSampling only if pixels, filter or wrap differ from last time.
 * SetSampling acts on whichever 2D texture is bound, so it must follow a bind; the glyph atlas
 * calls it for its own texture too.
 */
namespace ZizDesktop.Graphics;

/// <summary>A texture's pixels on the graphics side, kept up to date by sending only what changed.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint _id = Gl.Create(Gl.GenTextures);
    private (TextureFilter, TextureWrap)? _sampling;
    private bool _isLoaded;

    public static void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        var closeUp = filter == TextureFilter.Point ? Gl.Nearest : Gl.Linear;
        var edge = wrap switch { TextureWrap.Clamp => Gl.ClampToEdge, TextureWrap.Mirror => Gl.MirroredRepeat, _ => Gl.Repeat };
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, closeUp);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter == TextureFilter.Smooth ? Gl.LinearMipmapLinear : closeUp);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, edge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, edge);
    }

    /// <summary>To the active texture unit.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, _id);
        var changed = texture.TakeChanges();
        // A new filter or wrap gets past this test with an empty area: Upload then sends no
        // pixels, and just the sampling is set again.
        if (_isLoaded && changed.IsEmpty && _sampling == (texture.Filter, texture.Wrap))
            return;

        Upload(texture, changed);
        _sampling = (texture.Filter, texture.Wrap);
        SetSampling(texture.Filter, texture.Wrap);
        if (texture.Filter == TextureFilter.Smooth)
            Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose() => Gl.Release(Gl.DeleteTextures, _id);

    private void Upload(Texture texture, PixelArea area)
    {
        fixed (Pixel* pixels = texture.Pixels)
        {
            // Makes GL step a whole texture row between the area's rows: an area 10 wide in a
            // texture 256 wide still advances by 256. The setting is global, so it returns to 0
            // for other uploads.
            Gl.PixelStorei(Gl.UnpackRowLength, texture.Width);
            if (!_isLoaded)
                Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
            else if (!area.IsEmpty)
                Gl.TexSubImage2D(Gl.Texture2D, 0, area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, pixels + area.Y * texture.Width + area.X);

            Gl.PixelStorei(Gl.UnpackRowLength, 0);
        }

        _isLoaded = true;
    }
}
