namespace ZizKit.Standard;

/// <summary>
/// A hand that shows where to put the finger and which way to slide it: it presses on a thing in the world, slides one way from it
/// and lifts, over and over. It lies on an overlay whose units are the screen's pixels, and follows the thing wherever it shows.
/// </summary>
public sealed class SlideHint : Component
{
    /// <summary>Where the finger goes down.</summary>
    public Transform Target = null!;

    /// <summary>The slide, in screen pixels (y up).</summary>
    public Vector2 Slide = new(0, 220);

    public Image Hand = null!;

    /// <summary>Grows and fades where the finger presses.</summary>
    public Image Ring = null!;

    /// <summary>Seconds of one press, slide and lift.</summary>
    public float Period = 1.6f;

    private Sprite _up = null!;
    private Sprite _down = null!;

    protected override void WhenCreated()
    {
        (_up, _down) = (Icons.Hand, Icons.HandPressed);
        Hand.UIRect.Pivot = Icons.FingerTip;
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null || Target == null)
            return;

        var screen = camera.WorldToScreenPoint(Target.Position);
        var press = new Vector2(screen.X, screen.Y) - Screen.Size / 2;
        var t = Time.UnscaledElapsed % Period / Period;

        // Down on the thing for the first fifth, along the slide until three quarters, then lifted and back.
        var along = t < 0.2f ? 0 : t < 0.75f ? Ease((t - 0.2f) / 0.55f) : 1;
        Hand.UIRect.AnchoredPosition = press + Slide * along;
        Hand.Sprite = t < 0.85f ? _down : _up;
        Hand.Alpha = t < 0.85f ? 1 : 1 - (t - 0.85f) / 0.15f;

        var ring = t < 0.3f ? t / 0.3f : 0;
        Ring.UIRect.AnchoredPosition = press;
        Ring.Transform.LocalScale = new(0.4f + ring, 0.4f + ring, 1);
        Ring.Alpha = ring > 0 ? 0.8f * (1 - ring) : 0;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>A hand and its ring on the overlay, hidden until shown.</summary>
    public static SlideHint Build(SceneObject overlay, string name, Transform target, Vector2 slide)
    {
        var area = overlay.Child(name);
        area.GetOrAdd<UIRect>().Stretch();
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 140);
        var hand = area.Icon("Hand", Icons.Hand, Color.White, Alignment.Center, Vector2.Zero, 220);
        var hint = area.Add(new SlideHint { Target = target, Slide = slide, Hand = hand, Ring = ring });
        area.SetActive(false);
        return hint;
    }
}
