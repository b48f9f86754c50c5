namespace ZizDesktop.Graphics;

/// <summary>A camera as it is being drawn, with the size of its target in pixels.</summary>
internal readonly record struct CameraView(Camera Camera, Matrix4x4 ViewProjection, int Width, int Height);
