using System.Runtime.InteropServices;

namespace ZizEngine.UI;

/// <summary>
/// Labels and buttons that last one frame: call them from an update. They exist only while the debug overlay is on.
/// Their rectangles count from the top left, as one reads.
/// </summary>
public static class DebugUI
{
    private const float DefaultFontSize = 32;

    /// <summary>What this frame has asked for.</summary>
    public static ReadOnlySpan<DebugWidget> Widgets => CollectionsMarshal.AsSpan(UISystem.Current.DebugWidgets);

    public static void Label(Rect area, string text, Color? color = null, float fontSize = DefaultFontSize, Alignment alignment = Alignment.TopLeft)
    {
        if (Gizmos.Enabled)
            UISystem.Current.DebugWidgets.Add(new DebugWidget(OnScreen(area), text, fontSize, color ?? Color.White, alignment, IsButton: false));
    }

    /// <summary>True in the frame in which the button is clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        if (!Gizmos.Enabled)
            return false;

        var system = UISystem.Current;
        area = OnScreen(area);
        system.DebugWidgets.Add(new DebugWidget(area, text, MathF.Min(DefaultFontSize, area.Height * 0.7f), Color.White, Alignment.Center, IsButton: true));
        return Input.WasReleasedForUI && area.Contains(Input.PointerPosition) && area.Contains(system.Pointer.PressPosition);
    }

    private static Rect OnScreen(Rect area) => new(area.X, Screen.Height - area.Y - area.Height, area.Width, area.Height);
}
