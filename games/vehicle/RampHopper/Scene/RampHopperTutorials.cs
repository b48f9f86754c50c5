namespace ZizGames.Vehicle.RampHopper;

/// <summary>The first run's card, the tap and hold hands of every run, and the gear hints.</summary>
public static class RampHopperTutorials
{
    /// <summary>The name of the card's button.</summary>
    public const string CardButton = "TutorialButton";

    public static (RampHopperTutorialAnimationMomentController Moments, RampHopperTutorialGestureAnimationController Gestures, RampHopperGearShiftTutorialView GearHints) Build(
        StandardScene scene, RampHopperMainController main, RampHopperInputController input, RampHopperGearController gears, RampHopperHud hud)
    {
        var moments = Cards(scene, main, input, gears);
        var gestures = Gestures(scene, main);
        var hints = scene.Root.Child("Gear Hints").Add(new RampHopperGearShiftTutorialView
        {
            GearController = gears,
            ReleaseTextCanvas = hud.ReleaseHint,
            HoldTextCanvas = hud.HoldHint,
            HoldToSpeedUpWorldSpaceCanvas = hud.HoldWorldHint,
            GearRangeForRelease = RampHopperHud.BestBand,
        });
        gestures.GearShiftTutorialView = hints;
        return (moments, gestures, hints);
    }

    private static RampHopperTutorialAnimationMomentController Cards(StandardScene scene, RampHopperMainController main, RampHopperInputController input, RampHopperGearController gears)
    {
        var screen = scene.Overlay.SceneObject.Child("Tutorial");
        screen.GetOrAdd<UIRect>().Stretch();
        // Over the hints and the gear dial, which would otherwise be drawn across it; the pause button sorts above it still.
        var canvas = screen.Add(new Canvas { SortOrder = 13, Enabled = false });
        screen.Cover("Veil", Ui.Veil with { A = 0.4f });
        var card = screen.Panel("Card", Colors.Cream, Alignment.Center, new(0, 120), new(860, 820), 64);
        card.SceneObject.Add(new UIShadow { Offset = new(0, -18), EffectColor = Ui.Ink with { A = 0.35f } });
        var picture = card.SceneObject.Icon("Picture", Icons.HandPressed, Colors.Purple, Alignment.Top, new(0, -210), 300);
        picture.SceneObject.Add(new Pulse { Amount = 0.1f, Period = 0.7f });
        var text = card.SceneObject.RichText("Text", 68, Alignment.Center, new(0, -60), Ui.Ink, 760);
        text.SceneObject.Get<UIOutline>()!.Enabled = false;
        text.Wraps = true;
        text.UIRect.SizeDelta = new(760, 280);
        var buttonRoot = card.SceneObject.Child("Button Root");
        buttonRoot.GetOrAdd<UIRect>().Stretch();
        var button = buttonRoot.Button(CardButton, "RampHopper_got_it", Colors.Green, Alignment.Bottom, new(0, 90), new(440, 150), Icons.Check);
        button.OnPress.Plays(Sounds.Tap);

        var moments = scene.Root.Child("Tutorial Cards").Add(new RampHopperTutorialAnimationMomentController
        {
            MainController = main,
            InputController = input,
            GearController = gears,
            Canvas = canvas,
            Button = button,
            ButtonRootObject = buttonRoot,
            ContentImage = picture,
            ContentText = text,
            ButtonShowDelay = 0.35f,
            WaitFrameCount = 20,
            TAMoment_OnFirstPlay_HoldToSpeedUp = Card("RampHopper_card_hold", Icons.HandPressed),
            // One card before the first run. The shift, the jump, the glide and the aim each have a hint of their own on the
            // screen when they come, and a card for each stopped the first run four more times.
            TAMoment_OnBeforeFirstGearShift = Card("RampHopper_card_shift", Icons.Bolt, shows: false),
            TAMoment_OnAfterExitRamp_TapToJumpOff = Card("RampHopper_card_jump", Icons.Hand, shows: false),
            TAMoment_OnAfterJumpOffCar_HoldToGlide = Card("RampHopper_card_glide", Icons.Sparkle, shows: false),
            TAMoment_OnStartedShooting_DragToAim = Card("RampHopper_card_aim", Icons.Target, shows: false),
        });
        // A card carries the key of its words, and its label shows them in the player's language, following a change of it.
        var words = text.SceneObject.Add(new LocalizationUITextAssign { UIText = text });
        moments.OnShow.AddListener(() => words.SetupKeyAndLocalize(text.Text));
        moments.OnShow.Plays(Sounds.Pop);
        return moments;
    }

    private static RampHopperTutorialAnimationMomentController.TutorialAnimationMomentData Card(string key, Sprite picture, bool shows = true) =>
        new() { Text = key, Sprite = picture, CanShow = shows };

    private static RampHopperTutorialGestureAnimationController Gestures(StandardScene scene, RampHopperMainController main)
    {
        var hud = scene.Hud;
        var tapUp = HandCanvas(hud, "Tap Hand Up", Icons.Hand, new(0, 60));
        var tapDown = HandCanvas(hud, "Tap Hand Down", Icons.HandPressed, new(0, 40));
        var holdDown = HandCanvas(hud, "Hold Hand", Icons.HandPressed, new(0, 40));
        var animations = scene.Root.Child("Gesture Animations");
        var tap = animations.Child("Tap").Add(new CanvasEnablingAnimationView { ID = RampHopperTutorialGestureAnimationController.TapAnimationID, DataList = [Step(tapUp, 0.35f), Step(tapDown, 0.2f)] });
        var hold = animations.Child("Hold").Add(new CanvasEnablingAnimationView { ID = RampHopperTutorialGestureAnimationController.HoldAnimationID, DataList = [Step(holdDown, 10)] });
        var controller = animations.Add(new CanvasEnablingAnimationController { ViewList = [tap, hold] });

        var tapText = WordCanvas(hud, "Tap Text", "RampHopper_tap_jump");
        var holdText = WordCanvas(hud, "Hold Text", "RampHopper_hold_glide");
        return scene.Root.Child("Gesture Hints").Add(new RampHopperTutorialGestureAnimationController
        {
            AnimController = controller,
            MainController = main,
            TapToEjectHeightThresholdFactor = 0.5f,
            TapToEjectCanvas = tapText,
            HoldToGlideCanvas = holdText,
        });
    }

    private static CanvasEnablingAnimationView.CanvasEnablingAnimationData Step(Canvas canvas, float seconds) => new() { Canvas = canvas, Time = seconds };

    /// <summary>
    /// A tap or a hold works anywhere on the screen, so the hand and its words stand in the sky above the middle: the car and the
    /// rider fly through the lower half, and the glide gauge sits at the top.
    /// </summary>
    private static Canvas HandCanvas(SceneObject hud, string name, Sprite hand, Vector2 at)
    {
        var holder = hud.Child(name);
        holder.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 10), new(300, 300));
        var canvas = holder.Add(new Canvas { SortOrder = 12, Enabled = false });
        holder.Icon("Hand", hand, Color.White, Alignment.Center, at, 240);
        return canvas;
    }

    private static Canvas WordCanvas(SceneObject hud, string name, string key)
    {
        var holder = hud.Child(name);
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas { SortOrder = 12, Enabled = false });
        holder.Text("Text", key, 90, Alignment.Center, new(0, 260), Colors.Yellow, 900).SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.5f });
        return canvas;
    }
}
