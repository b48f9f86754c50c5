namespace ZizKit.Standard;

/// <summary>
/// The overlay pieces of games played in phases: a screen of its own for each phase, the banner that says what to do, the Next button,
/// and the ring that floats above the finger where a tool lands.
/// </summary>
public static class PhaseHud
{
    /// <summary>The object of each phase's Next button, apart from the won panel's.</summary>
    public const string PhaseNextName = "PhaseNextButton";

    private const float BannerY = -250;

    /// <summary>A full-screen child of <paramref name="overlay"/> named after the phase, with a canvas that its view switches.</summary>
    public static SceneObject Screen(SceneObject overlay, string name)
    {
        var root = overlay.Child($"{name} View");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 11 });
        return root;
    }

    /// <summary>A rounded strip across the top in <paramref name="color"/>, with the hint text of <paramref name="key"/>.</summary>
    public static Image Banner(SceneObject root, string key, Color color)
    {
        var banner = root.Panel("Banner", color, Alignment.Top, new(0, BannerY), new(820, 110), Image.Round);
        banner.BottomTint = color.Darker(0.12f);
        banner.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = color.Darker(0.4f) });
        banner.SceneObject.Text("Hint", key, 56, Alignment.Center, new(0, 4), width: 780);
        return banner;
    }

    /// <summary>The phase's Next button, bottom right, that pops in and pulses.</summary>
    public static Button Next(SceneObject root)
    {
        var next = root.Button(PhaseNextName, "UI_next", Colors.Green, Alignment.BottomRight, new(-230, 150), new(360, 130), Icons.Next);
        next.OnPress.Plays(Sounds.Tap);
        next.SceneObject.Add(new PopIn { FromScale = 0.3f });
        next.SceneObject.Add<Pulse>();
        return next;
    }

    /// <summary>The aim ring on a canvas of its own above the phases' screens, hidden until a tool shows it.</summary>
    public static (Canvas Canvas, Image Mark) Aim(SceneObject overlay, string name)
    {
        var root = overlay.Child($"{name} Aim");
        root.GetOrAdd<UIRect>().Stretch();
        var canvas = root.Add(new Canvas { SortOrder = 12 });
        var mark = root.Icon("Mark", Icons.Ring, Color.White with { A = 0.85f }, Alignment.BottomLeft, Vector2.Zero, 110);
        mark.SceneObject.Icon("Dot", Icons.Disc, Colors.Yellow, Alignment.Center, Vector2.Zero, 26);
        canvas.Enabled = false;
        return (canvas, mark);
    }
}
