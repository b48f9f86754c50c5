namespace ZizPlaytest.Playing;

/// <summary>
/// How far a hand strays from what it is told: each action begins up to <see cref="MostFramesLate"/> frames late and lands up to
/// <see cref="MostPixelsOff"/> screen pixels (of 1080 across) from where it was aimed, in any direction.
/// </summary>
public sealed record HandError(int MostFramesLate, float MostPixelsOff)
{
    /// <summary>Exactly as told; for checking the hand itself, never for judging a game.</summary>
    public static HandError None { get; } = new(0, 0);

    /// <summary>A person who knows the game.</summary>
    public static HandError Person { get; } = new(3, 12);

    /// <summary>A person playing it for the first time: up to 0.3 s late and 40 pixels off.</summary>
    public static HandError Novice { get; } = new(18, 40);
}

/// <summary>
/// A pilot's pointer, which moves as a finger does and no more exactly than one.
/// <list type="bullet">
/// <item>Gestures are queued and played out over frames: a pressed pointer glides, never jumps (at most
/// <see cref="FastestMovePerFrame"/> pixels a frame), and a new gesture waits for the one before it.</item>
/// <item>Each action (a press, a move, a release, or one whole tap, hold, drag or swipe) begins a few frames late and lands a few
/// pixels from its aim, by the <see cref="Error"/> drawn from the run's seed. <see cref="Position"/> is where it was aimed.</item>
/// <item>Nothing is timed more finely than a decision: every pause (<see cref="Wait"/>, the time of a <see cref="Hold"/>, a move
/// of the lifted pointer or one that stays put) lasts a whole number of <see cref="Pilot.DecisionSeconds"/>. To act at a moment, a
/// pilot acts in the decision nearest it; it cannot queue single frames to land a tap on a frame it has predicted.</item>
/// </list>
/// </summary>
public sealed class Hand
{
    /// <summary>The farthest a pressed pointer moves in a frame: a quick flick.</summary>
    public const float FastestMovePerFrame = 90;

    /// <summary>How long a swipe takes: the quickest stroke a finger makes.</summary>
    private const float SwipeSeconds = 0.12f;

    private readonly Queue<Action<InputFeed>> _frames = [];
    private RandomGenerator _dice = new(1);
    private Vector2 _position = Screen.Center;
    private Vector2 _queued = Screen.Center;
    private Vector2 _fed = Screen.Center;
    private Vector2 _off;
    private bool _isFedDown;
    private bool _isDown;

    /// <summary>How far it strays; set by whoever runs the pilot.</summary>
    public HandError Error { get; set; } = HandError.None;

    /// <summary>Where the pointer was last aimed, once the queued gestures are done; it lands within the error of it.</summary>
    public Vector2 Position => _position;

    public bool IsDown => _isDown;

    /// <summary>Whether gestures are still being played out.</summary>
    public bool IsBusy => _frames.Count > 0;

    /// <summary>Draws its errors from this seed from now on, apart from the pilot's own dice, which the same seed starts.</summary>
    public void Seed(int seed) => _dice = new(unchecked((seed * 31) + 0x6A09E667));

    public Hand Press(Vector2 at)
    {
        Stray();
        PressAt(at);
        return this;
    }

    /// <summary>
    /// Moves over that much time, and more where a pressed pointer would otherwise jump. A lifted pointer, or one that does not
    /// move, is only waiting, so its time is counted in whole decisions.
    /// </summary>
    public Hand MoveTo(Vector2 to, float seconds = 0)
    {
        Stray();
        Glide(to, seconds);
        return this;
    }

    public Hand Release()
    {
        if (!_isDown)
            return this;

        Stray();
        ReleaseNow();
        return this;
    }

    /// <summary>Does nothing for the whole number of decisions nearest that time, and at least one if it is more than none.</summary>
    public Hand Wait(float seconds)
    {
        Pause(seconds);
        return this;
    }

