using Raylib_cs;

namespace ZizDesktop.Windowing;

/// <summary>Passes what happened to the mouse and the keyboard since the last poll on to an engine.</summary>
internal sealed class MouseAndKeys : IDisposable
{
    private const int Buttons = 3;

    private readonly ButtonChanges? _leftChanges = ButtonChanges.Open();
    private readonly List<bool> _changes = [];

    private readonly (KeyboardKey Native, Key Key)[] _keys =
    [
        (KeyboardKey.KpEnter, Key.Enter),
        .. Enum.GetValues<Key>().Where(static key => key != Key.None).Select(static key => (NativeOf(key), key)),
    ];

    private readonly HashSet<KeyboardKey> _struck = [];
    private bool _isFullscreenAskedFor;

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
        _leftChanges?.Drain(_changes);
        feed.MovePointer(Letterbox.ToScreen(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        for (var button = 0; button < Buttons; button++)
        {
            if (Raylib.IsMouseButtonPressed((MouseButton)button))
                feed.Press(button);
            else if (Raylib.IsMouseButtonReleased((MouseButton)button))
                feed.Release(button);
            else if (button == 0 && _changes.Count >= 2)
                FeedUnseenClick(feed);
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.Scroll(notches);
    }

    /// <summary>
    /// Raylib keeps only a button's latest state, so a click that begins and ends between two polls leaves it as it was. Where the
    /// changes were heard one by one, such a click is passed on whole (the feed spreads it over two frames), and so is a finger
    /// lifted and put down again between two polls.
    /// </summary>
    private static void FeedUnseenClick(InputFeed feed)
    {
        if (!Raylib.IsWindowFocused() || !Raylib.IsCursorOnScreen())
            return;

        var isHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isHeld)
        {
            feed.Release();
            feed.Press();
        }
        else
        {
            feed.Press();
            feed.Release();
        }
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
