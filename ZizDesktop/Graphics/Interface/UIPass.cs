/*
 * Turns graphics and debug widgets into batched quads, in two separate runs: one under a camera's
 * view-projection, one in pixels for the overlay. Both runs share one batcher, so the Begin and
 * End of one must enclose all its painting before the other starts. Paint settles a graphic's
 * colour and masks, then hands it to the image or text painter, which fill that same batcher.
 * Debug widgets follow the overlay's graphics in the same batch.
 */
namespace ZizDesktop.Graphics;

/// <summary>Draws canvases, 3D text and the debug overlay's widgets.</summary>
internal sealed class UIPass : IRenderPass
{
    /// <summary>
    /// Pixels count from the bottom left: at a width of 1920, x = 0 goes to -1, 960 to 0 and 1920
    /// to 1. The zero scale flattens all depths to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly GraphicCollector _graphics = new();
    private readonly TextLayout _debugText = new();
    private readonly UIBatcher _batcher;
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public UIPass(GpuResources resources)
    {
        _batcher = new UIBatcher(resources);
        _images = new ImagePainter(_batcher);
        _texts = new TextPainter(_batcher);
    }

    public void DrawWorld(in CameraView view)
    {
        _batcher.Begin(view.ViewProjection);
        foreach (ref readonly var shown in _graphics.Collect(view.Camera.Transform.Position, overlay: false))
        {
            if (!Sees(view.Camera, shown))
                continue;

            var plane = UIPlane.Of(shown.Graphic.Transform);
            // A label that faces the camera borrows the camera's axes but keeps its own origin and
            // scale.
            Paint(shown, shown.Graphic is WorldLabel { FacesCamera: true } ? plane.TurnedLike(view.Camera.Transform) : plane, !shown.DrawsOnTop);
        }

        _batcher.End();
    }

    public void DrawOverlay(int width, int height)
    {
        _batcher.Begin(ScreenToClip);
        foreach (ref readonly var shown in _graphics.Collect(Vector3.Zero, world: false))
            Paint(shown, UIPlane.Of(shown.Graphic.Transform), testsDepth: false);

        // Drops the masks that the last graphic left set, which would otherwise clip the widgets
        // too.
        _batcher.Clip(null, null, testsDepth: false);
        foreach (ref readonly var widget in DebugUI.Widgets)
            Paint(widget);

        _batcher.End();
    }

    public bool WarmUp() => _batcher.WarmUp();

    public void Dispose() => _batcher.Dispose();

    private static bool Sees(Camera camera, in ShownGraphic shown)
    {
        // A canvas tied to a camera ignores the culling mask: it shows in its own camera, or in
        // the main one if it names none.
        if (shown.Root is { Mode: CanvasMode.Camera } canvas)
            return camera == (canvas.Camera != null ? canvas.Camera : Camera.Main);

        return camera.CullingMask.Contains((shown.Root ?? (Component)shown.Graphic).SceneObject.Layer);
    }

    private void Paint(in ShownGraphic shown, UIPlane plane, bool testsDepth)
    {
        var look = GraphicLook.Of(shown);
        if (look.Color.A <= 0 || shown.Graphic.Get<UIMask>() is { Enabled: true, ShowsGraphic: false })
            return;

        _batcher.Clip(shown.Mask, shown.OuterMask, testsDepth);
        if (shown.Graphic is Image image)
            _images.Paint(image, plane, look);
        else if (shown.Graphic is Label label)
            _texts.Paint(label, plane, look);
    }

    private void Paint(in DebugWidget widget)
    {
        var (corner, size) = (UIPlane.Screen.Moved(widget.Area.Min), widget.Area.Size);
        // A box is placed by its middle: an area at (10, 20) of size (100, 40) has it at (60, 40).
        if (widget.IsButton)
            _batcher.Add(UIQuad.Box(corner.Moved(size / 2), size / 2, new Color(0, 0, 0, 0.6f), cornerRadius: 8));

        _debugText.Read(widget.Text, hasTags: false, spacing: 0);
        _debugText.Arrange(float.PositiveInfinity, widget.Alignment.Share, lineSpacing: 1);
        var look = new GraphicLook { Color = widget.Color, OutlineColor = new Color(0, 0, 0, 0.6f), OutlineWidth = widget.FontSize / 16 };
        // The text's origin lies at the same share of the area as it is aligned by: a share of
        // (0.5, 0.5) starts it from the middle.
        _texts.Paint(_debugText.Glyphs, corner.Moved(size * widget.Alignment.Share), widget.FontSize, look);
    }
}
