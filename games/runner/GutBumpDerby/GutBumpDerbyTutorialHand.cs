namespace ZizGames.Runner.GutBumpDerby;

/// <summary>A hand that draws a cross round the joystick's spot, to show that the thumb steers, optionally with the game held still.</summary>
public sealed class GutBumpDerbyTutorialHand : Component
{
    public UIRect TargetTransform = null!;

    /// <summary>Pixels the hand swings out from where it rests.</summary>
    public float OffsetRadius;

    /// <summary>Seconds for one cross.</summary>
    public float AnimationTime = 3;

    public int Loops = 2;

    /// <summary>Holds the game still, and the joystick off, while the hand shows.</summary>
    public bool DoPauseTime;

    public readonly WiredEvent OnDone = new();

    private Vector2 _startPosition;
    private Tween? _sequence;

    protected override void WhenEnabled()
    {
        _startPosition = TargetTransform.AnchoredPosition;
        var (start, d, r) = (_startPosition, AnimationTime / 8, OffsetRadius);
        if (DoPauseTime)
            SetHeld(true);

        var hand = TargetTransform;
        _sequence = Tween.Sequence()
            .Append(Move(hand, start + new Vector2(r, 0), d))
            .Append(Move(hand, start - new Vector2(r, 0), 2 * d))
            .Append(Move(hand, start, d))
            .Append(Move(hand, start + new Vector2(0, r), d))
            .Append(Move(hand, start - new Vector2(0, r), 2 * d))
            .Append(Move(hand, start, d))
            .Looped(Loops)
            .InRealTime()
            .For(this)
            .Then(Done);
    }

    protected override void WhenDisabled()
    {
        if (_sequence != null)
            _sequence.Kill();
        _sequence = null;
        if (DoPauseTime)
            SetHeld(false);
    }

    private static Tween Move(UIRect hand, Vector2 to, float seconds) =>
        Tween.Value(() => hand.AnchoredPosition, value => hand.AnchoredPosition = value, to, seconds);

    private void Done()
    {
        _sequence = null;
        if (DoPauseTime)
            SetHeld(false);
        OnDone.Raise();
    }

    private static void SetHeld(bool held)
    {
        var joystick = Scene.Single<GameplayBehaviourInputManagerJoystick>();
        if (joystick != null)
            joystick.CanUseInput = !held;
        Time.Scale = held ? 0 : 1;
    }
}
