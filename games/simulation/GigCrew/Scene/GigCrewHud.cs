namespace ZizGames.Simulation.GigCrew;

/// <summary>The four jobs' screens: a banner that says what to do, a count that moves as it gets done, a hand that shows the gesture, and Next.</summary>
public sealed class GigCrewHud(StandardScene scene)
{
    public const string PhaseNextName = PhaseHud.PhaseNextName;

    /// <summary>The names of the string buttons and of the mixing sliders, followed by their index.</summary>
    public const string StringButtonName = "String ";
    public const string ChannelSliderName = "Channel ";

    public const float SliderHeight = 420;

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <param name="countLow">Puts the count at the foot of the screen, left of Next, for a job whose scene fills the top.</param>
    public (SceneObject Root, Label Count) Job(string name, string key, Color color, Gesture gesture, Vector2 handFromBottom, float reach, bool countLow = false)
    {
        var root = PhaseHud.Screen(_overlay, name);
        var banner = PhaseHud.Banner(root, key, color);
        banner.IsHitTarget = false;
        var pill = countLow
            ? root.Panel("Count Pill", Ui.Ink with { A = 0.6f }, Alignment.Bottom, new(-300, 150), new(300, 100), Image.Round)
            : root.Panel("Count Pill", Ui.Ink with { A = 0.6f }, Alignment.Top, new(0, -390), new(300, 100), Image.Round);
        pill.IsHitTarget = false;
        var count = pill.SceneObject.Number("Count", 64, Alignment.Center, Vector2.Zero, Colors.Yellow, width: 280);
        count.Text = "0 / 0";
        var area = root.Child("Hint");
        area.GetOrAdd<UIRect>().Place(Alignment.Bottom, handFromBottom, Vector2.Zero);
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 110);
        var hand = area.Icon("Hand", Icons.Hand, Color.White with { A = 0.9f }, Alignment.Center, Vector2.Zero, 180);
        (ring.IsHitTarget, hand.IsHitTarget) = (false, false);
        area.Add(new HintingHand { Gesture = gesture, Hand = hand, Ring = ring, Reach = reach });
        return (root, count);
    }

    /// <summary>The tuning display under the count: the string's name, a track with the goal and the string's tuning on it, and an arrow by the goal that points the way to drag.</summary>
    public GigCrewTuningGuitarMainStringView TuningDisplay(SceneObject root, GigCrewTuningGuitarMainStringController guitar)
    {
        var card = root.Panel("Display", Ui.Ink with { A = 0.7f }, Alignment.Top, new(0, -590), new(820, 200), 40);
        card.IsHitTarget = false;
        var name = card.SceneObject.Number("Name", 80, Alignment.Left, new(80, 0), Color.White, width: 140);
        var track = card.SceneObject.Panel("Track", Color.White with { A = 0.25f }, Alignment.Right, new(-330, 0), new(560, 30), Image.Round);
        track.IsHitTarget = false;
        var (target, goal) = Marker(track.SceneObject, "Goal", Colors.Green, 84);
        var (current, now) = Marker(track.SceneObject, "Current", Colors.Yellow, 60);
        var left = goal.SceneObject.Icon("Left Arrow", Icons.Arrow, Colors.Yellow, Alignment.Center, new(-70, 60), 60);
        left.Transform.LocalRotation = Quaternion.Euler(0, 0, -90);
        var right = goal.SceneObject.Icon("Right Arrow", Icons.Arrow, Colors.Yellow, Alignment.Center, new(70, 60), 60);
        right.Transform.LocalRotation = Quaternion.Euler(0, 0, 90);
        var leftBar = Bar(goal.SceneObject, "Left Bar", pivotX: 1);
        var rightBar = Bar(goal.SceneObject, "Right Bar", pivotX: 0);
        return root.Add(new GigCrewTuningGuitarMainStringView
        {
            _controller = guitar,
            _stringNameText = name,
            _sliderCurrentValue = current,
            _sliderTargetValue = target,
            _canvasTransform = root.Transform,
            _leftArrowRoot = left.SceneObject,
            _rightArrowRoot = right.SceneObject,
            _goalTransform = goal,
            _currentTransform = now,
            _leftBarTransform = leftBar,
            _rightBarTransform = rightBar,
        });
    }

    /// <summary>A row of six buttons along the bottom, one a string, each coloured by whether it is selected and in tune.</summary>
    public void StringButtons(SceneObject root, GigCrewTuningGuitarMainStringController guitar)
    {
        for (var i = 0; i < guitar._stringList.Count; i++)
        {
            var each = guitar._stringList[i];
            var button = root.Button($"{StringButtonName}{i}", $"GigCrew_string_{i}", Color.White, Alignment.Bottom, new((i - 2.5f) * 150, 330), new(130, 120));
            button.OnPress.Plays(Sounds.Tap);
            root.Add(new GigCrewTuningGuitarStringView
            {
                _guitarMainStringController = guitar,
                _guitarStringController = each,
                _button = button,
                _graphicToColorOnSelectList = [button.Graphic!],
                _selectedColorTuned = Colors.Green,
                _selectedColorUntuned = Colors.Yellow,
                _deselectedColorTuned = Colors.Green.Lighter(0.4f),
                _deselectedColorUntuned = Color.White,
            });
        }
    }

    /// <summary>Upright sliders side by side above the Next button, each named and coloured after its channel, with a ring that lights the one to move.</summary>
    public List<SceneObject> Desk(SceneObject root, GigCrewVolumeMixingSliderMainController desk)
    {
        var rings = new List<SceneObject>();
        var count = desk._sliderControllerList.Count;
        for (var i = 0; i < count; i++)
        {
            var channel = desk._sliderControllerList[i];
            var piece = Array.Find(GigCrewPiece.All, each => each.Channel == channel.ID)!;
            var column = root.Child($"{ChannelSliderName}{i}");
            column.GetOrAdd<UIRect>().Place(Alignment.Bottom, new((i - (count - 1) / 2f) * 230, 330 + SliderHeight / 2), new(180, SliderHeight + 140));
            var ring = column.Panel("Ring", Colors.Yellow, Alignment.Center, new(0, -30), new(170, SliderHeight + 40), 60);
            ring.IsHitTarget = false;
            ring.SceneObject.Add(new Pulse { Amount = 0.05f, Period = 0.8f });
            rings.Add(ring.SceneObject);
            var track = column.Panel("Track", Ui.Ink with { A = 0.8f }, Alignment.Center, new(0, -30), new(70, SliderHeight), Image.Round);
            var fill = track.SceneObject.Panel("Fill", piece.Color, Alignment.Center, Vector2.Zero, new(70, SliderHeight), Image.Round);
            fill.UIRect.Stretch();
            fill.IsHitTarget = false;
            var handleArea = track.SceneObject.Child("Handle Area");
            handleArea.GetOrAdd<UIRect>().Stretch();
            var handle = handleArea.Panel("Handle", Color.White, Alignment.Center, Vector2.Zero, new(150, 70), 30);
            handle.SceneObject.Add(new UIOutline { Width = 5, EffectColor = piece.Color.Darker(0.3f) });
            var slider = track.SceneObject.Add(new Slider { FillRect = fill.UIRect, HandleRect = handle.UIRect, Direction = SliderDirection.BottomToTop });
            track.IsHitTarget = true;
            column.Text("Name", $"GigCrew_{channel.ID}", 44, Alignment.Top, new(0, -10), piece.Color.Lighter(0.3f), width: 220);
            root.Add(new GigCrewVolumeMixingSliderView { _sliderController = channel, _rootObject = column, _slider = slider });
        }

        return rings;
    }

    /// <summary>A slider along the whole track whose handle is a marker; it takes no touch.</summary>
    private static (Slider Slider, UIRect Marker) Marker(SceneObject track, string name, Color color, float size)
    {
        var area = track.Child(name);
        area.GetOrAdd<UIRect>().Stretch();
        var marker = area.Panel("Marker", color, Alignment.Center, Vector2.Zero, new(26, size), 13);
        marker.IsHitTarget = false;
        var slider = area.Add(new Slider { HandleRect = marker.UIRect, Interactable = false });
        return (slider, marker.UIRect);
    }

    private static UIRect Bar(SceneObject goal, string name, float pivotX)
    {
        var bar = goal.Panel(name, Colors.Yellow with { A = 0.6f }, Alignment.Center, Vector2.Zero, new(0, 14), 7);
        bar.IsHitTarget = false;
        bar.UIRect.Pivot = new(pivotX, 0.5f);
        return bar.UIRect;
    }
}
