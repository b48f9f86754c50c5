using Raylib_cs;

namespace ZizDesktop.Windowing;

/// <summary>Passes what happened to the mouse and the keyboard since the last poll on to an engine.</summary>
internal sealed class MouseAndKeys : IDisposable
{
    private const int Buttons = 3;

    private readonly ButtonChanges? _leftChanges = ButtonChanges.Open();
    private readonly List<ButtonChange> _changes = [];

    private readonly (KeyboardKey Native, Key Key)[] _keys =
    [
        (KeyboardKey.KpEnter, Key.Enter),
        .. Enum.GetValues<Key>().Where(static key => key != Key.None).Select(static key => (NativeOf(key), key)),
    ];

    private readonly HashSet<KeyboardKey> _struck = [];
    private bool _isFullscreenAskedFor;

    /// <summary>Where the pointer was at the last poll.</summary>
    private Vector2? _before;

    public void Feed(InputFeed feed)
    {
        FeedMouse(feed);
        FeedKeys(feed);
    }

    /// <summary>Whether F11 or Alt+Enter was struck since the last call: the window's own keys, which games see as well.</summary>
    public bool TakeFullscreenRequest()
    {
        var asked = _isFullscreenAskedFor;
        _isFullscreenAskedFor = false;
        return asked;
    }

    private static KeyboardKey NativeOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Equals => KeyboardKey.Equal,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    public void Dispose() => _leftChanges?.Dispose();

    private void FeedMouse(InputFeed feed)
    {
        _changes.Clear();
        var hasMovedAfter = _leftChanges?.Drain(_changes) ?? false;
        var now = Letterbox.ToScreen(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var before = _before ?? now;
        _before = now;
        // What the window library saw of the left button (the last change of a poll) is heard one by one as well, where anything
        // hears it; a click that left the button as it was counts only on the window in use, for the changes come from any window.
        var isPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var isReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        var isHeard = _changes.Count > 0 && _changes[^1].IsDown == Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isHeard && (isPressed || isReleased || (_changes.Count >= 2 && Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen())))
        {
            LeftButtonFeed.Feed(feed, _changes, before, now, hasMovedAfter);
        }
        else
        {
            feed.MovePointer(now);
            if (isPressed)
                feed.Press();
            else if (isReleased)
                feed.Release();
        }

        for (var button = 1; button < Buttons; button++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)button))
                feed.Press(button);
            else if (Raylib.IsMouseButtonReleased((MouseButton)button))
                feed.Release(button);
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.Scroll(notches);
    }

    private void FeedKeys(InputFeed feed)
    {
        // The queue of struck keys also holds those that are up again already.
        _struck.Clear();
        for (int struck; (struck = Raylib.GetKeyPressed()) != 0;)
            _struck.Add((KeyboardKey)struck);

        var isAltDown = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        _isFullscreenAskedFor |= _struck.Contains(KeyboardKey.F11) || (isAltDown && (_struck.Contains(KeyboardKey.Enter) || _struck.Contains(KeyboardKey.KpEnter)));

        foreach (var (native, key) in _keys)
        {
            var isStruck = _struck.Contains(native);
            if (isStruck)
                feed.Press(key);

            if (Raylib.IsKeyUp(native) && (isStruck || Raylib.IsKeyReleased(native)))
                feed.Release(key);
        }

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            feed.Type(char.ConvertFromUtf32(typed));
    }
}
