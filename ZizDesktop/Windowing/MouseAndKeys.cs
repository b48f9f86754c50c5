using Raylib_cs;

namespace ZizDesktop.Windowing;

/// <summary>Passes what happened to the mouse and the keyboard since the last poll on to an engine.</summary>
internal sealed class MouseAndKeys
{
    private const int Buttons = 3;

    private readonly (KeyboardKey Native, Key Key)[] _keys =
    [
        (KeyboardKey.KpEnter, Key.Enter),
        .. Enum.GetValues<Key>().Where(static key => key != Key.None).Select(static key => (NativeOf(key), key)),
    ];

    private readonly HashSet<KeyboardKey> _struck = [];
    private Vector2? _pointerOfLastPoll;
    private Vector2 _sizeOfLastPoll;
    private Vector2? _lastPress;

    public void Feed(InputFeed feed)
    {
        FeedMouse(feed);
        FeedKeys(feed);
    }

    private static KeyboardKey NativeOf(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Equals => KeyboardKey.Equal,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private void FeedMouse(InputFeed feed)
    {
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pointer = Raylib.GetMousePosition();
        var isButtonSeen = false;
        feed.MovePointer(Letterbox.ToScreen(pointer, (int)size.X, (int)size.Y));
        for (var button = 0; button < Buttons; button++)
        {
            bool isDown = Raylib.IsMouseButtonDown((MouseButton)button), isReleased = Raylib.IsMouseButtonReleased((MouseButton)button);
            isButtonSeen |= isDown || isReleased;
            if (Raylib.IsMouseButtonPressed((MouseButton)button))
                feed.Press(button);
            else if (isReleased)
                feed.Release(button);
        }

        if (HasPressMoved(pointer, size) && !isButtonSeen)
        {
            feed.Press();
            feed.Release();
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            feed.Scroll(notches);
    }

    /// <summary>
    /// Raylib's button states miss a click that begins and ends between two polls, such as a touchpad's tap. Its drag vector does not:
    /// that always runs from the latest press to the pointer, so a new starting point gives the click away.
    /// </summary>
    private bool HasPressMoved(Vector2 pointer, Vector2 size)
    {
        var hasMoved = _pointerOfLastPoll is { } earlier && pointer != earlier;
        if (size != _sizeOfLastPoll)
            _lastPress = null;

        (_pointerOfLastPoll, _sizeOfLastPoll) = (pointer, size);

        // The vector is in fractions of the window's size at the last move, so it means nothing until the pointer has moved at this size.
        if (_lastPress == null && !hasMoved)
            return false;

        var press = pointer - Raylib.GetGestureDragVector() * size;
        var isNew = _lastPress is { } last && Vector2.Distance(press, last) > 0.5f;
        _lastPress = press;
        return isNew;
    }

    private void FeedKeys(InputFeed feed)
    {
        // The queue of struck keys also holds those that are up again already.
        _struck.Clear();
        for (int struck; (struck = Raylib.GetKeyPressed()) != 0;)
            _struck.Add((KeyboardKey)struck);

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
