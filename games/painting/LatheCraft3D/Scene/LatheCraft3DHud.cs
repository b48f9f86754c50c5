namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The four phases' views on the overlay: a banner that says what to do and the Next button, with the kiln's dial and the palette.</summary>
public sealed class LatheCraft3DHud(StandardScene scene)
{
    /// <summary>The object of each phase's Next button, apart from the won panel's.</summary>
    public const string PhaseNextName = PaintingHud.PhaseNextName;

    /// <summary>The palette buttons' objects are this and their index.</summary>
    public const string SwatchName = "Swatch ";

    private const float DialRadius = 230;
    private const float MatchY = -390;
    private static readonly Vector2 MatchSize = new(600, 56);

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>The banner, and under it how near the piece has come to its outline, with the mark it has to pass; Next waits for the mark.</summary>
    public LatheCraft3DCarvingStateView Carving(LatheCraft3DCarveController carve)
    {
        var root = Screen("Carving");
        Banner(root, "LatheCraft3D_carve", Colors.Orange);
        var match = root.Gauge("Match", Colors.Orange, Alignment.Top, new(-60, MatchY), MatchSize);
        var goal = match.SceneObject.Panel("Goal", Color.White, Alignment.Center, Vector2.Zero, new(12, MatchSize.Y + 30), 6);
        goal.IsHitTarget = false;
        goal.SceneObject.Icon("Star", Icons.Star, Colors.Yellow, Alignment.Bottom, new(0, -34), 56);
        var percent = root.Number("Match Percent", 64, Alignment.Top, new(MatchSize.X / 2 + 20, MatchY), width: 200);
        percent.Text = "0%";
        var deep = root.Text("Too Deep", "LatheCraft3D_too_deep", 64, Alignment.Top, new(0, MatchY - 130), Colors.Red, 700);
        deep.SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.6f });
        deep.SceneObject.IsActive = false;
        var lost = root.Text("Past Saving", "LatheCraft3D_past_saving", 56, Alignment.Top, new(0, MatchY - 140), Colors.Red, 800);
        lost.SceneObject.IsActive = false;
        var next = PaintingHud.Next(root);
        next.SceneObject.IsActive = false;
        root.Add(new LatheCraft3DCarveMatchView
        {
            Next = next.SceneObject,
            TooDeep = deep.SceneObject,
            PastSaving = lost.SceneObject,
            Carve = carve,
            LineWidth = carve.OutlineManager.LRRight.StartWidth,
            MatchSlider = match,
            MatchText = percent,
            GoalMark = goal.UIRect,
            Fill = match.FillRect!.Get<Image>()!,
            ShortColor = Colors.Orange,
            MetColor = Colors.Green,
        });
        return root.Add(new LatheCraft3DCarvingStateView { NextButton = next });
    }

    /// <summary>A half dial low on the screen, clear of the kiln: a mark to stop at, and the needle with a flame on its tip. A tap on the dial stops the needle as Next does.</summary>
    public LatheCraft3DBakingStateView Baking()
    {
        var root = Screen("Baking");
        Banner(root, "LatheCraft3D_bake", Colors.Red);
        var group = root.Add(new CanvasGroup());
        var dial = root.Panel("Dial", Ui.Ink with { A = 0.6f }, Alignment.Bottom, new(0, 330 + DialRadius / 2), new(2 * DialRadius + 60, DialRadius + 80), 60);
        var tap = dial.SceneObject.Add(new Button());
        tap.OnPress.Plays(Sounds.Tap);
        var centre = dial.SceneObject.Child("Centre");
        centre.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 40), Vector2.Zero);

        var target = Needle(centre, "Target", Colors.Yellow, 22, DialRadius);
        // The star and the flame stand out over the dial's edge at the ends of their needles, and are what a player aims a tap at.
        target.SceneObject.Icon("Star", Icons.Star, Colors.Yellow, Alignment.Top, new(0, 40), 70).IsHitTarget = true;
        var fire = Needle(centre, "Needle", Color.White, 16, DialRadius - 30);
        var flame = fire.SceneObject.Child("Flame");
        flame.GetOrAdd<UIRect>().Place(Alignment.Top, Vector2.Zero, Vector2.Zero);
        flame.Icon("Icon", Icons.Drop, Colors.Orange, Alignment.Center, new(0, 30), 70).IsHitTarget = true;
        centre.Icon("Hub", Icons.Disc, Color.White, Alignment.Center, Vector2.Zero, 60);
        return root.Add(new LatheCraft3DBakingStateView
        {
            NextButton = PaintingHud.Next(root),
            DialButton = tap,
            GraphicRaycaster = group,
            TargetTransform = target.Transform,
            FireTransform = fire.Transform,
            FireRepivotTransform = flame.Transform,
        });
    }

    /// <summary>A row of round swatches along the bottom, one to a palette colour.</summary>
    public LatheCraft3DPaintingStateView Painting(int swatches)
    {
        var root = Screen("Painting");
        Banner(root, "LatheCraft3D_paint", Colors.Purple);
        var view = root.Add(new LatheCraft3DPaintingStateView { NextButton = PaintingHud.Next(root) });
        const float gap = 150;
        for (var i = 0; i < swatches; i++)
        {
            var swatch = root.IconButton(SwatchName + i, Icons.Drop, Color.White, Alignment.Bottom, new((i - (swatches - 1) / 2f) * gap, 340), 130);
            swatch.OnPress.Plays(Sounds.Pop, 0.6f);
            var look = swatch.SceneObject.Add(new LatheCraft3DPaintingColorView { Button = swatch, ButtonImage = swatch.Get<Image>()! });
            view.ColorViewList.Add(look);
        }

        return view;
    }

    public LatheCraft3DPlacingStateView Placing()
    {
        var root = Screen("Placing");
        Banner(root, "LatheCraft3D_place", Colors.Teal);
        return root.Add(new LatheCraft3DPlacingStateView { NextButton = PaintingHud.Next(root) });
    }

    /// <summary>A ring that floats above the finger where the spray lands, on a canvas of its own.</summary>
    public (Canvas Canvas, UIRect Mark) Aim()
    {
        var (canvas, mark) = PaintingHud.Aim(_overlay, "Spray");
        mark.IsHitTarget = false;
        return (canvas, mark.UIRect);
    }

    private SceneObject Screen(string name) => PaintingHud.Screen(_overlay, name);

    /// <summary>A finger on the banner still sprays: the spray can asks whether it is over the interface.</summary>
    private static void Banner(SceneObject root, string key, Color color) => PaintingHud.Banner(root, key, color).IsHitTarget = false;

    /// <summary>A bar that turns about its foot, at the dial's centre.</summary>
    private static Image Needle(SceneObject centre, string name, Color color, float width, float length)
    {
        var needle = centre.Panel(name, color, Alignment.Center, Vector2.Zero, new(width, length), width / 2);
        needle.UIRect.Pivot = new(0.5f, 0);
        needle.IsHitTarget = false;
        return needle;
    }
}
