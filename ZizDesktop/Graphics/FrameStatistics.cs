namespace ZizDesktop.Graphics;

/// <summary>What the last picture took.</summary>
/// <param name="DrawCalls">Shadows and UI included.</param>
/// <param name="Triangles">Counted each time they are drawn.</param>
/// <param name="GpuObjects">The meshes and textures held on the graphics side.</param>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int GpuObjects)
{
    /// <summary>Those of <see cref="Triangles"/> that were drawn into the shadow map.</summary>
    public int ShadowTriangles { get; init; }
}
