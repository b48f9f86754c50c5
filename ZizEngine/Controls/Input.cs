namespace ZizEngine.Controls;

/// <summary>The pointer and the keys. The mouse is both button 0 and touch 0. May be polled from updates and from physics steps.</summary>
public static class Input
{
    /// <summary>On the <see cref="Screen"/>; known while no button is down too.</summary>
    public static Vector2 PointerPosition => Feed.Position;

    public static Vector2 PointerDelta => Feed.Edges.Move;

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => Feed.Typed;

    public static bool IsAnythingHeld => (Feed.Held & Seen) != 0;

    public static bool WasAnythingPressed => (Feed.Edges.Pressed & Seen) != 0;

    /// <summary>
    /// While on, the mouse buttons reach only the UI: whatever else polls them sees no press, hold, release or touch, though the
    /// pointer's position stays known. The level cycle turns it on the moment a level is won or lost, so that only the panel answers.
    /// </summary>
    public static bool IsPointerForUIOnly
    {
        get => Feed.IsPointerForUIOnly;
        set => Feed.IsPointerForUIOnly = value;
    }

    /// <summary>1 from the frame of the press to that of the release, both included.</summary>
    public static int TouchCount => IsHeld() || WasReleased() ? 1 : 0;

    private static InputFeed Feed => Engine.Current.Feed;

    /// <summary>The buttons and keys that the scene may see now.</summary>
    private static UInt128 Seen => Feed.IsPointerForUIOnly ? ~InputFeed.MouseButtons : UInt128.MaxValue;

    public static bool IsHeld(int button = 0) => (Feed.Held & InputFeed.Bit(button) & Seen) != 0;

    public static bool WasPressed(int button = 0) => (Feed.Edges.Pressed & InputFeed.Bit(button) & Seen) != 0;

    public static bool WasReleased(int button = 0) => (Feed.Edges.Released & InputFeed.Bit(button) & Seen) != 0;

    /// <summary>For the UI, which answers the pointer even while it is kept from the scene.</summary>
    internal static bool WasPressedForUI => (Feed.Edges.Pressed & InputFeed.Bit(0)) != 0;

    internal static bool WasReleasedForUI => (Feed.Edges.Released & InputFeed.Bit(0)) != 0;

    public static bool IsHeld(Key key) => (Feed.Held & InputFeed.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Feed.Edges.Pressed & InputFeed.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (Feed.Edges.Released & InputFeed.Bit(key)) != 0;

    public static Touch GetTouch(int index = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)TouchCount, nameof(index));
        if (!IsHeld())
            return new(PointerPosition, PointerDelta, Feed.WasCanceled ? TouchPhase.Canceled : TouchPhase.Ended);
        if (WasPressed())
            return new(PointerPosition, Vector2.Zero, TouchPhase.Began);
        return new(PointerPosition, PointerDelta, PointerDelta.IsNearZero ? TouchPhase.Stationary : TouchPhase.Moved);
    }

    /// <summary>"Horizontal" or "Vertical": -1, 0 or 1 from the arrow keys and W, A, S, D.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => 0,
    };

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