    public Hand Tap(Vector2 at)
    {
        Stray();
        PressAt(at);
        Frames(1);
        ReleaseNow();
        return this;
    }

    /// <summary>Presses and keeps the pointer still for the whole number of decisions nearest that time.</summary>
    public Hand Hold(Vector2 at, float seconds)
    {
        Stray();
        PressAt(at);
        Pause(seconds);
        ReleaseNow();
        return this;
    }

    public Hand Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Stray();
        PressAt(from);
        Glide(to, seconds);
        ReleaseNow();
        return this;
    }

    /// <summary>A short, quick drag.</summary>
    public Hand Swipe(Vector2 from, Vector2 direction, float length = 420) => Drag(from, from + direction.Normalized * length, SwipeSeconds);

    /// <summary>Taps the middle of the button on the object of that name, if one can be reached now.</summary>
    public bool PressButton(string name)
    {
        var button = Buttons.Reachable(name);
        if (button == null)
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
        (_isDown, _position, _queued) = (_isFedDown, _fed, _fed);
        if (_isDown)
            ReleaseNow();
    }

    /// <summary>Starts afresh, as for a new engine: nothing held, the pointer in the middle.</summary>
    public void Forget()
    {
        _frames.Clear();
        (_isDown, _isFedDown, _position, _queued, _fed) = (false, false, Screen.Center, Screen.Center, Screen.Center);
    }

    private static int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds / Engine.FrameSeconds));

    /// <summary>A pause of whole decisions: none for no time, else the nearest number of them and at least one.</summary>
    private static int DecisionFramesIn(float seconds) =>
        seconds <= 0 ? 0 : Math.Max(1, Maths.RoundToInt(seconds / Pilot.DecisionSeconds)) * FramesIn(Pilot.DecisionSeconds);

    /// <summary>Draws the error of the action about to be queued: how late it begins, and how far off its points land.</summary>
    private void Stray()
    {
        var late = Error.MostFramesLate > 0 ? _dice.Range(0, Error.MostFramesLate + 1) : 0;
        Frames(late);
        if (Error.MostPixelsOff <= 0)
        {
            _off = Vector2.Zero;
            return;
        }

        var (sin, cos) = MathF.SinCos(_dice.Value * MathF.Tau);
        _off = new Vector2(cos, sin) * (Error.MostPixelsOff * MathF.Sqrt(_dice.Value));
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _frames.Enqueue(static _ => { });
    }

    private void Pause(float seconds) => Frames(DecisionFramesIn(seconds));

    private void PressAt(Vector2 at)
    {
        if (_isDown)
            ReleaseNow();
        if (!_queued.Equals(Landing(at)))
            Glide(at, 0);
        _position = at;
        _isDown = true;
        _frames.Enqueue(feed =>
        {
            feed.Press();
            _isFedDown = true;
        });
    }

    private void ReleaseNow()
    {
        _isDown = false;
        _frames.Enqueue(feed =>
        {
            feed.Release();
            _isFedDown = false;
        });
    }

    private Vector2 Landing(Vector2 aim) => Vector2.Clamp(aim + _off, Vector2.Zero, new(Screen.Width - 1, Screen.Height - 1));

    private void Glide(Vector2 aim, float seconds)
    {
        var to = Landing(aim);
        var from = _queued;
        var isStill = Vector2.Distance(from, to) < 1;
        int frames;
        if (!_isDown || isStill)
            frames = Math.Max(seconds > 0 ? DecisionFramesIn(seconds) : 0, isStill ? 0 : 1);
        else
            frames = Math.Max(FramesIn(seconds), Maths.CeilToInt(Vector2.Distance(from, to) / FastestMovePerFrame));

        if (isStill)
            Frames(frames);
        for (var i = 1; !isStill && i <= frames; i++)
        {
            var point = Maths.Lerp(from, to, (float)i / frames);
            _frames.Enqueue(feed =>
            {
                feed.MovePointer(point);
                _fed = point;
            });
        }

        (_position, _queued) = (aim, to);
    }
}
