namespace ZizDesktop.Graphics;

/// <summary>Smooths the stairs along the edges of a picture drawn with one sample a pixel, into another of its size.</summary>
internal sealed unsafe class EdgeSmoothing : IDisposable
{
    private readonly GpuProgram _program = new(GpuProgram.Source("Screen.vert"), GpuProgram.Source("Common.glsl") + GpuProgram.Source("Smooth.frag"));

    public void Draw(GpuTarget source, GpuTarget target, GpuResources resources)
    {
        target.Bind();
        _program.Use();
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, source.ColorId);
        resources.DrawScreen();
    }

    public void Dispose() => _program.Dispose();
}
