namespace ZizDesktop.Windowing;

/// <summary>Where the portrait picture lies in a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred area of the screen's proportions.</summary>
    public static PixelArea Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a point of the window, counted from its top left, into one of the engine's screen. It is not clamped.</summary>
    public static Vector2 ToScreen(Vector2 point, int windowWidth, int windowHeight)
    {
        var area = Fit(windowWidth, windowHeight);
        return new Vector2((point.X - area.X) / area.Width * Screen.Width, (windowHeight - point.Y - area.Y) / area.Height * Screen.Height);
    }
}
