namespace ZizDesktop.Graphics;

/// <summary>
/// Drawing that is not a renderer's. A pass is called with the target bound, the stencil clear, culling off, alpha blending on and
/// depth writes off, and may leave any state behind except the bound target.
/// </summary>
internal interface IRenderPass : IDisposable
{
    /// <summary>After a camera's see-through things and before its screen effects, tested against its depth.</summary>
    void DrawWorld(in CameraView view);

    /// <summary>Makes something ahead of the first picture that needs it. Called between pictures, until it returns false.</summary>
    bool WarmUp();

    /// <summary>After all cameras, with no depth test. The size is the target's, in pixels.</summary>
    void DrawOverlay(int width, int height);
}
