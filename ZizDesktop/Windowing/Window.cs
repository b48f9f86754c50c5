using System.Diagnostics;
using Raylib_cs;
using ZizDesktop.Graphics;
using ZizDesktop.Sound;

namespace ZizDesktop.Windowing;

/// <summary>
/// The process's one window, used from the thread that opened it. It outlives engines: each picture is of the current one,
/// and what an earlier engine had on the graphics side is dropped.
/// </summary>
public sealed class Window : IDisposable
{
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestHeight = 320;
    private const int MinimisedNapMilliseconds = 100;
    private const int RetryPauseMilliseconds = 500;

    private readonly FrameRenderer _renderer;
    private readonly MouseAndKeys _input = new();
    private readonly FramePacer _pacer = new();
    private readonly WeakReference<Engine?> _played = new(null);
    private GpuTarget? _lastPicture;
    private long _lastTick = Stopwatch.GetTimestamp();
    private int _framesUnshown;
    private bool _isWarmingUp;

    /// <summary>Whether the window has taken a size of its own asking since the last picture shown.</summary>
    private bool _isResized;

    /// <summary>
    /// Without a display or OpenGL 3.3, says so in a sentence with the window library's own reason and ends the process with exit
    /// code 3. A display that does not answer is asked once more, for a busy machine can be slow to.
    /// </summary>
    /// <param name="title">Shown in the title bar.</param>
    /// <param name="isHidden">For taking pictures only: it opens no sound device either.</param>
    /// <param name="warn">Told when the display did not answer at first.</param>
    public Window(string title, bool isHidden = false, Action<string>? warn = null)
    {
        if (!DisplayProbe.Answers())
        {
            warn?.Invoke($"The display {Environment.GetEnvironmentVariable("DISPLAY")} did not answer; trying once more.");
            Thread.Sleep(RetryPauseMilliseconds);
        }

        NativeLog.Install();

        // Elsewhere a window is measured in true pixels to begin with.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | density);
        Raylib.InitWindow(Screen.Width / 2, Screen.Height / 2, title);
        NativeLog.Silence();
        Raylib.SetExitKey(KeyboardKey.Null);
        _renderer = new FrameRenderer();
        if (isHidden)
            return;

        Sound = new SoundDevice();
        ShowOnMonitor();
    }

    /// <summary>Whether the player has asked to close it.</summary>
    public bool IsClosing { get; private set; }

    public FrameStatistics Statistics => _renderer.Statistics;

    /// <summary>Where the engines that it plays send their sound; none for a hidden window.</summary>
    public SoundDevice? Sound { get; }

    public void SetTitle(string title) => Raylib.SetWindowTitle(title);

