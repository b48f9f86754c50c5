namespace ZizDesktop.Graphics;

/// <summary>
/// Smooths the stairs along the edges of a picture drawn with one sample a pixel, into another of its size that holds a copy of it:
/// first the pixels on an edge are marked in the stencil, then only they are smoothed.
/// </summary>
internal sealed unsafe class EdgeSmoothing : IDisposable
{
    private readonly GpuProgram _finder = Program("FINDS_EDGES");
    private readonly GpuProgram _smoother = Program("GATED");

    public void Draw(GpuTarget source, GpuTarget target, GpuResources resources)
    {
        target.Bind();
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, source.ColorId);
        Gl.Clear(Gl.StencilBit);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Always, 1, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        Gl.ColorMask(0, 0, 0, 0);
        _finder.Use();
        resources.DrawScreen();

        Gl.StencilFunc(Gl.Equal, 1, uint.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
        Gl.ColorMask(1, 1, 1, 1);
        _smoother.Use();
        resources.DrawScreen();
        Gl.Disable(Gl.StencilTest);
    }

    public void Dispose()
    {
        _finder.Dispose();
        _smoother.Dispose();
    }

    private static GpuProgram Program(string name) =>
        new(GpuProgram.Source("Screen.vert"), $"#define {name}\n" + GpuProgram.Source("Common.glsl") + GpuProgram.Source("Smooth.frag"));
}
