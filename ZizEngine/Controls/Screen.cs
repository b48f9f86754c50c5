namespace ZizEngine.Controls;

/// <summary>The screen that games see, in pixels from the bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    private static readonly SceneLocal<(int FrameRate, int VSyncCount)> Wishes = new(static () => (60, 1), keptAcrossLoads: true);

    /// <summary>The most pictures a second that the window shows; 0 or less is no limit. Frames are played at 60 a second regardless.</summary>
    public static int TargetFrameRate
    {
        get => Wishes.Value.FrameRate;
        set => Wishes.Value.FrameRate = value;
    }

    /// <summary>The game's wish, 0 for none. The desktop window waits for the monitor all the same, since it would only tear.</summary>
    public static int VSyncCount
    {
        get => Wishes.Value.VSyncCount;
        set => Wishes.Value.VSyncCount = value;
    }

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
}
