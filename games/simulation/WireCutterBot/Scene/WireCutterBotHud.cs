namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The screens of the bomb disposal: the banner that says what to do now, the count of wires cut, the remote's picture in the bottom
/// left corner under a caption that says its rings are the colours to cut, with the lost signal over it after a blast, and the hand that shows the stick's gesture on the first bomb.
/// </summary>
public sealed class WireCutterBotHud(StandardScene scene)
{
    /// <summary>Pixels of the stick's full push.</summary>
    public const int StickRange = 130;

    /// <summary>The remote's picture: its side, and its bottom left corner's distance from the screen's.</summary>
    public const float RemoteSize = 340;

    public const float RemoteMargin = 24;

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    private SceneObject Screen(string name, int order = 11)
    {
        var root = _overlay.Child(name);
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>The remote's picture and the glitch that a blast puts over it, a jittering noise and then a lost signal.</summary>
    public (Canvas Screen, WireCutterBotGlitchController Glitch) RemoteScreen(RenderTexture feed, SceneObject world)
    {
        var root = Screen("Remote Screen");
        var frame = root.Panel("Frame", Color.Hex(0x262A33), Alignment.BottomLeft, new(RemoteMargin + RemoteSize / 2, RemoteMargin + RemoteSize / 2), new(RemoteSize + 16, RemoteSize + 16), 28);
        frame.IsHitTarget = false;
        var picture = frame.SceneObject.Child("Picture").Add(new Image { Sprite = new Sprite(feed), Color = Color.White, IsHitTarget = false });
        picture.UIRect.Place(Alignment.Center, Vector2.Zero, new(RemoteSize, RemoteSize));

        var caption = root.Panel("Caption", Ui.Ink with { A = 0.7f }, Alignment.BottomLeft, new(RemoteMargin + RemoteSize / 2, RemoteMargin + RemoteSize + 50), new(RemoteSize + 16, 64), Image.Round);
        caption.IsHitTarget = false;
        caption.SceneObject.Text("Words", "WireCutterBot_remote", 34, Alignment.Center, Vector2.Zero, Color.White, RemoteSize);

        var noise = Materials.Patterned(Color.White, Patterns.Noise(0.9f), 2, 2);
        var overlay = frame.SceneObject.Child("Glitch");
        var static_ = overlay.Add(new Image { Material = noise, Color = Color.White, IsHitTarget = false });
        static_.UIRect.Place(Alignment.Center, Vector2.Zero, new(RemoteSize, RemoteSize));
        var offset = overlay.Add(new MaterialRandomUVOffset { Material = noise, TimeBetweenOffsetsRange = new(0.02f, 0.3f) });
        var lost = frame.SceneObject.Child("No Signal");
        var black = lost.Add(new Image { Color = Color.Hex(0x101216), IsHitTarget = false });
        black.UIRect.Place(Alignment.Center, Vector2.Zero, new(RemoteSize, RemoteSize));
        lost.Text("Words", "WireCutterBot_no_signal", 44, Alignment.Center, Vector2.Zero, Colors.Red, RemoteSize - 20);

        var glitch = world.Child("Glitch").Add(new WireCutterBotGlitchController
        {
            _root = overlay,
            _materialRandomUVOffset = offset,
            _glitchTime = 1.6f,
            _postGlitchObjectToActivate = lost,
        });
        glitch.OnGlitch.Plays(Sounds.Zap, 0.6f);
        return (root.Get<Canvas>()!, glitch);
    }

    public WireCutterBotGuide Guide(WireCutterBotMainController main, WireCutterBotHandSwitchButtonMainController console, Canvas remote)
    {
        var root = Screen("Guide");
        var banner = root.Panel("Banner", Colors.Teal, Alignment.Top, new(0, -250), new(900, 150), 60);
        banner.BottomTint = Colors.Teal.Darker(0.12f);
        banner.IsHitTarget = false;
        banner.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Colors.Teal.Darker(0.4f) });
        var hint = banner.SceneObject.Number("Hint", 44, Alignment.Center, new(0, 2), Color.White, width: 860);
        (hint.Wraps, hint.UIRect.SizeDelta) = (true, new(860, 140));

        var pill = root.Panel("Count Pill", Ui.Ink with { A = 0.65f }, Alignment.Top, new(0, -400), new(380, 90), Image.Round);
        pill.IsHitTarget = false;
        pill.SceneObject.Icon("Scissors", Icons.Check, Colors.Yellow, Alignment.Left, new(60, 0), 60);
        var count = pill.SceneObject.Number("Count", 52, Alignment.Center, new(30, 0), Colors.Yellow, width: 260);

        var hand = StickHand();
        var idle = Materials.Glowing(Color.White with { A = 0.8f });
        var ring = scene.World.Child("Aim Ring").Shows(Shapes.Torus(0.09f, 0.008f, 24), idle).Turned(pitch: 90).CastingNoShadow();
        return root.Add(new WireCutterBotGuide
        {
            Main = main,
            Console = console,
            Canvas = root.Get<Canvas>()!,
            RemoteCanvas = remote,
            Banner = banner.SceneObject,
            Hint = hint,
            Pill = pill.SceneObject,
            Count = count,
            StickHand = hand,
            AimRing = ring.Get<MeshRenderer>()!,
            AimIdle = idle,
            AimOn = Materials.Glowing(Colors.Green),
        });
    }

    /// <summary>A hand that pushes a stick, low on the right above the console, while the first bomb's arm waits for its first drag.</summary>
    private SceneObject StickHand()
    {
        var area = _overlay.Child("Stick Hint");
        area.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(230, 560), Vector2.Zero);
        area.Add(new Canvas { SortOrder = 12 });
        var pad = area.Icon("Pad", Icons.Ring, Color.White with { A = 0.6f }, Alignment.Center, Vector2.Zero, 300);
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 110);
        var hand = area.Icon("Hand", Icons.Hand, Color.White with { A = 0.9f }, Alignment.Center, Vector2.Zero, 180);
        (pad.IsHitTarget, ring.IsHitTarget, hand.IsHitTarget) = (false, false, false);
        area.Add(new HintingHand { Gesture = Gesture.Joystick, Hand = hand, Ring = ring, Pad = pad, Reach = 200 });
        return area.Inactive();
    }
}
