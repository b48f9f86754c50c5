/*
 * Renders shadow casters into a depth texture that the surface shader then compares against. The
 * texture and its framebuffer are made once, at the size the quality setting gives, and redrawn by
 * each Draw from the list's shadow volume. Draw leaves that framebuffer and its viewport set, so
 * whoever draws next must bind a target of its own.
 */
namespace ZizDesktop.Graphics;

/// <summary>The depths of the shadow casters as the sun sees them.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly GpuResources _resources;
    private readonly GpuProgram _solid = new(GpuProgram.Source("Surface.vert"), GpuProgram.Source("Shadow.frag"));
    /// <summary>
    /// Cutout casters need their texture to leave holes in the shadow; solid ones go without that
    /// lookup.
    /// </summary>
    private readonly GpuProgram _cutout = new(GpuProgram.Source("Surface.vert"), "#define CUTOUT\n" + GpuProgram.Source("Shadow.frag"));
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _depths = Gl.Create(Gl.GenTextures);

    public ShadowMap(GpuResources resources)
    {
        _resources = resources;
        Size = resources.Quality.ShadowMapSize;
        Gl.BindTexture(Gl.Texture2D, _depths);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, Size, Size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        GpuTexture.SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
        // Lookups return the outcome of a depth comparison instead of the depth, and with linear
        // filtering neighbouring outcomes can be blended.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depths, 0);
        // There is no colour attachment, so drawing and reading colour are turned off for this
        // framebuffer.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }

    /// <summary>Draws the list's casters, and binds the result for the surface shader.</summary>
    public void Draw(DrawList list)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        // Clearing obeys the scissor, so it comes before the scissor is set: the whole map is
        // reset, and the part outside the used area holds no old casters.
        Gl.Clear(Gl.DepthBit);

        // The box is square and a little larger than it need be, so that it seldom changes size: only the part in use is drawn.
        var (used, end) = list.Shadows.Used;
        // Takes the used area from -1..1 to texels: at a size of 2048, -0.5 becomes 512 and 0.5
        // becomes 1536. Rounding goes outwards, so that texels partly in use are drawn too.
        Vector2 from = (used / 2 + new Vector2(0.5f)) * Size, to = (end / 2 + new Vector2(0.5f)) * Size;
        var (x, y) = ((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(x, y, (int)MathF.Ceiling(to.X) - x, (int)MathF.Ceiling(to.Y) - y);

        // Casters between the sun and the box are flattened onto its near side.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depths a little away from the sun, more on steep slopes, so that lit
        // surfaces do not shadow themselves.
        Gl.PolygonOffset(1.2f, 4);
        var before = _resources.Triangles;
        _resources.Load(list.ShadowCasters);
        foreach (ref readonly var batch in list.ShadowCasters.Batches)
        {
            var program = batch.State.Style.Blend == SurfaceBlend.Cutout ? _cutout : _solid;
            program.Use();
            program.Set("viewProjection", list.Shadows.WorldToBox);
            if (program == _cutout)
                _resources.Bind(batch.State.Texture, SurfacePrograms.MainUnit);

            WorldPainter.SetCulling(batch.State.Style);
            _resources.Draw(batch);
        }

        // The shared triangle count has grown by what the batches drew; the difference is the
        // shadows' part of it.
        _resources.ShadowTriangles += _resources.Triangles - before;
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.ScissorTest);
        // The map stays bound on its own unit for the surface programs, and unit 0 is made active
        // again for code that binds without choosing one.
        Gl.ActiveTexture(Gl.Texture0 + SurfacePrograms.ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, _depths);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose()
    {
        _solid.Dispose();
        _cutout.Dispose();
        Gl.Release(Gl.DeleteFramebuffers, _framebuffer);
        Gl.Release(Gl.DeleteTextures, _depths);
    }
}
