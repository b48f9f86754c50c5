namespace ZizGames.Painting.RelicExcavate;

/// <summary>The phases' views on the overlay: a banner that says what to do, a gauge with its percent, and the Next button.</summary>
public sealed class RelicExcavateHud(StandardScene scene)
{
    /// <summary>The object of each phase's Next button, apart from the won panel's.</summary>
    public const string PhaseNextName = PaintingHud.PhaseNextName;
    private const float GaugeY = -365;
    private static readonly Vector2 GaugeSize = new(640, 64);

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>A view of one of the first four phases; its Next button shows from half way.</summary>
    public TView PhaseView<TView>(string name, string hintKey, Color color) where TView : UIViewBase, new()
    {
        var root = PaintingHud.Screen(_overlay, name);
        PaintingHud.Banner(root, hintKey, color);
        var (slider, percent) = Gauge(root, "Progress", color, GaugeY);
        var next = PaintingHud.Next(root);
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
        var root = PaintingHud.Screen(_overlay, "Swipe");
        var playing = root.Child("Playing");
        playing.GetOrAdd<UIRect>().Stretch();
        PaintingHud.Banner(playing, "RelicExcavate_swipe", Colors.Purple);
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

    /// <summary>The banner's place taken, once the phase's view has gone, by a call to lift the finger, pulsing; hidden until shown.</summary>
    public SceneObject LiftHint()
    {
        var root = PaintingHud.Screen(_overlay, "Lift");
        var banner = PaintingHud.Banner(root, "RelicExcavate_lift", Colors.Green);
        banner.IsHitTarget = false;
        banner.SceneObject.Add(new Pulse { Amount = 0.06f, Period = 0.7f });
        root.IsActive = false;
        return root;
    }

    /// <summary>A ring that floats above the finger where the jet lands, on a canvas of its own.</summary>
    public (Canvas Canvas, UIRect Mark) Aim(string name)
    {
        var (canvas, mark) = PaintingHud.Aim(_overlay, name);
        return (canvas, mark.UIRect);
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
