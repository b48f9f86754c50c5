/*
 * Builds the officer's screens, the day's state objects and the links between them. Each screen is
 * a stretched child with its own canvas. The calls depend on one another: States makes the set
 * that Badges and Guide take, and Guide also reads the panels stored by Readouts and the bar and
 * label stored by Progress, so it comes after them all. In play the states, or their enter and
 * exit events, show the choice screens, while the guide component switches the four readouts.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The officer's screens: the day's progress at the top, the line that says what to do now, the speed gun's reading and the Stop
/// button, the choices beside the car, the laptop's screens, the licence and the breathalyser, the chase choice, and the day's end.
/// </summary>
public sealed class PatrolPostHud(StandardScene scene)
{
    /// <summary>km/h a second that the gun's reading climbs: a passing car's speed reads in under a second, before it is gone.</summary>
    private const float ReadingRise = 90;

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>
    /// Each parameter has its own type, so a swap in the constructor call at the end of States does
    /// not compile. A new state has to be added in both places.
    /// </summary>
    public sealed record StateSet(
        PatrolPostStateStart Start, PatrolPostStateAnimateToSpeedMeasuring Raise, PatrolPostStateWaitingForStop Waiting,
        PatrolPostStateFollowStoppingCar Follow, PatrolPostStateGetOutOfCar GetOut, PatrolPostStateLaptopOrApproach Choice,
        PatrolPostStateLookup Lookup, PatrolPostStateInspectionMenu Inspection, PatrolPostStateEndInspectionChoice Verdict,
        PatrolPostChaseChoiceState ChaseChoice, PatrolPostStateChase Chase, PatrolPostStateDayEnd DayEnd);

    /// <summary>
    /// The four panels are null until Readouts has run, and _progress and _stops until Progress
    /// has.
    /// </summary>
    private SceneObject? _speedPanel;
    private SceneObject? _licencePanel;
    private SceneObject? _breathPanel;
    private SceneObject? _laptopPanel;
    private PatrolPostDayProgressView? _progress;
    private Label? _stops;

    /// <summary>
    /// Higher orders lie in front: 10 for the day's progress, 11 for the common screens, 20 for the
    /// day's end and 30 for the fade. Without a parent the screen hangs on the overlay.
    /// </summary>
    private SceneObject Screen(string name, int order = 11, SceneObject? parent = null)
    {
        var root = (parent != null ? parent : _overlay).Child(name);
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = order });
        return root;
    }

    /// <summary>
    /// The labels and images go out in the result, which the officer's builder receives, while the
    /// panels stay in fields for the guide. The screens are therefore made once, however often that
    /// builder runs.
    /// </summary>
    public PatrolPostOfficer.Readouts Readouts()
    {
        var gun = Screen("Speed Gun");
        _speedPanel = gun;
        var panel = gun.Panel("Display", Ui.Ink with { A = 0.85f }, Alignment.Bottom, new(-250, 520), new(380, 200), 40);
        // The readouts only show things, and as hit targets they could catch taps meant for
        // something beneath them.
        panel.IsHitTarget = false;
        var speed = panel.SceneObject.RichText("Speed", 110, Alignment.Center, new(0, 18), Color.White, 340);
        panel.SceneObject.Text("Unit", "PatrolPost_kmh", 34, Alignment.Bottom, new(0, 26), Color.White, 300);
        var limit = gun.Panel("Limit", Color.White, Alignment.Bottom, new(250, 520), new(200, 200), Image.Round);
        limit.IsHitTarget = false;
        limit.SceneObject.Add(new UIOutline { Width = 18, EffectColor = Colors.Red });
        // The 60 is fixed text and does not follow the main controller's SpeedLimit, which Compose
        // also sets to 60, so the two have to be changed together.
        var sign = limit.SceneObject.Child("Limit Value").Add(new Label { FontSize = 92, Color = Ui.Ink, Text = "60" });
        sign.UIRect.Place(Alignment.Center, new(0, 4), new(180, 120));

        var licence = Screen("Licence");
        _licencePanel = licence;
        var card = licence.Panel("Card", Colors.Cream, Alignment.Center, new(0, 120), new(760, 440), 36);
        card.IsHitTarget = false;
        card.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ui.Ink with { A = 0.35f } });
        card.SceneObject.Panel("Band", Colors.Blue, Alignment.Top, new(0, -50), new(760, 100), 36).IsHitTarget = false;
        card.SceneObject.Text("Title", "PatrolPost_licence", 52, Alignment.Top, new(0, -52), Color.White, 700);
        var photo = card.SceneObject.Icon("Photo", Icons.Person, Color.White, Alignment.Left, new(170, -40), 220);
        var name = Printed(card.SceneObject, "Name", 62, new(500, 10));
        var age = Printed(card.SceneObject, "Age", 54, new(500, -90));

        var breath = Screen("Breath");
        _breathPanel = breath;
        var meter = breath.Panel("Meter", Ui.Ink with { A = 0.85f }, Alignment.Center, new(0, 160), new(520, 260), 40);
        meter.IsHitTarget = false;
        meter.SceneObject.Text("Caption", "PatrolPost_breath", 40, Alignment.Top, new(0, -40), Color.White, 480);
        var alcohol = meter.SceneObject.RichText("Reading", 120, Alignment.Center, new(0, -30), Color.White, 480);

        var laptop = Screen("Laptop Screen");
        _laptopPanel = laptop;
        var screen = laptop.Panel("Screen", Colors.Blue.Darker(0.45f), Alignment.Center, new(0, 190), new(820, 560), 30);
        screen.IsHitTarget = false;
        // The three groups fill the same area as pages of one screen, so their contents may
        // overlap. Group starts each of them inactive, and no two should be shown at once.
        var search = Group(screen.SceneObject, "Search");
        search.SceneObject.Text("Ask", "PatrolPost_type_plate", 44, Alignment.Top, new(0, -50), Color.White, 760);
        var plate = search.SceneObject.RichText("Plate", 96, Alignment.Center, new(0, 60), Colors.Yellow, 760);
        var fieldBack = search.SceneObject.Panel("Field", Color.White, Alignment.Bottom, new(0, 110), new(600, 130), 24);
        fieldBack.IsHitTarget = false;
        var field = fieldBack.SceneObject.RichText("Typed", 96, Alignment.Center, Vector2.Zero, Ui.Ink, 580);
        var result = Group(screen.SceneObject, "Result");
        var driver = result.SceneObject.Icon("Driver", Icons.Person, Color.White, Alignment.Left, new(180, 20), 260);
        var resultPlate = result.SceneObject.RichText("Plate", 70, Alignment.Right, new(-230, 120), Color.White, 420);
        var status = result.SceneObject.RichText("Status", 90, Alignment.Right, new(-230, -10), Colors.Green, 420);
        result.SceneObject.Text("Confirm", "PatrolPost_confirm", 38, Alignment.Bottom, new(0, 50), Color.White, 760);
        var fail = Group(screen.SceneObject, "Fail");
        fail.SceneObject.Text("Wrong", "PatrolPost_wrong_plate", 60, Alignment.Center, new(0, 40), Colors.Red.Lighter(0.2f), 760);
        fail.SceneObject.Text("Again", "PatrolPost_again", 38, Alignment.Center, new(0, -60), Color.White, 760);

        var siren = scene.World.Child("Siren").Add(new AudioSource { Clip = Sounds.SirenLoop, Loop = true, Volume = 0.3f });
        // Screen does not switch its canvas off, so that is done here for all four. From then on
        // the guide decides in every LateUpdate which of them shows.
        foreach (var shown in (ReadOnlySpan<SceneObject>)[gun, licence, breath, laptop])
            shown.Get<Canvas>()!.Enabled = false;
        return new(speed, photo, name, age, alcohol, new(search, result, fail, field, plate, driver, status, resultPlate), siren);
    }

    /// <summary>Plain ink print, as on a card.</summary>
    private static RichLabel Printed(SceneObject parent, string name, float size, Vector2 offset)
    {
        // A long name shrinks to fit, down to a third of the size: at 62 the box is 380 by 80.6
        // and the smallest print about 20.7.
        var label = parent.Child(name).Add(new RichLabel { FontSize = size, Color = Ui.Ink, AutoSize = true, MinFontSize = size / 3 });
        label.UIRect.Place(Alignment.Left, offset, new(380, size * 1.3f));
        return label;
    }

    private static CanvasGroup Group(SceneObject parent, string name)
    {
        var root = parent.Child(name);
        root.GetOrAdd<UIRect>().Stretch();
        var group = root.Add(new CanvasGroup());
        // Uses the laptop controller's own switch, so that a page starts just as that controller
        // would leave a hidden one. The guide reads Interactable on the result page to choose its
        // hint.
        PatrolPostLaptopController.SetActive(group, false);
        return group;
    }

    /// <summary>
    /// Also stores the stop label, which the guide fills with text such as 2 / 5. Guide therefore
    /// has to be called after this.
    /// </summary>
    public PatrolPostDayProgressView Progress()
    {
        // On the kit's HUD, which goes with the level once it is decided, so the bar does not stand under the end panel.
        var root = Screen("Day Progress", 10, scene.Hud);
        var pill = root.Panel("Pill", Ui.Ink with { A = 0.7f }, Alignment.Top, new(0, -250), new(620, 110), Image.Round);
        pill.IsHitTarget = false;
        var bar = pill.SceneObject.Gauge("Bar", Colors.Yellow, Alignment.Left, new(200, 0), new(340, 40));
        _stops = pill.SceneObject.Number("Stops", 52, Alignment.Right, new(-130, 0), Color.White, 220);
        pill.SceneObject.Icon("Badge", Icons.Shield, Colors.Yellow, Alignment.Left, new(-10, 0), 0);
        _progress = root.Add(new PatrolPostDayProgressView { Canvas = root.Get<Canvas>()!, _slider = bar });
        return _progress;
    }

    /// <summary>The black overlay of the fades, above everything but the pause; it never takes a touch.</summary>
    public CanvasGroup Fade()
    {
        var root = Screen("Fade", 30);
        var black = root.Panel("Black", Ui.Ink, Alignment.Center, Vector2.Zero, new(1080, 1920), 0);
        black.UIRect.Stretch();
        black.IsHitTarget = false;
        // With an alpha of 0 the black panel is in place but unseen. The main controller gets the
        // group as TransitionCanvasGroup.
        return root.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
    }

    /// <summary>
    /// Buttons come first, then the states that take them, and the links last. The day is a loop,
    /// with the verdict leading back to the start, so no order of creation would let every state
    /// take its successor as it is made.
    /// </summary>
    public StateSet States(SceneObject day)
    {
        var waitingScreen = Screen("Stop Order");
        var stop = waitingScreen.Button(PatrolPostGame.StopButton, "PatrolPost_stop", Colors.Red, Alignment.Bottom, new(0, 200), new(520, 190));
        stop.OnClick.Plays(Sounds.Horn);

        var (choiceCanvas, lookup, approach) = TwoChoices("Lookup Or Approach", PatrolPostGame.LookupButton, "PatrolPost_lookup", Colors.Blue, PatrolPostGame.ApproachButton, "PatrolPost_approach", Colors.Green);
        var (inspectionCanvas, licence, breath) = TwoChoices("Inspection", PatrolPostGame.LicenseButton, "PatrolPost_check_licence", Colors.Blue, PatrolPostGame.BreathButton, "PatrolPost_breath_test", Colors.Orange);

        var verdictScreen = Screen("Verdict");
        var fine = verdictScreen.Button(PatrolPostGame.FineButton, "PatrolPost_fine", Colors.Green, Alignment.Bottom, new(0, 560), new(620, 160), Icons.Coin);
        var letGo = verdictScreen.Button(PatrolPostGame.LetGoButton, "PatrolPost_let_go", Colors.Blue, Alignment.Bottom, new(-240, 360), new(420, 150));
        var arrest = verdictScreen.Button(PatrolPostGame.ArrestButton, "PatrolPost_arrest", Colors.Red, Alignment.Bottom, new(240, 360), new(420, 150));
        fine.OnClick.Plays(Sounds.Coin);

        var (chaseCanvas, chase, ignore) = TwoChoices("Chase Choice", PatrolPostGame.ChaseButton, "PatrolPost_chase", Colors.Red, PatrolPostGame.IgnoreButton, "PatrolPost_ignore", Colors.Steel);
        chase.OnClick.Plays(Sounds.Whoosh);

        var start = day.Child("Start").Add(new PatrolPostStateStart { TimeInState = 2.6f });
        var raise = day.Child("Raise Speed Gun").Add(new PatrolPostStateAnimateToSpeedMeasuring());
        var waiting = day.Child("Waiting For Stop").Add(new PatrolPostStateWaitingForStop { StopButton = stop, DisplayRiseSpeed = ReadingRise });
        // The successor set for it below is getting out of the car. The chase choice reaches the
        // main controller separately, as ChaseChoiceState in Compose.
        var follow = day.Child("Follow Stopping Car").Add(new PatrolPostStateFollowStoppingCar { CanLeadIntoChase = true });
        var getOut = day.Child("Get Out Of Car").Add(new PatrolPostStateGetOutOfCar());
        // Both buttons lead to the inspection: approaching goes there directly, the laptop by way
        // of the look-up.
        var choice = day.Child("Laptop Or Approach").Add(new PatrolPostStateLaptopOrApproach { Canvas = choiceCanvas, LookupButton = lookup, ApproachButton = approach });
        var lookupState = day.Child("Lookup").Add(new PatrolPostStateLookup());
        var inspection = day.Child("Inspection Menu").Add(new PatrolPostStateInspectionMenu { Canvas = inspectionCanvas, CheckLicenseButton = licence, AlchoTestButton = breath });
        var verdict = day.Child("End Inspection Choice").Add(new PatrolPostStateEndInspectionChoice { Canvas = verdictScreen.Get<Canvas>()!, FineButton = fine, LetGoButton = letGo, ArrestButton = arrest });
        var chaseChoice = day.Child("Chase Choice").Add(new PatrolPostChaseChoiceState { Canvas = chaseCanvas, GoToChaseButton = chase, IgnoreButton = ignore });
        var chaseState = day.Child("Chase").Add(new PatrolPostStateChase());
        // No successor is set for this state. Badges gives it its screen and buttons, so that has
        // to run before the state is entered.
        var dayEnd = day.Child("Day End").Add(new PatrolPostStateDayEnd());

        (start.NextState, raise.NextState, waiting.NextState, follow.NextState, getOut.NextState) = (raise, waiting, follow, getOut, choice);
        (choice.LaptopState, choice.ApproachState, lookupState.NextState, inspection.NextState) = (lookupState, inspection, inspection, verdict);
        (verdict.NextState, verdict.DayDoneState) = (start, dayEnd);
        (chaseChoice.IgnoreState, chaseChoice.ChaseState, chaseChoice.DayDoneState) = (start, chaseState, dayEnd);
        (chaseState.NextState, chaseState.DayDoneState) = (start, dayEnd);

        waitingScreen.Get<Canvas>()!.Enabled = false;
        // The waiting state is given a button but no canvas, so its events show and hide the Stop
        // screen. Without the exit event the button would stay up through the rest of the stop.
        waiting.OnEnter.Wire(waitingScreen.Get<Canvas>()!, static c => c.Enabled = true);
        waiting.OnExit.Wire(waitingScreen.Get<Canvas>()!, static c => c.Enabled = false);
        // The verdict state switches this canvas itself on entry and exit, so only the time before
        // its first entry needs covering here.
        verdictScreen.Get<Canvas>()!.Enabled = false;
        return new(start, raise, waiting, follow, getOut, choice, lookupState, inspection, verdict, chaseChoice, chaseState, dayEnd);
    }

    private (Canvas Canvas, Button First, Button Second) TwoChoices(string name, string first, string firstKey, Color firstColor, string second, string secondKey, Color secondColor)
    {
        var root = Screen(name);
        var a = root.Button(first, firstKey, firstColor, Alignment.Bottom, new(0, 520), new(700, 170));
        var b = root.Button(second, secondKey, secondColor, Alignment.Bottom, new(0, 310), new(700, 170));
        a.OnClick.Plays(Sounds.Tap);
        b.OnClick.Plays(Sounds.Tap);
        var canvas = root.Get<Canvas>()!;
        // Off until the owning state is entered, as otherwise all three pairs of buttons would lie
        // on top of one another from the start.
        canvas.Enabled = false;
        return (canvas, a, b);
    }

    /// <summary>The day's end screen and the badges behind it: shield, star, crown and cup; from the second the arrest and breath test are open.</summary>
    public PatrolPostUpgradeManager Badges(SceneObject world, StateSet states)
    {
        // At 20 it lies over the officer's screens and still under the fade, which can darken it.
        var root = Screen("Day End", 20);
        root.Cover("Veil", Ui.Veil);
        var card = root.Panel("Card", Color.White, Alignment.Center, new(0, 60), new(880, 1000), 48);
        card.SceneObject.Text("Title", "PatrolPost_day_done", 84, Alignment.Top, new(0, -90), Colors.Orange, 800);
        card.SceneObject.Text("Earned Caption", "PatrolPost_fines", 44, Alignment.Top, new(0, -200), Ui.Ink, 800);
        var earned = card.SceneObject.RichText("Earned", 110, Alignment.Top, new(0, -300), Colors.Green.Darker(0.2f), 800);
        var unlockRoot = card.SceneObject.Child("Next Badge");
        unlockRoot.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, -40), new(800, 300));
        // Holds the next badge's caption, picture and tokens together, so they can be hidden or
        // dimmed as one without touching the earnings or the buttons.
        var group = unlockRoot.Add(new CanvasGroup());
        unlockRoot.Text("Next Caption", "PatrolPost_next_badge", 40, Alignment.Top, new(0, -10), Ui.Ink, 760);
        var next = unlockRoot.Icon("Next Image", Icons.Star, Colors.Yellow, Alignment.Center, new(-200, -40), 170);
        var tokens = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            var slot = unlockRoot.Panel($"Token {i}", Colors.Steel.Lighter(0.5f), Alignment.Center, new(40 + i * 130, -40), new(100, 100), Image.Round);
            // The list keeps the check marks and not the slots, so hiding a mark leaves its empty
            // round slot in view. The slots stand at x 40, 170 and 300, with 30 between them.
            tokens.Add(slot.SceneObject.Icon("Filled", Icons.Check, Colors.Green, Alignment.Center, Vector2.Zero, 80));
        }

        var go = card.SceneObject.Button(PatrolPostGame.ContinueButton, "UI_next", Colors.Green, Alignment.Bottom, new(0, 250), new(560, 160), Icons.Next);
        var replay = card.SceneObject.Button(PatrolPostGame.ReplayButton, "PatrolPost_replay", Colors.Blue, Alignment.Bottom, new(0, 90), new(420, 120), Icons.Restart);
        go.OnClick.Plays(Sounds.Success);
        var canvas = root.Get<Canvas>()!;
        canvas.Enabled = false;
        var end = states.DayEnd;
        (end.Canvas, end.CurrencyEarnedText, end.UnlockCanvasGroup, end.UnlockTokens, end.NextUnlockImage, end.ContinueButton, end.ReplayButton) =
            (canvas, earned, group, [.. tokens], next, go, replay);

        var badge = _overlay.Child("Badge");
        badge.GetOrAdd<UIRect>().Place(Alignment.TopLeft, new(110, -390), new(110, 110));
        var badgeImage = badge.Add(new Image { Sprite = Icons.Shield, Color = Colors.Yellow, PreserveAspect = true, IsHitTarget = false });
        badge.Inactive();
        // Each button is listed at the one level that opens it, and the last two levels bring a
        // badge alone. Stop, Chase and Ignore are in no list, so this table ties them to no badge.
        return world.Child("Badges").Add(new PatrolPostUpgradeManager
        {
            BadgeImage = badgeImage,
            UpgradeLevels =
            [
                new() { Badge = Icons.Shield, UnlocksButtons = [states.Verdict.FineButton, states.Verdict.LetGoButton, states.Inspection.CheckLicenseButton, states.Choice.LookupButton, states.Choice.ApproachButton] },
                new() { Badge = Icons.Star, UnlocksButtons = [states.Verdict.ArrestButton, states.Inspection.AlchoTestButton] },
                new() { Badge = Icons.Crown },
                new() { Badge = Icons.Trophy },
            ],
        });
    }

    /// <summary>
    /// Needs Readouts and Progress to have run: the ! marks below only silence the null warnings,
    /// and the fields are null before those calls.
    /// </summary>
    public void Guide(PatrolPostMainController controller, StateSet states)
    {
        var line = _overlay.Child("Task");
        line.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -400), new(960, 140));
        var text = line.RichText("Task Text", 54, Alignment.Center, Vector2.Zero, Color.White, 940);
        (text.Wraps, text.AutoSize) = (true, true);
        line.Add<Pulse>();
        // The guide sits on the line's root and hides only the text below it. Were the root itself
        // switched off, the guide's LateUpdate would stop and could not bring the line back.
        line.Add(new PatrolPostGuide
        {
            Controller = controller,
            States = states,
            Task = text,
            Stops = _stops!,
            SpeedGun = _speedPanel!.Get<Canvas>()!,
            Licence = _licencePanel!.Get<Canvas>()!,
            Breath = _breathPanel!.Get<Canvas>()!,
            Laptop = _laptopPanel!.Get<Canvas>()!,
        });
        // The start state comes round again after a verdict or a chase that leaves the day
        // unfinished, and each entry switches the bar on anew. Nothing in this class switches it
        // off.
        states.Start.OnEnter.Wire(_progress!, static view => view.Canvas.Enabled = true);
    }
}
