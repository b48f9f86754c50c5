namespace ZizGames.Painting.RelicExcavate;

/// <summary>The phases' views on the overlay: a banner that says what to do, a gauge with its percent, and the Next button.</summary>
public sealed class RelicExcavateHud(StandardScene scene)
{
    /// <summary>The object of each phase's Next button, apart from the won panel's.</summary>
    public const string PhaseNextName = "PhaseNextButton";

    private const float BannerY = -250;
    private const float GaugeY = -365;
    private static readonly Vector2 GaugeSize = new(640, 64);

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>A view of one of the first four phases; its Next button shows from half way.</summary>
    public TView PhaseView<TView>(string name, string hintKey, Color color) where TView : UIViewBase, new()
    {
        var root = Screen(name);
        Banner(root, hintKey, color);
        var (slider, percent) = Gauge(root, "Progress", color, GaugeY);
        var next = root.Button(PhaseNextName, "UI_next", Colors.Green, Alignment.BottomRight, new(-230, 150), new(360, 130), Icons.Next);
        next.OnPress.Plays(Sounds.Tap);
        next.SceneObject.Add(new PopIn { FromScale = 0.3f });
        next.SceneObject.Add<Pulse>();
        var view = root.Add(new TView());
        switch (view)
        {
            case RelicExcavateProgressView gauge:
                (gauge.ProgressSlider, gauge.ProgressText) = (slider, percent);
                break;
        }

        SetNext(view, next);
        return view;
    }

    /// <summary>The swipe hint while the crate comes, then the final score.</summary>
    public RelicExcavateSwipeStateView SwipeView()
    {
        var root = Screen("Swipe");
        var playing = root.Child("Playing");
        playing.GetOrAdd<UIRect>().Stretch();
        Banner(playing, "RelicExcavate_swipe", Colors.Purple);
        var arrow = playing.Icon("Arrow", Icons.Arrow, Color.White, Alignment.Center, new(0, -380), 200);
        arrow.SceneObject.Add(new Pulse { Amount = 0.15f, Period = 0.8f });

        var score = root.Child("Score");
        score.GetOrAdd<UIRect>().Stretch();
        var card = score.Panel("Card", Ui.Ink with { A = 0.55f }, Alignment.Top, new(0, -330), new(760, 230), 48);
        card.SceneObject.Text("Title", "RelicExcavate_score", 64, Alignment.Top, new(0, -50), Colors.Yellow);
        var (slider, percent) = Gauge(card.SceneObject, "Final", Colors.Yellow, -150);
        return root.Add(new RelicExcavateSwipeStateView
        {
            ProgressSlider = slider,
            ProgressText = percent,
            SliderRootObject = score,
            GameplayUIRootObject = playing,
        });
    }

    /// <summary>A ring that floats above the finger where the jet lands, on a canvas of its own.</summary>
    public (Canvas Canvas, UIRect Mark) Aim(string name)
    {
        var root = _overlay.Child($"{name} Aim");
        root.GetOrAdd<UIRect>().Stretch();
        var canvas = root.Add(new Canvas { SortOrder = 12 });
        var mark = root.Icon("Mark", Icons.Ring, Color.White with { A = 0.85f }, Alignment.BottomLeft, Vector2.Zero, 110);
        mark.SceneObject.Icon("Dot", Icons.Disc, Colors.Yellow, Alignment.Center, Vector2.Zero, 26);
        canvas.Enabled = false;
        return (canvas, mark.UIRect);
    }

    private SceneObject Screen(string name)
    {
        var root = _overlay.Child($"{name} View");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 11 });
        return root;
    }

    private static void Banner(SceneObject root, string key, Color color)
    {
        var banner = root.Panel("Banner", color, Alignment.Top, new(0, BannerY), new(820, 110), Image.Round);
        banner.BottomTint = color.Darker(0.12f);
        banner.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = color.Darker(0.4f) });
        banner.SceneObject.Text("Hint", key, 56, Alignment.Center, new(0, 4), width: 780);
    }

    private static (UISliderTimed, Label) Gauge(SceneObject root, string name, Color color, float y)
    {
        var slider = root.Gauge(name, color, Alignment.Top, new(-60, y), GaugeSize);
        var timed = slider.SceneObject.Add(new UISliderTimed { LerpValuePerSecond = 1.5f });
        var percent = root.Number($"{name} Percent", 64, Alignment.Top, new(GaugeSize.X / 2 + 20, y), width: 200);
        percent.Text = "0%";
        return (timed, percent);
    }

    private static void SetNext(UIViewBase view, Button next)
    {
        switch (view)
        {
            case RelicExcavateUncoverStateView uncover:
                uncover.NextButton = next;
                break;
            case RelicExcavateSubmergeShakeStateView shake:
                shake.NextButton = next;
                break;
            case RelicExcavateSprayStateView spray:
                spray.NextButton = next;
                break;
            case RelicExcavatePolishStateView polish:
                polish.NextButton = next;
                break;
        }
    }
}
