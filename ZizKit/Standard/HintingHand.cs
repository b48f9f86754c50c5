namespace ZizKit.Standard;

/// <summary>
/// A hand that acts out the game's gesture on the menu, over and over, in real time. It is placed by its fingertip.
/// </summary>
public sealed class HintingHand : Component
{
    public Gesture Gesture;

    /// <summary>How far the gesture reaches, in screen pixels.</summary>
    public float Reach = 260;

    public Image Hand = null!;

    /// <summary>Grows and fades where the finger presses.</summary>
    public Image Ring = null!;

    /// <summary>The joystick's base, shown for that gesture alone.</summary>
    public Image? Pad;

    private const float Period = 1.6f;

    /// <summary>Pixels: the stick's pad sits this much above the other gestures' point, so that the hand circling it keeps clear of the level label below.</summary>
    private const float StickLift = 70;

    private Sprite _up = null!;
    private Sprite _down = null!;

    protected override void WhenCreated()
    {
        (_up, _down) = (Icons.Hand, Icons.HandPressed);
        Hand.UIRect.Pivot = Icons.FingerTip;
        if (Pad != null)
        {
            Pad.SceneObject.SetActive(Gesture == Gesture.Joystick);
            Pad.UIRect.AnchoredPosition = new(0, StickLift);
        }
    }

    protected override void Update()
    {
        var t = Time.UnscaledElapsed % Period / Period;
        var (point, pressed) = Pose(t);
        Hand.UIRect.AnchoredPosition = point;
        Hand.Sprite = pressed ? _down : _up;

        var ring = RingShare(t);
        Ring.UIRect.AnchoredPosition = PressPoint();
        Ring.Transform.LocalScale = new(0.4f + ring, 0.4f + ring, 1);
        Ring.Alpha = ring > 0 ? 0.8f * (1 - ring) : 0;
    }

    /// <summary>Where the fingertip is, and whether it touches the glass, at a share of the period.</summary>
    private (Vector2 Point, bool Pressed) Pose(float t) => Gesture switch
    {
        Gesture.Tap => (new(0, t < 0.5f ? 0 : 40 * Bump(t, 0.5f, 1)), t is > 0.12f and < 0.3f),
        Gesture.Hold => (new(0, t < 0.15f ? 60 * (1 - t / 0.15f) : t > 0.85f ? 60 * (t - 0.85f) / 0.15f : 0), t is > 0.15f and < 0.85f),
        Gesture.Drag => (new(Reach * MathF.Sin(t * MathF.Tau), 0), true),
        Gesture.Swipe => (new(SwipeSide(t) * Reach * (0.5f - Ease01(MathF.Min(t % 0.5f / 0.4f, 1))), 0), t % 0.5f < 0.4f),
        Gesture.Draw => (new(Reach * MathF.Sin(t * MathF.Tau), Reach * 0.5f * MathF.Sin(2 * t * MathF.Tau)), true),
        _ => (new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)) * Reach * 0.35f + new Vector2(0, StickLift), true),
    };

    private Vector2 PressPoint() => Gesture switch
    {
        Gesture.Swipe => new(SwipeSide(Time.UnscaledElapsed % Period / Period) * Reach / 2, 0),
        Gesture.Drag or Gesture.Draw or Gesture.Joystick => Pose(Time.UnscaledElapsed % Period / Period).Point,
        _ => Vector2.Zero,
    };

    /// <summary>The ring grows from each touch for a third of the period.</summary>
    private float RingShare(float t)
    {
        var since = Gesture switch
        {
            Gesture.Tap => t - 0.12f,
            Gesture.Hold => (t - 0.15f) % 0.35f,
            Gesture.Swipe => t % 0.5f,
            _ => t * 3 % 1 * 0.33f,
        };
        return since is >= 0 and < 0.33f ? since / 0.33f : 0;
    }

    /// <summary>A swipe goes across the screen, first rightwards from the left, then back: -1 while it starts on the left.</summary>
    private static float SwipeSide(float t) => t < 0.5f ? -1 : 1;

    private static float Bump(float t, float from, float to) => MathF.Sin((t - from) / (to - from) * MathF.PI);

    private static float Ease01(float t) => t * t * (3 - 2 * t);
}
