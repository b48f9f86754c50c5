namespace ZizPlaytest.Playing;

/// <summary>
/// A pilot's pointer. Gestures are queued and played out over frames as a finger would: a pressed pointer glides, never jumps,
/// and a new gesture waits for the one before it.
/// </summary>
public sealed class Hand
{
    /// <summary>The farthest a pressed pointer moves in a frame: a quick flick.</summary>
    public const float FastestMovePerFrame = 90;

    private readonly Queue<Action<InputFeed>> _frames = [];
    private Vector2 _position = Screen.Center;
    private Vector2 _fed = Screen.Center;
    private bool _isFedDown;
    private bool _isDown;

    /// <summary>Where the pointer will be once the queued gestures are done.</summary>
    public Vector2 Position => _position;

    public bool IsDown => _isDown;

    /// <summary>Whether gestures are still being played out.</summary>
    public bool IsBusy => _frames.Count > 0;

    public Hand Press(Vector2 at)
    {
        if (_isDown)
            Release();
        if (!_position.Equals(at))
            Glide(at, 0);
        _isDown = true;
        _frames.Enqueue(feed =>
        {
            feed.Press();
            _isFedDown = true;
        });
        return this;
    }

    /// <summary>Moves over that much time, and more where a pressed pointer would otherwise jump.</summary>
    public Hand MoveTo(Vector2 to, float seconds = 0)
    {
        Glide(to, seconds);
        return this;
    }

    public Hand Release()
    {
        if (!_isDown)
            return this;

        _isDown = false;
        _frames.Enqueue(feed =>
        {
            feed.Release();
            _isFedDown = false;
        });
        return this;
    }

    public Hand Wait(float seconds)
    {
        for (var i = 0; i < FramesIn(seconds); i++)
            _frames.Enqueue(static _ => { });
        return this;
    }

    public Hand Tap(Vector2 at) => Press(at).Wait(Engine.FrameSeconds).Release();

    public Hand Hold(Vector2 at, float seconds) => Press(at).Wait(seconds).Release();

    public Hand Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Press(from).MoveTo(to, seconds).Release();

    /// <summary>A short, quick drag.</summary>
    public Hand Swipe(Vector2 from, Vector2 direction, float length = 420) => Drag(from, from + direction.Normalized * length, 0.12f);

    /// <summary>Taps the middle of the button on the object of that name, if one can be reached now.</summary>
    public bool PressButton(string name)
    {
        if (Buttons.Reachable(name) is not { } button)
            return false;

        Tap(button.ScreenPosition);
        return true;
    }

    /// <summary>Hands the input of the coming frame to the engine.</summary>
    public void Feed(InputFeed feed)
    {
        if (_frames.TryDequeue(out var frame))
            frame(feed);
    }

    /// <summary>Drops the gestures not yet played out and lifts the pointer where it is.</summary>
    public void Reset()
    {
        _frames.Clear();
        (_isDown, _position) = (_isFedDown, _fed);
        Release();
    }

    /// <summary>Starts afresh, as for a new engine: nothing held, the pointer in the middle.</summary>
    public void Forget()
    {
        _frames.Clear();
        (_isDown, _isFedDown, _position, _fed) = (false, false, Screen.Center, Screen.Center);
    }

    private static int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds / Engine.FrameSeconds));

    private void Glide(Vector2 to, float seconds)
    {
        to = Vector2.Clamp(to, Vector2.Zero, new(Screen.Width - 1, Screen.Height - 1));
        var from = _position;
        var frames = _isDown ? Math.Max(FramesIn(seconds), Maths.CeilToInt(Vector2.Distance(from, to) / FastestMovePerFrame)) : FramesIn(seconds);
        if (!_isDown && seconds <= 0)
            frames = 1;
        for (var i = 1; i <= frames; i++)
        {
            var point = Maths.Lerp(from, to, (float)i / frames);
            _frames.Enqueue(feed =>
            {
                feed.MovePointer(point);
                _fed = point;
            });
        }

        _position = to;
    }
}
