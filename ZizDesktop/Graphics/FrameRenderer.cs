namespace ZizDesktop.Graphics;

/// <summary>Draws the current engine's scene: each camera in turn, then the overlay.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private readonly GpuResources _resources = new();
    private readonly EdgeSmoothing? _smoothing;
    private readonly WorldPainter _world;
    private readonly ScreenEffects _effects;
    private readonly IRenderPass[] _passes;
    private readonly WeakReference<Engine?> _engine = new(null);
    private GpuTarget? _canvas;
    private GpuTarget? _plainCanvas;
    private GpuTarget? _picture;

    public FrameRenderer()
    {
        _world = new WorldPainter(_resources);
        _smoothing = _resources.Quality.SmoothsAfterwards ? new EdgeSmoothing() : null;
        _effects = new ScreenEffects(_resources);
        _passes = [new UIPass(_resources)];
    }

    public FrameStatistics Statistics => new(_resources.DrawCalls, _resources.Triangles, _resources.Count) { ShadowTriangles = _resources.ShadowTriangles };

    /// <param name="isPlain">
    /// Draws the same things with none of the look: unlit, with no shadows, sky, outlines or screen effects, and one sample a pixel.
    /// It is what the look's cost is measured against.
    /// </param>
    /// <param name="without">Parts of the look to leave out, to tell what each costs.</param>
    /// <param name="times">Told what each pass costs, if given.</param>
    /// <returns>The finished picture, good until the next call.</returns>
    public GpuTarget Draw(int width, int height, bool isPlain = false, LookParts without = LookParts.None, PassTimes? times = null)
    {
        times?.Begin();
        ForgetEarlierEngine();
        _resources.BeginPicture();
        var quality = _resources.Quality;
        var canvas = isPlain ? GpuTarget.Sized(ref _plainCanvas, width, height) : GpuTarget.Sized(ref _canvas, width, height, quality.Samples);
        canvas.Bind();
        ResetState();
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        foreach (var camera in Stage.Current.CamerasInOrder())
            DrawCamera(camera, camera.TargetTexture == null ? canvas : _resources.TargetOf(camera.TargetTexture), isPlain, without, times);

        // The overlay smooths its own edges, and is laid over the smoothed world.
        var picture = GpuTarget.Sized(ref _picture, width, height);
        var smooths = _smoothing != null && !isPlain && (without & LookParts.EdgeSmoothing) == 0;
        if (smooths)
        {
            ResetState();
            canvas.CopyTo(picture);
            times?.End(PicturePass.Copy);
            _smoothing!.Draw(canvas, picture, _resources);
            times?.End(PicturePass.EdgeSmoothing);
        }

        (smooths ? picture : canvas).Bind();
        foreach (var pass in _passes)
        {
            PrepareForPass(testsDepth: false);
            pass.DrawOverlay(width, height);
        }

        times?.End(PicturePass.Overlay);
        ResetState();
        if (!smooths)
            canvas.CopyTo(picture);

        times?.End(PicturePass.Copy);

        _resources.EndPicture();
        return picture;
    }

    /// <summary>
    /// Makes one more of the things that pictures are drawn with (shader programs, the glyph atlas) ahead of the first picture that
    /// needs them. Call it between pictures, while little else is drawn.
    /// </summary>
    /// <returns>Whether anything is left to make.</returns>
    public bool WarmUp()
    {
        if (UnpaintedTextures.Current is { } unpainted && unpainted.TakeNext(out var texture))
        {
            ForgetEarlierEngine();
            _resources.Bind(texture, 0);
            return true;
        }

        var isLeft = false;
        foreach (var pass in _passes)
            isLeft |= pass.WarmUp();

        return _effects.WarmUp() | _world.WarmUp() | isLeft;
    }

    public void Dispose()
    {
        foreach (var pass in _passes)
            pass.Dispose();

        _canvas?.Dispose();
        _plainCanvas?.Dispose();
        _picture?.Dispose();
        _smoothing?.Dispose();
        _effects.Dispose();
        _world.Dispose();
        _resources.Dispose();
    }

    private static void ResetState()
    {
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.StencilTest);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.DepthMask(1);
        Gl.ColorMask(1, 1, 1, 1);
    }

    private static void PrepareForPass(bool testsDepth)
    {
        ResetState();
        Gl.Switch(Gl.DepthTest, testsDepth);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
    }

    private void ForgetEarlierEngine()
    {
        if (_engine.TryGetTarget(out var drawn) && drawn == Engine.Current)
            return;

        _engine.SetTarget(Engine.Current);
        _resources.DropAssets();
    }

    private void DrawCamera(Camera camera, GpuTarget target, bool isPlain, LookParts without, PassTimes? times)
    {
        var view = new CameraView(camera, camera.ViewProjection, target.Width, target.Height);
        _world.Draw(view, target, isPlain, without, times);
        foreach (var pass in _passes)
        {
            PrepareForPass(testsDepth: true);
            pass.DrawWorld(view);
        }

        times?.End(PicturePass.WorldInterface);
        ResetState();
        if (!isPlain)
            _effects.Apply(view, target);

        times?.End(PicturePass.ScreenEffects);
    }
}