    /// <summary>Borderless over the whole of the window's monitor, or a window as before. F11 and Alt+Enter switch it.</summary>
    public bool IsFullscreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value == IsFullscreen)
                return;

            Raylib.ToggleBorderlessWindowed();
            _isResized = true;
        }
    }

    /// <summary>Told when the player switches between fullscreen and a window, with the new choice, so that it can be kept.</summary>
    public Action<bool>? FullscreenSwitched { get; set; }

    /// <summary>
    /// From now on, makes a little of what drawing needs (shader programs, the glyph atlas) after each picture shown, until all is made,
    /// so that the first picture of a game need not wait for it. For a time when little is drawn, such as the picker. Each game's
    /// textures that are painted on first use are painted so too, from its first picture on.
    /// </summary>
    public void StartWarmUp() => _isWarmingUp = true;

    /// <summary>Makes all of what <see cref="StartWarmUp"/> makes, at once, with the current engine's textures.</summary>
    public void WarmUp()
    {
        while (_renderer.WarmUp())
            Thread.Sleep(1);

        _isWarmingUp = false;
    }

    /// <summary>Waits until a frame is due, feeds the engine the input, runs as many frames as are due and shows the result.</summary>
    public void Play(Engine engine)
    {
        engine.MakeCurrent();
        var frames = WaitForFrames(engine);
        if (_input.TakeFullscreenRequest())
        {
            IsFullscreen = !IsFullscreen;
            FullscreenSwitched?.Invoke(IsFullscreen);
        }

        var isMinimised = (bool)Raylib.IsWindowMinimized();
        engine.SetApplicationPaused(isMinimised || !Raylib.IsWindowFocused());
        if (isMinimised)
        {
            Thread.Sleep(MinimisedNapMilliseconds);
            return;
        }

        for (var frame = 0; frame < frames; frame++)
            engine.RunFrame();

        _framesUnshown += frames;
        if (Screen.TargetFrameRate > 0 && _framesUnshown < Maths.RoundToInt(1 / (Screen.TargetFrameRate * Engine.FrameSeconds)))
            return;

        _framesUnshown = 0;
        Show();
    }

    /// <summary>Draws the current engine's scene into the window.</summary>
    public unsafe void Show()
    {
        if (_isResized)
            SwapToNewSize();

        var area = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var picture = _renderer.Draw(area.Width, area.Height);
        ClearWindow();
        picture.CopyToWindow(area);
        Raylib.SwapScreenBuffer();
        if (_isWarmingUp)
            _isWarmingUp = _renderer.WarmUp();
    }

    /// <summary>Draws the current engine's scene out of sight, and returns when it is done.</summary>
    /// <param name="isPlain">Unlit, with no shadows, sky, outlines, screen effects or multisampling: what the look is measured against.</param>
    /// <param name="without">Parts of the look to leave out, to tell what each costs.</param>
    /// <param name="times">Told what each pass costs, if given.</param>
    public unsafe void Draw(int width, int height, bool isPlain = false, LookParts without = LookParts.None, PassTimes? times = null)
    {
        _lastPicture = _renderer.Draw(width, height, isPlain, without, times);
        Gl.Finish();
    }

    /// <summary>What the last <see cref="Draw"/> drew.</summary>
    public Texture ReadPicture() => (_lastPicture ?? throw new InvalidOperationException("Nothing has been drawn yet.")).Read();

    /// <summary>A picture of the current engine's scene. At other proportions than the screen's it shows the middle of a larger one.</summary>
    public Texture Capture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var scale = Math.Max(width / (float)Screen.Width, height / (float)Screen.Height);
        int drawnWidth = Math.Max(width, Maths.RoundToInt(Screen.Width * scale)), drawnHeight = Math.Max(height, Maths.RoundToInt(Screen.Height * scale));
        return _renderer.Draw(drawnWidth, drawnHeight).Read(new PixelArea((drawnWidth - width) / 2, (drawnHeight - height) / 2, width, height));
    }

    public void SavePng(string path, int width, int height) => File.WriteAllBytes(path, Capture(width, height).ToPng());

    public void Dispose()
    {
        _renderer.Dispose();
        _input.Dispose();
        Sound?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// A window that has just changed size may still be drawn into a buffer of its old size, until the next swap: the first picture
    /// would stand shifted and cut, laid out for the size before. One swap of the letterbox's colour alone lets the buffer take the
    /// window's new size before any picture is drawn into it.
    /// </summary>
    private void SwapToNewSize()
    {
        _isResized = false;
        ClearWindow();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Clears the window to the letterbox's colour, around where the picture goes.</summary>
    private static unsafe void ClearWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0.06f, 0.07f, 0.12f, 1);
        Gl.Clear(Gl.ColorBit);
    }

    private void ShowOnMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var space = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (space.Y >= SmallestHeight)
        {
            var area = Letterbox.Fit((int)(space.X * ShareOfMonitor), (int)(space.Y * ShareOfMonitor));
            var corner = Raylib.GetMonitorPosition(monitor) + (space - new Vector2(area.Width, area.Height)) / 2;
            Raylib.SetWindowSize(area.Width, area.Height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            _isResized = true;
        }

        Raylib.SetWindowMinSize((int)(SmallestHeight * Screen.Aspect), SmallestHeight);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private int WaitForFrames(Engine engine)
    {
        // The time that a game took to load is not to be caught up on.
        if (!_played.TryGetTarget(out var played) || played != engine)
        {
            Sound?.Serve(engine, played);
            _played.SetTarget(engine);
            _lastTick = Stopwatch.GetTimestamp();

            // The game's own pictures are painted while its first screen is up.
            _isWarmingUp = true;
        }

        while (true)
        {
            Raylib.PollInputEvents();
            IsClosing |= Raylib.WindowShouldClose();
            _input.Feed(engine.Feed);
            var now = Stopwatch.GetTimestamp();
            var frames = _pacer.FramesAfter(Stopwatch.GetElapsedTime(_lastTick, now).TotalSeconds);
            _lastTick = now;
            if (frames > 0)
                return frames;

            Thread.Sleep(1);
        }
    }
}
