namespace ZizPlaytest.Playing;

/// <summary>
/// How far a hand strays from what it is told. Each action begins <see cref="LeastFramesLate"/> to <see cref="MostFramesLate"/>
/// frames late and lands up to <see cref="MostPixelsOff"/> screen pixels (of 1080 across) from where it was aimed, in any direction.
/// A hand that does not know the game also misjudges: see <see cref="Novice"/>. Every error is drawn from the run's seed, so a run
/// plays the same way each time.
/// </summary>
public sealed record HandError(int MostFramesLate, float MostPixelsOff)
{
    /// <summary>Exactly as told; for checking the hand itself, never for judging a game.</summary>
    public static HandError None { get; } = new(0, 0);

    /// <summary>A person who knows the game: up to 3 frames late and 12 pixels off.</summary>
    public static HandError Person { get; } = new(3, 12);

    /// <summary>
    /// A person playing the game for the first time, who has seen what to do but not yet how it feels:
    /// <list type="bullet">
    /// <item>Reacts as people do: each action begins 0.15 to 0.35 s after it was decided (the decision itself comes up to
    /// <see cref="Pilot.DecisionSeconds"/> after what prompted it), and one action in eight hesitates 0.25 to 0.5 s more. Steering a
    /// pressed pointer already under way is quicker, as a hand corrects its course without starting anew: each correction begins
    /// 0.07 to 0.15 s late, so that it steers about three times a second.</item>
    /// <item>Misjudges timing: every hold, wait and stroke lasts up to a quarter more or less than meant.</item>
    /// <item>Misjudges reach: every stroke of a pressed pointer is up to a fifth longer or shorter than meant.</item>
    /// <item>Misjudges targets: lands up to 40 pixels from its aim, and all a level's actions further up to 20 pixels off to one
    /// side alike, as a player who reads the scene a little wrong.</item>
    /// </list>
    /// It reacts to every decision, also where a person would time a steady motion ahead (a stick turning at a constant rate, a
    /// rhythm of hops) and be late by less; games timed that way read harder for it than for a person.
    /// </summary>
    public static HandError Novice { get; } = new(21, 40)
    {
        LeastFramesLate = 9,
        FramesLateSteering = (4, 9),
        HesitationChance = 1 / 8f,
        HesitationFrames = (15, 30),
        TimingMisjudged = 0.25f,
        ReachMisjudged = 0.2f,
        MostPixelsBias = 20,
    };

    /// <summary>The fewest frames an action begins late: how quickly the hand can answer at all.</summary>
    public int LeastFramesLate { get; init; }

    /// <summary>How late a move of the pressed pointer begins, at the least and the most; as any other action where not given.</summary>
    public (int Least, int Most)? FramesLateSteering { get; init; }

    /// <summary>How likely an action other than steering is to begin later still, by a number of frames between the two given.</summary>
    public float HesitationChance { get; init; }

    public (int Least, int Most) HesitationFrames { get; init; }

    /// <summary>The share by which the length of a hold, a wait or a stroke may be misjudged, either way.</summary>
    public float TimingMisjudged { get; init; }

    /// <summary>The share by which the length of a stroke of a pressed pointer may be misjudged, either way.</summary>
    public float ReachMisjudged { get; init; }

    /// <summary>How far off a whole level's actions may land alike, drawn afresh each time the error is set.</summary>
    public float MostPixelsBias { get; init; }
}

/// <summary>
/// A pilot's pointer, which moves as a finger does and no more exactly than one.
/// <list type="bullet">
/// <item>Gestures are queued and played out over frames: a pressed pointer glides, never jumps (at most
/// <see cref="FastestMovePerFrame"/> pixels a frame), and a new gesture waits for the one before it.</item>
/// <item>Each action (a press, a move, a release, or one whole tap, hold, drag or swipe) begins a few frames late and lands a few
/// pixels from its aim, by the <see cref="Error"/> drawn from the run's seed. <see cref="Position"/> is where it was aimed. A
/// novice's hand also misjudges how long and how far (see <see cref="HandError.Novice"/>).</item>
/// <item>Nothing is timed more finely than a decision: every pause (<see cref="Wait"/>, the time of a <see cref="Hold"/>, a move
/// of the lifted pointer or one that stays put) lasts a whole number of <see cref="Pilot.DecisionSeconds"/>. To act at a moment, a
/// pilot acts in the decision nearest it; it cannot queue single frames to land a tap on a frame it has predicted. (A novice's
/// hand then misjudges that time by its own error, which no pilot chooses.)</item>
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
    private Vector2 _bias;
    private HandError _error = HandError.None;
    private bool _isFedDown;
    private bool _isDown;

    /// <summary>How far it strays; set by whoever runs the pilot, as each level begins.</summary>
    public HandError Error
    {
        get => _error;
        set
        {
            _error = value;
            _bias = value.MostPixelsBias > 0 ? _dice.InsideUnitCircle * value.MostPixelsBias : Vector2.Zero;
        }
    }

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
        Stray(isSteering: _isDown);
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
    private void Stray(bool isSteering = false)
    {
        var (least, most) = isSteering && Error.FramesLateSteering is { } steering ? steering : (Error.LeastFramesLate, Error.MostFramesLate);
        var late = most > 0 ? _dice.Range(least, most + 1) : 0;
        if (!isSteering && Error.HesitationChance > 0 && _dice.Chance(Error.HesitationChance))
            late += _dice.Range(Error.HesitationFrames.Least, Error.HesitationFrames.Most + 1);
        Frames(late);
        if (Error.MostPixelsOff <= 0)
        {
            _off = Vector2.Zero;
            return;
        }

        var (sin, cos) = MathF.SinCos(_dice.Value * MathF.Tau);
        _off = (new Vector2(cos, sin) * (Error.MostPixelsOff * MathF.Sqrt(_dice.Value))) + _bias;
    }

    /// <summary>A length of time as this hand carries it out: as meant, or misjudged by up to its share either way.</summary>
    private int Misjudged(int frames) =>
        Error.TimingMisjudged <= 0 || frames == 0 ? frames : Math.Max(1, Maths.RoundToInt(frames * (1 + (Error.TimingMisjudged * _dice.Range(-1f, 1f)))));

    /// <summary>Where a stroke of the pressed pointer from one aim towards another ends, its length misjudged by up to its share.</summary>
    private Vector2 Reach(Vector2 from, Vector2 to) =>
        Error.ReachMisjudged <= 0 ? to : from + ((to - from) * (1 + (Error.ReachMisjudged * _dice.Range(-1f, 1f))));

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _frames.Enqueue(static _ => { });
    }

    private void Pause(float seconds) => Frames(Misjudged(DecisionFramesIn(seconds)));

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
        var to = Landing(_isDown ? Reach(_position, aim) : aim);
        var from = _queued;
        var isStill = Vector2.Distance(from, to) < 1;
        int frames;
        if (!_isDown || isStill)
            frames = Math.Max(seconds > 0 ? Misjudged(DecisionFramesIn(seconds)) : 0, isStill ? 0 : 1);
        else
            frames = Math.Max(Misjudged(FramesIn(seconds)), Maths.CeilToInt(Vector2.Distance(from, to) / FastestMovePerFrame));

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
