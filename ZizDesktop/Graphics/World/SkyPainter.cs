/*
 * Draws the sky across the whole screen, using the depths already there to keep it behind what has
 * been drawn. The colours come from the view's SceneUniforms, which must have been gathered
 * before; the sky material adds sun glow and clouds.
 */
namespace ZizDesktop.Graphics;

/// <summary>Fills what nothing has been drawn over with the sky.</summary>
internal sealed unsafe class SkyPainter(GpuResources resources) : IDisposable
{
    private readonly GpuProgram _plain = Compile("");
    private GpuProgram? _withWeather;

    public void Draw(Camera camera, Material sky, SceneUniforms scene)
    {
        Vector4 sunGlow = sky.GetVector("_SunColor"), clouds = sky.GetVector("_CloudsColor");
        // The dearer program is used just when glow or clouds have some alpha, and compiled then
        // unless WarmUp did so.
        var program = sunGlow.W > 0 || clouds.W > 0 ? _withWeather ??= Compile("#define WEATHER\n") : _plain;
        // Half the view's extent at distance 1. An orthographic camera has no such angle, so it
        // gets a fixed one: an aspect of 1.6 gives (0.8, 0.5).
        var spread = camera.IsOrthographic ? new Vector2(camera.Aspect, 1) / 2 : camera.HalfSizeAt(1);
        program.Use();
        scene.ApplyTo(program);
        program.Set("viewportToDirection", Matrix4x4.CreateScale(spread.X, spread.Y, 1) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        program.Set("sunGlow", sunGlow);
        program.Set("clouds", clouds);
        program.Set("time", Time.Elapsed);

        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.StencilTest);
        Gl.ColorMask(1, 1, 1, 1);
        // Depths are tested but not written, so see-through things drawn later still meet the
        // solid ones' depths.
        Gl.DepthMask(0);
        Gl.DepthFunc(Gl.LessOrEqual);
        resources.DrawScreen();
    }

    public void WarmUp() => _withWeather ??= Compile("#define WEATHER\n");

    public void Dispose()
    {
        _plain.Dispose();
        _withWeather?.Dispose();
    }

    private static GpuProgram Compile(string defines) =>
        new(GpuProgram.Source("Screen.vert"), defines + GpuProgram.Source("Common.glsl") + GpuProgram.Source("Sky.frag"));
}
