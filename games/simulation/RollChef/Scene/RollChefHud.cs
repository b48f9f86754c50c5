namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The four phases' screens: a banner that says what to do, what shows the task's progress (the rice's cover, the fillings laid, the
/// roll's turns, the cuts made, the score against what wins), and the Next button.
/// </summary>
public sealed class RollChefHud(StandardScene scene)
{
    public const string PhaseNextName = PhaseHud.PhaseNextName;

    /// <summary>The tick on a filling's icon once its strips run the mat's whole length.</summary>
    public const string DoneName = "Done";

    /// <summary>At most this many fillings in a level.</summary>
    public const int MostFillings = 5;

    /// <summary>The width of the score's gauge, along which its star is placed.</summary>
    public const float ScoreGaugeWidth = 600;

    private const float GaugeY = -380;
    private static readonly Vector2 GaugeSize = new(ScoreGaugeWidth, 56);

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>Where the rice's hand rubs until a corner lags: from the bottom of the screen.</summary>
    public static readonly Vector2 RiceHandFromBottom = new(0, 760);

    public (RollChefRiceStateView View, Slider Gauge, Label Percent, UIRect Hand) Rice()
    {
        var root = PhaseHud.Screen(_overlay, "Rice");
        Banner(root, "RollChef_rice", Colors.Teal);
        var (gauge, percent) = Gauge(root, "Rice", Colors.Teal);
        var hand = Hand(root, Gesture.Draw, RiceHandFromBottom);
        var view = root.Add(new RollChefRiceStateView { NextButton = PhaseHud.Next(root) });
        return (view, gauge, percent, hand);
    }

    /// <summary>The roll's name and slice at the top; under the banner the bar of lengths laid, with brackets of the target shares over it.</summary>
    public RollChefIngredientStateView Ingredients()
    {
        var root = PhaseHud.Screen(_overlay, "Ingredients");
        Banner(root, "RollChef_fill", Colors.Orange);
        var title = root.Number("Title", 56, Alignment.Top, new(-60, -340), Colors.Yellow, width: 520);
        var picture = root.Icon("Slice", Icons.Disc, Color.White, Alignment.Top, new(-380, -340), 90);
        picture.IsHitTarget = false;

        const float barWidth = 560;
        var bar = root.Child("Bar");
        bar.GetOrAdd<UIRect>().Place(Alignment.Top, new(-110, -535), new(barWidth, 48));
        var sliders = new Slider[MostFillings];
        for (var i = MostFillings - 1; i >= 0; i--)
        {
            var segment = bar.Gauge($"Segment {i}", Color.White, Alignment.Center, Vector2.Zero, new(barWidth, 48));
            if (i > 0)
                segment.Get<Image>()!.Color = Color.Clear;
            sliders[i] = segment;
        }

        var multiple = bar.Add(new MultipleValueUIBar { SliderList = [.. sliders] });
        var brackets = root.Child("Brackets");
        brackets.GetOrAdd<UIRect>().Place(Alignment.Top, new(-110, -470), new(barWidth, 70));
        brackets.Add(new RowLayout { Spacing = 6 });
        var targets = new List<RollChefTargetIngredientRatioView>();
        for (var i = 0; i < MostFillings; i++)
        {
            var cell = brackets.Child($"Target {i}");
            cell.GetOrAdd<UIRect>();
            var element = cell.Add(new LayoutElement { FlexibleWidth = 1 });
            // Across the whole cell, 14 high along its foot.
            var bracket = cell.Panel("Bracket", Color.White, Alignment.Bottom, new(0, 7), new(0, 14), 7);
            bracket.UIRect.AnchorMin = Vector2.Zero;
            bracket.UIRect.AnchorMax = new(1, 0);
            bracket.UIRect.SizeDelta = new(-6, 14);
            var icon = cell.Icon("Icon", Icons.Disc, Color.White, Alignment.Top, new(0, 10), 62);
            var done = icon.SceneObject.Icon(DoneName, Icons.Check, Colors.Green, Alignment.BottomRight, new(-2, 2), 46);
            done.SceneObject.IsActive = false;
            (bracket.IsHitTarget, icon.IsHitTarget, done.IsHitTarget) = (false, false, false);
            targets.Add(cell.Add(new RollChefTargetIngredientRatioView { LayoutElement = element, BracketImage = bracket, IngredientIconImage = icon }));
        }

        return root.Add(new RollChefIngredientStateView
        {
            NextButton = PhaseHud.Next(root),
            TitleText = title,
            MultipleValueUIBar = multiple,
            TargetIngredientRatioViewList = targets,
            SlicePreviewImage = picture,
        });
    }

    /// <summary>The banner, which says which way to swipe, a big arrow that way, and a dot for each of the swipes to make.</summary>
    public (RollChefRollingStateView View, SceneObject Up, SceneObject Down, Image Arrow, List<Image> Steps) Rolling(int steps)
    {
        var root = PhaseHud.Screen(_overlay, "Rolling");
        var banner = Banner(root, "RollChef_roll_up", Colors.Purple);
        var up = banner.SceneObject.GetInChildren<Label>()!.SceneObject;
        var down = banner.SceneObject.Text("Down", "RollChef_roll_down", 56, Alignment.Center, new(0, 4), width: 780).SceneObject;
        down.IsActive = false;
        var arrow = root.Icon("Arrow", Icons.Arrow, Color.White, Alignment.Bottom, new(0, 420), 220);
        arrow.IsHitTarget = false;
        arrow.SceneObject.Add(new Pulse { Amount = 0.12f, Period = 0.7f });
        var dots = new List<Image>();
        for (var i = 0; i < steps; i++)
        {
            var dot = root.Icon($"Step {i}", Icons.Disc, Color.White with { A = 0.5f }, Alignment.Bottom, new((i - (steps - 1) / 2f) * 90, 250), 60);
            dot.IsHitTarget = false;
            dots.Add(dot);
        }

        return (root.Add(new RollChefRollingStateView()), up, down, arrow, dots);
    }

    /// <summary>The banner and the count of cuts; Next once they are made; then the score against a star at what wins.</summary>
    public (RollChefCuttingStateView View, Label Cuts, UIRect Goal) Cutting()
    {
        var root = PhaseHud.Screen(_overlay, "Cutting");
        Banner(root, "RollChef_cut", Colors.Red);
        var cuts = root.Number("Cuts", 64, Alignment.Top, new(0, GaugeY), Color.White, width: 500);

        var next = root.Child("Next");
        next.GetOrAdd<UIRect>().Stretch();
        var nextCanvas = next.Add(new Canvas { SortOrder = 13 });
        var button = PhaseHud.Next(next);

        var score = root.Child("Score");
        score.GetOrAdd<UIRect>().Stretch();
        var scoreCanvas = score.Add(new Canvas { SortOrder = 13 });
        var card = score.Panel("Card", Ui.Ink with { A = 0.6f }, Alignment.Top, new(0, -545), new(780, 240), 48);
        card.IsHitTarget = false;
        card.SceneObject.Text("Title", "RollChef_score", 60, Alignment.Top, new(0, -46), Colors.Yellow);
        var gauge = card.SceneObject.Gauge("Score", Colors.Yellow, Alignment.Top, new(-60, -150), GaugeSize);
        var goal = gauge.SceneObject.Panel("Goal", Color.White, Alignment.Left, Vector2.Zero, new(12, GaugeSize.Y + 30), 6);
        goal.IsHitTarget = false;
        goal.SceneObject.Icon("Star", Icons.Star, Colors.Yellow, Alignment.Bottom, new(0, -34), 56).IsHitTarget = false;
        var percent = card.SceneObject.Number("Percent", 64, Alignment.Top, new(GaugeSize.X / 2 + 20, -150), width: 200);
        percent.Text = "0%";
        var view = root.Add(new RollChefCuttingStateView
        {
            NextButton = button,
            NextCanvas = nextCanvas,
            PercentageCanvas = scoreCanvas,
            PercentageSlider = gauge,
            PercentageText = percent,
        });
        return (view, cuts, goal.UIRect);
    }

    /// <summary>A hand that rubs to and fro over the mat's near edge, clear of the rice heap in its middle; it takes no touch.</summary>
    private static UIRect Hand(SceneObject root, Gesture gesture, Vector2 fromBottom)
    {
        var area = root.Child("Hint");
        var rect = area.GetOrAdd<UIRect>().Place(Alignment.Bottom, fromBottom, Vector2.Zero);
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 110);
        var hand = area.Icon("Hand", Icons.Hand, Color.White with { A = 0.9f }, Alignment.Center, Vector2.Zero, 200);
        (ring.IsHitTarget, hand.IsHitTarget) = (false, false);
        area.Add(new HintingHand { Gesture = gesture, Hand = hand, Ring = ring, Reach = 230 });
        return rect;
    }

    /// <summary>A finger on the banner still works the mat: it takes no touch.</summary>
    private static Image Banner(SceneObject root, string key, Color color)
    {
        var banner = PhaseHud.Banner(root, key, color);
        banner.IsHitTarget = false;
        return banner;
    }

    private static (Slider, Label) Gauge(SceneObject root, string name, Color color)
    {
        var slider = root.Gauge(name, color, Alignment.Top, new(-60, GaugeY), GaugeSize);
        var percent = root.Number($"{name} Percent", 64, Alignment.Top, new(GaugeSize.X / 2 + 40, GaugeY), width: 240);
        percent.Text = "0%";
        return (slider, percent);
    }
}
