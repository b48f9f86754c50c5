/*
 * Owns a framebuffer with a colour and a depth-stencil attachment, and copies or reads back what
 * was drawn there. The sample count decides the kind of attachment: textures for one sample,
 * renderbuffers for more, which shaders cannot sample, so such a picture is first copied into a
 * one-sample target. Bind comes before drawing. Copying and reading change the framebuffer
 * bindings, so bind the next target again afterwards.
 */
namespace ZizDesktop.Graphics;

/// <summary>Colour, depth and stencil to draw into. With one sample to a pixel, colour and depth can be read as textures.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly int _samples;

    /// <summary>Starts out transparent black. Whatever is being drawn into stays bound.</summary>
    public GpuTarget(int width, int height, int samples = 1)
    {
        (Width, Height, _samples) = (width, height, samples);
        // Attach works on the bound framebuffer, so the current one is noted here and bound again
        // at the end.
        int current;
        Gl.GetIntegerv(Gl.FramebufferBinding, &current);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        ColorId = Attach(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, TextureFilter.Linear);
        DepthId = Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, Gl.DepthStencil, Gl.UnsignedInt24And8, TextureFilter.Point);
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
        {
            Dispose();
            throw new InvalidOperationException($"The graphics driver cannot draw a picture of {width} x {height} pixels.");
        }

        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)current);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Names a texture with one sample and a renderbuffer with more, so it can go to BindTexture
    /// only in the first case. The same holds for DepthId.
    /// </summary>
    public uint ColorId { get; }

    public uint DepthId { get; }

    /// <summary>Replaces <paramref name="target"/> unless it has the size already.</summary>
    public static GpuTarget Sized(ref GpuTarget? target, int width, int height, int samples = 1)
    {
        if (target != null && target.Width == width && target.Height == height)
            return target;

        // The old target goes before the new one is made, so the two never take up memory
        // together. Clearing the variable keeps a disposed target out of it should the constructor
        // throw.
        target?.Dispose();
        target = null;
        return target = new GpuTarget(width, height, samples);
    }

    /// <summary>
    /// Sets the viewport as well, because OpenGL keeps the previous one when the framebuffer
    /// changes.
    /// </summary>
    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>A multisampled target copies only to one of its own size.</summary>
    public void CopyTo(GpuTarget other, bool withDepth = false)
    {
        Blit(other._framebuffer, new PixelArea(0, 0, other.Width, other.Height), Gl.ColorBit);
        // Depth can only be copied without scaling, so both targets must have the same size here.
        if (withDepth)
            Blit(other._framebuffer, new PixelArea(0, 0, other.Width, other.Height), Gl.DepthBit);
    }

    /// <summary>
    /// Framebuffer 0 is the window's own. The picture is scaled to the area if their sizes differ.
    /// </summary>
    public void CopyToWindow(PixelArea area) => Blit(0, area, Gl.ColorBit);

    /// <summary>The picture, or the given part of it counted from the bottom left, opaque throughout.</summary>
    public Texture Read(PixelArea? part = null)
    {
        // ReadPixels works on a target with one sample only; copy a multisampled one to such a
        // target first. Rows of four-byte pixels are already multiples of 4 bytes, so the default
        // packing adds no gaps between them.
        var area = part ?? new PixelArea(0, 0, Width, Height);
        var picture = new Texture(area.Width, area.Height) { Wrap = TextureWrap.Clamp };
        var pixels = picture.Edit();
        Bind();
        fixed (Pixel* start = pixels)
            Gl.ReadPixels(area.X, area.Y, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, start);

        // Blending can leave any alpha in the target, which would make the result see-through in
        // places.
        foreach (ref var pixel in pixels)
            pixel.A = byte.MaxValue;

        return picture;
    }

    public void Dispose()
    {
        // Must choose as Attach did: textures and renderbuffers have separate ids, and the wrong
        // call could delete an unrelated object.
        var delete = _samples > 1 ? Gl.DeleteRenderbuffers : Gl.DeleteTextures;
        Gl.Release(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Release(delete, ColorId);
        Gl.Release(delete, DepthId);
    }

    private void Blit(uint framebuffer, PixelArea area, uint parts)
    {
        // Equal sizes are copied pixel for pixel, which depth and multisampled sources require;
        // other sizes are smoothed.
        var filter = area.Width == Width && area.Height == Height ? Gl.Nearest : Gl.Linear;
        // Leaves this target bound for reading and the destination for drawing.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height, parts, filter);
    }

    /// <summary>
    /// Creates storage of the target's size and attaches it to the bound framebuffer. Width, Height
    /// and the sample count must be set by then.
    /// </summary>
    private uint Attach(uint attachment, uint storage, uint format, uint type, TextureFilter filter)
    {
        if (_samples > 1)
        {
            var buffer = Gl.Create(Gl.GenRenderbuffers);
            Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
            Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, _samples, storage, Width, Height);
            Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
            return buffer;
        }

        var texture = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, texture);
        // Null allocates the texture without filling it; the constructor's Clear gives it its
        // first contents.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, type, null);
        GpuTexture.SetSampling(filter, TextureWrap.Clamp);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return texture;
    }
}
