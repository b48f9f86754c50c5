namespace ZizKit.Standard;

/// <summary>
/// Words that pop up where something happened and drift up as they fade: <c>barrel.OnPickup.Says("+1")</c>. They go through the
/// scene's <see cref="FloatingTextUI"/>, on the overlay, so they stay crisp and above the world. Words said at a place in the world
/// belong to the play and go as the level is won or lost, or they would show through the end panel's title; words said on the screen stay.
/// </summary>
public static class FloatingWords
{
    private const float Size = 96;

    /// <summary>How far words rise as they fade, and how much they swell on the way.</summary>
    private const float Rise = 170, Swell = 1.15f;

    /// <summary>The shares of the size that a letter takes across, on average, and a line takes up, in the house font.</summary>
    private const float LetterWidth = 0.62f, LineHeight = 1.3f;

    /// <summary>What was said last at a place in the world, so that the same words at the same place are not said over themselves.</summary>
    private static readonly SceneLocal<Said> _lastSaid = new(static () => new());

    /// <summary>Nearer than this, in world units, is the same place.</summary>
    private const float SamePlace = 0.05f;

    /// <summary>
    /// The template that the standard scene gives its floating-text service. Words that a game shows at a place of its own, where
    /// what lies above them matters, can rise less than the <paramref name="rise"/> of 170 pixels.
    /// </summary>
    public static SceneObject Template(float size = Size, Color? color = null, float rise = Rise) => ZizEngine.Objects.Template.Of("Floating Words", words =>
    {
        var label = words.Text("Text", "", size, Alignment.Center, Vector2.Zero, color ?? Color.White, width: 700);
        var floating = words.Add(new FloatingText
        {
            Duration = 0.8f,
            UseUnscaledTime = true,
            PositionOffset = new(0, rise, 0),
            PositionCurve = Curve.EaseInOut(),
            ScaleCurve = Curve.Smooth((0, 0.4f), (0.15f, 1.15f), (0.3f, 1), (1, 0.9f)),
            Gradient = new Gradient { AlphaKeys = [(0, 1), (0.6f, 1), (1, 0)] },
            Text = label,
            GraphicsToColor = [label],
            Enabled = false,
        });
        floating.BaseMeshEffectToColorAlpha.AddRange(label.SceneObject.GetAll<UIEffect>());
        words.Add<CanvasGroup>();
        floating.OnCompleted.Wire(words, static words => Entity.Destroy(words));
    });

    /// <summary>
    /// Says the text by the screen point where a world position shows: there, or where it is nearest without hiding what the game
    /// marks on its way up, such as the player that picked something up. Said again at the same place while the first are still
    /// showing, as a thing that several parts of a body touch one after another raises its event, the words are not doubled.
    /// </summary>
    public static void Say(string text, Vector3 worldPosition, Color? color = null)
    {
        var camera = Camera.Main;
        if (camera == null)
            return;

        var screen = camera.WorldToScreenPoint(worldPosition);
        if (screen.Z <= 0)
            return;

        var last = _lastSaid.Value;
        if (last.Words != null && last.Text == text && Vector3.Distance(last.At, worldPosition) < SamePlace)
            return;

        var words = Launch(text, KeptClear(text, screen.XY - Screen.Size / 2, Marked.ShownThisFrame()), color);
        words.Add<GoesWithPlay>();
        (last.Words, last.Text, last.At) = (words, text, worldPosition);
    }

    /// <summary>
    /// Says the text at a point of the screen, given from its middle in shares of its height, upwards: for words that belong to no
    /// place in the world and must keep clear of what the screen shows there, such as the end panel's texts.
    /// </summary>
    public static void SayOnScreen(string text, Vector2 fromMiddle, Color? color = null) => Launch(text, fromMiddle * Screen.Height, color);

    /// <summary>
    /// Where words said at a point (from the screen's middle, in pixels, upwards) start so that all of them, swollen and risen, stay on
    /// the screen: words said at a thing near an edge are pulled in only as far as their length asks.
    /// </summary>
    public static Vector2 KeptOnScreen(string text, Vector2 fromMiddle)
    {
        var (halfWidth, halfHeight) = (Extent(text).X / 2, Extent(text).Y / 2);
        var across = MathF.Max(0, Screen.Width / 2f - halfWidth);
        var x = Math.Clamp(fromMiddle.X, -across, across);
        var y = Math.Clamp(fromMiddle.Y, -Screen.Height / 2f + halfHeight, Screen.Height / 2f - halfHeight - Rise);
        return new Vector2(x, y);
    }

    /// <summary>
    /// Where words said at a point (from the screen's middle, in pixels, upwards) start so that, swollen and on their way up, they
    /// hide none of the marked things' screen boxes (in pixels from the screen's bottom left) and stay on the screen.
    /// </summary>
    public static Vector2 KeptClear(string text, Vector2 fromMiddle, IReadOnlyList<Rect> marks)
    {
        var middle = Screen.Size / 2;
        var fromItsMiddle = marks.Select(mark => mark with { X = mark.X - middle.X, Y = mark.Y - middle.Y }).ToList();
        return KeepClear.Nearest(fromMiddle, Extent(text), Rise, fromItsMiddle, point => KeptOnScreen(text, point));
    }

    /// <summary>The size that words take on the screen at their largest.</summary>
    private static Vector2 Extent(string text) => new Vector2(MathF.Min(text.Length * LetterWidth * Size, 700), LineHeight * Size) * Swell;

    /// <summary>
    /// Fades the words said at places, on the layer that the floating-text service says them on, while a marked thing lies under
    /// them; words said on the screen are placed with care and stay.
    /// </summary>
    public static GivesWay GiveWay(SceneObject layer) => layer.Add(new GivesWay
    {
        SizeOf = static words => words.Get<GoesWithPlay>() != null && words.GetInChildren<Label>() is var label && label != null ? Extent(label.Text) : null,
    });

    private static SceneObject Launch(string text, Vector2 fromMiddle, Color? color)
    {
        var service = FloatingTextUI.Instance;
        var words = service.SpawnScreenSpaceFloatingText(text, KeptOnScreen(text, fromMiddle), service.FloatingTextScreenMiddleRoot);
        if (color is { } tint)
            words.Get<FloatingText>()!.SetStartingColors(tint);
        return words;
    }

    /// <summary>
    /// Says the text where the event is raised, as pickups and hits do, or <paramref name="above"/> units over it where the words would
    /// hide the thing itself.
    /// </summary>
    public static WiredEvent<Vector3> Says(this WiredEvent<Vector3> source, string text, float above = 0) =>
        source.Wire((text, above), static (words, at) => Say(words.text, at + Vector3.Up * words.above));

    /// <summary>Says the text above an object whenever the event is raised.</summary>
    public static TEvent Says<TEvent>(this TEvent source, string text, SceneObject at, float above = 1.5f) where TEvent : WiredEventBase =>
        source.Wire(at, (text, above), static (at, words) => Say(words.text, at.Transform.Position + Vector3.Up * words.above));

    private sealed class Said
    {
        public SceneObject? Words;
        public string Text = "";
        public Vector3 At;
    }

    /// <summary>Takes its words away once the level is decided.</summary>
    private sealed class GoesWithPlay : Component
    {
        protected override void Update()
        {
            var gameplay = Scene.Single<GameplayManager>();
            if (gameplay != null && gameplay.IsGameStateFinished)
                Entity.Destroy(SceneObject);
        }
    }
}
