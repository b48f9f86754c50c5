/*
 * Builds the overlay canvas with the menu, HUD, pause, won, lost and settings screens, and hands
 * one GameplayView the list of which object shows in which game state. Buttons mostly change the
 * state through Logic or Gameplay, and the view then shows or hides the screens to match. The
 * settings screen stands outside that list and is switched on and off directly. Layers are kept
 * apart by canvas sort order: 10 for the overlay, 14 for the pause button, 15 for the panels and
 * 20 for settings. ShowInMenu, ShowInPlay and CoinFlights extend what AddScreens built, so they
 * come after it.
 */
namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// Free space in pixels at the left and right edges. Positions are of centres, so half the
    /// width is added: the 110-pixel pause button sits at 60 + 55 = 115 and starts 60 pixels in.
    /// </summary>
    private const float Margin = 60;
    /// <summary>
    /// Height shared by the pause button, the level badge and the coin counter, which keeps them in
    /// one row; negative is downwards from the top edge.
    /// </summary>
    private const float TopRow = -110;
    /// <summary>
    /// Taken off both sides of the title: 1080 - 2 * 220 leaves 640 pixels, 30 clear of the corner
    /// buttons on either side.
    /// </summary>
    private const float TitleInset = 220;
    /// <summary>
    /// Must stay above PauseSortOrder, or the pause button would show through an open panel, and
    /// below the 20 of the settings screen.
    /// </summary>
    private const int PanelSortOrder = 15;
    private const int PauseSortOrder = 14;

    private static readonly Color Go = Colors.Green;
    private static readonly Color Again = Colors.Orange;
    private static readonly Color Calm = Colors.Blue;

    /// <summary>
    /// Needs AddCycle and AddCameraAndLight to have run: the states, Logic, Gameplay and Camera are
    /// read here as values, and would be stored as null if they were set later.
    /// </summary>
    private void AddScreens()
    {
        var overlay = new SceneObject("Overlay");
        Overlay = overlay.Add(new Canvas { SortOrder = 10 });
        overlay.GetOrAdd<UIRect>().Stretch();

        // Set before the helpers below, since AddHudButtons puts its buttons on it.
        Hud = overlay.Child("Hud");
        Hud.GetOrAdd<UIRect>().Stretch();
        Menu = AddMenu(overlay);
        PausePanel = AddPause(overlay);
        WonPanel = AddWon(overlay);
        LostPanel = AddLost(overlay);
        // Kept beside the HUD, not inside it, because the coin balance also shows in the menu and
        // on the won and lost panels, where the HUD is hidden.
        var counters = AddCounters(overlay);
        AddHudButtons();
        AddFloatingWords(overlay);

        // SetupState and PostOverState have no entry, so no screen is listed for the moments
        // between levels. A new screen needs its own entry here, or the view will not switch it.
        Root.Add(new GameplayView
        {
            UIObjectsPerStateList =
            [
                Shown(Menu, MenuState),
                Shown(Hud, GameplayState, PausedState),
                Shown(PausePanel, PausedState),
                Shown(WonPanel, WonState),
                Shown(LostPanel, LostState),
                Shown(counters, MenuState, GameplayState, PausedState, WonState, LostState),
            ],
        });
    }

    /// <summary>Shows a thing while the menu is up and hides it once play begins: a look at the player before the level is built.</summary>
    public StandardScene ShowInMenu(SceneObject showcase)
    {
        // Relies on the view that AddScreens put on Root, so it can be called only once Compose
        // has returned.
        Root.Get<GameplayView>()!.UIObjectsPerStateList.Add(Shown(showcase, MenuState));
        return this;
    }

    /// <summary>Shows a thing only while a level is played or paused: controls that ride with the camera.</summary>
    public StandardScene ShowInPlay(SceneObject thing)
    {
        // PausedState is listed too, so that the thing stays in place behind the pause panel and
        // does not blink out.
        Root.Get<GameplayView>()!.UIObjectsPerStateList.Add(Shown(thing, GameplayState, PausedState));
        return this;
    }

    /// <summary>
    /// Coins that a game awards while it is played, flying from where they are earned to the balance in the corner; the layer they
    /// fly on is the controller's root, which the game shows while it plays. A coin sets off beside what the game marks, not over it, and passes behind what it crosses on its way.
    /// </summary>
    public CurrencyVisualController CoinFlights()
    {
        // A child of the HUD, so coins in flight are hidden with it when the level ends, while the
        // badge they fly to stays visible among the counters.
        var layer = Hud.Child("Coin Flights");
        var root = layer.GetOrAdd<UIRect>();
        root.Stretch();
        // The size given here and in KeepStartClear is that of the coin's own square; all of them
        // must change together, which the shared constant sees to.
        layer.Add(new GivesWay { SizeOf = static _ => new Vector2(CoinSize, CoinSize), Fade = 0 });
        return layer.Add(new CurrencyVisualController
        {
            RootRectTransform = root,
            TargetRectTransform = _coinBadge,
            CurrencyFloatingTemplate = FlyingCoin("Flying Coin", withNumber: false),
            CurrencyWithNumberFloatingTemplate = FlyingCoin("Flying Coins", withNumber: true),
            KeepStartClear = static at => KeepClear.Nearest(at, new(CoinSize, CoinSize), 0, Marked.ShownThisFrame()),
        });
    }

    /// <summary>
    /// The same 84 pixels as the coin icon in the counter, so a flying coin is built as large as
    /// the one it joins.
    /// </summary>
    private const float CoinSize = 84;

    /// <summary>
    /// Builds the coin that the controller copies for each flight. Both kinds share the picture and
    /// the FloatingText; only the numbered one gets a label, 70 pixels above the coin's centre, and
    /// the other leaves RichText unset.
    /// </summary>
    private static SceneObject FlyingCoin(string name, bool withNumber) => Template.Of(name, coin =>
    {
        var rect = coin.GetOrAdd<UIRect>();
        rect.Place(Alignment.BottomLeft, Vector2.Zero, new(CoinSize, CoinSize));
        coin.Icon("Coin", Icons.Coin, Color.White, Alignment.Center, Vector2.Zero, CoinSize);
        coin.Add<CanvasGroup>();
        var text = coin.Add(new FloatingText { Duration = 0.6f, RectTransform = rect });
        if (withNumber)
            text.RichText = coin.RichText("Amount", 48, Alignment.Center, new(0, 70), width: 200);
        // Left disabled in the template, so that a copy does not run its 0.6 seconds before
        // something enables it.
        text.Enabled = false;
        // A finished copy destroys itself, so nobody should hold on to a coin after its flight.
        text.OnCompleted.Wire(coin, static coin => Entity.Destroy(coin));
    });

    /// <summary>
    /// Makes one entry of the view's list: a single object with all the states in which it shows.
    /// </summary>
    private static GameplayView.UIObjectPerStateData Shown(SceneObject screen, params State[] states) => new() { StateList = [.. states], GoList = [screen] };

    /// <summary>
    /// Children made later lie over earlier ones, so the order matters: the tap cover first, then
    /// the extras, then the title and the buttons. A cover made last would take the touches meant
    /// for the corner buttons.
    /// </summary>
    private SceneObject AddMenu(SceneObject overlay)
    {
        var menu = Screen(overlay, "Menu");
        Play = Root.Add<MenuPlay>();

        // The whole screen starts the level, so the first touch of a stranger is never lost.
        var tapAnywhere = menu.Cover("TapAnywhere", Color.Clear).SceneObject.Add(new Button());
        // Leads to the same Press as the play button, so whatever a game hangs on MenuPlay happens
        // whichever of the two is touched.
        tapAnywhere.OnPress.Wire(Play, static play => play.Press());

        MenuExtras = menu.Child("Extras");
        MenuExtras.GetOrAdd<UIRect>().Stretch();
        // Between the back and settings buttons, which reach 190 pixels in from either side; a long name shrinks to fit.
        var title = menu.Text("Title", "", 150, Alignment.Top, new(0, -330), width: 1080 - 2 * TitleInset);
        // Set afterwards because the text argument of Text takes a key such as "UI_won", while the
        // title is to be shown as it is.
        title.Text = Game.Title;
        title.SceneObject.Add(new PopIn { FromScale = 0.4f, Seconds = 0.5f });
        var goal = menu.Text("Goal", "", 58, Alignment.Top, new(0, -500), width: 920);
        // Looks for a text under the game's own key and has the game's Goal to fall back on, so a
        // game without that text still shows its goal.
        goal.SceneObject.Add(new GoalLine { Label = goal, Key = GoalKey, Fallback = Game.Goal });
        goal.Wraps = true;
        goal.UIRect.SizeDelta = new(920, 160);
        goal.SceneObject.Add(new PopIn { Delay = 0.15f });

        AddHand(menu);

        // Word and number are separate labels, the number 70 pixels lower, so that the word can be
        // translated while LevelView writes only the number.
        var level = menu.Text("Level", "UI_menu_level", 64, Alignment.Bottom, new(0, 520), Palette.Accent);
        level.SceneObject.Add(new LevelView { LevelText = menu.Number("Number", 64, Alignment.Bottom, new(0, 450)) });

        var play = menu.Button(ButtonNames.Play, "UI_play", Go, Alignment.Bottom, new(0, 280), new(600, 190), Icons.Play);
        play.OnPress.Wire(Play, static play => play.Press());
        play.OnPress.Plays(Sounds.Tap);
        play.SceneObject.Add<Pulse>();

        menu.IconButton(ButtonNames.Back, Icons.Back, Calm, Alignment.TopLeft, new(Margin + 65, TopRow - 150))
            .OnClick.Wire(static () => Arcade.RequestLeave());
        var settings = menu.IconButton(ButtonNames.Settings, Icons.Gear, Calm, Alignment.TopRight, new(-Margin - 65, TopRow - 150));
        // Built on the overlay, not inside the menu, with a canvas of its own that lifts it over
        // everything here. The gear only switches it on.
        var panel = AddSettings(overlay);
        settings.OnClick.Wire(panel, static panel => panel.SetActive(true));
        settings.OnClick.Plays(Sounds.Tap);
        return menu;
    }

    /// <summary>
    /// A stem of "Abc" gives "Goal_Abc"; the text tables must use exactly this form.
    /// </summary>
    private string GoalKey => $"Goal_{Game.Stem}";

    /// <summary>
    /// The small area is only an anchor below the middle of the screen. Pad, ring and hand share
    /// its centre and are made in that order, so the hand lies on top; HintingHand gets all three
    /// to act out the game's gesture.
    /// </summary>
    private void AddHand(SceneObject menu)
    {
        var area = menu.Child("Hint");
        area.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, -160), new(10, 10));
        var pad = area.Panel("Pad", new(1, 1, 1, 0.35f), Alignment.Center, Vector2.Zero, new(260, 260), Image.Round);
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 140);
        var hand = area.Icon("Hand", Icons.Hand, Color.White, Alignment.Center, Vector2.Zero, 260);
        area.Add(new HintingHand { Gesture = Game.Gesture, Hand = hand, Ring = ring, Pad = pad });
    }

    private SceneObject AddCounters(SceneObject overlay)
    {
        var counters = overlay.Child("Counters");
        counters.GetOrAdd<UIRect>().Stretch();
        // Centred 60 + 150 pixels from the right edge, half its 300 width included, so it ends
        // exactly at the margin.
        var coins = counters.Panel("Coins", Ui.Ink with { A = 0.45f }, Alignment.TopRight, new(-Margin - 150, TopRow), new(300, 96), Image.Round);
        coins.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(48, 0), 84);
        var amount = coins.SceneObject.Number("Amount", 58, Alignment.Right, new(-110, 2), width: 180);
        coins.SceneObject.Add(new CoinCounter { Amount = amount, Badge = coins.Transform });
        // Found by this ID and not by reference, so renaming it here cuts off whoever asks the
        // transform cache for it.
        coins.SceneObject.Add(new TransformCacheElement { ID = "CurrencyTarget" });
        // Kept for CoinFlights, which aims its coins at this badge.
        _coinBadge = coins.UIRect;
        return counters;
    }

    private void AddHudButtons()
    {
        var pause = Hud.IconButton(ButtonNames.Pause, Icons.Pause, Color.White, Alignment.TopLeft, new(Margin + 55, TopRow), 110, Ui.Ink);

        // Above whatever a game lays over its level on canvases of its own, so that pause is always within reach.
        pause.SceneObject.Add(new Canvas { SortOrder = PauseSortOrder });
        // Changing the state is all that is needed: the view keeps the HUD, which is listed for
        // PausedState as well, and brings up the pause panel.
        pause.OnClick.Wire(Logic, static logic => logic.ChangeState<GameStatePaused>());
        pause.OnClick.Plays(Sounds.Tap);

        var badge = Hud.Panel("LevelBadge", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, TopRow), new(330, 96), Image.Round);
        badge.SceneObject.Text("Word", "UI_gameplay_level", 50, Alignment.Left, new(120, 2), width: 210);
        badge.SceneObject.Add(new LevelView { LevelText = badge.SceneObject.Number("Number", 58, Alignment.Right, new(-60, 2), Palette.Accent, 120) });

        // An anchor point of 10 by 10 pixels below the level badge, looked up through the
        // transform cache by its ID like the coin badge.
        var scoreRoot = Hud.Child("ScoreFloatingTextRoot");
        scoreRoot.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -300), new(10, 10));
        scoreRoot.Add(new TransformCacheElement { ID = "ScoreFloatingTextRoot" });
    }

    /// <summary>
    /// The words hang on the overlay and not on the HUD, and have no entry in the view's list, so a
    /// change of state does not hide them. Their controller sits under Root.
    /// </summary>
    private void AddFloatingWords(SceneObject overlay)
    {
        var middle = overlay.Child("Floating Words");
        middle.GetOrAdd<UIRect>().Place(Alignment.Center, Vector2.Zero, new(10, 10));
        FloatingWords.GiveWay(middle);
        Root.Child("Floating Texts").Add(new FloatingTextUI { FloatingTextWordTemplate = FloatingWords.Template(), FloatingTextScreenMiddleRoot = middle.Get<UIRect>()! });
    }

    /// <summary>
    /// The three buttons are 160 high and 200 apart, which leaves gaps of 40; the lowest ends at
    /// -410 in a card that reaches to -450, so a fourth needs a taller card.
    /// </summary>
    private SceneObject AddPause(SceneObject overlay)
    {
        var pause = Panel(overlay, "Pause");
        pause.Cover("Veil", Ui.Veil);
        var card = Card(pause, "Card", new(820, 900));
        card.Text("Title", "UI_paused", 110, Alignment.Top, new(0, -130));
        Wired(card.Button(ButtonNames.Resume, "UI_resume", Go, Alignment.Center, new(0, 70), new(560, 160), Icons.Play),
            Logic, static logic => logic.ChangeState<GameStateGameplay>());
        // Restart, next and retry all enter this same state; which level follows is not decided by
        // the button.
        Wired(card.Button(ButtonNames.Restart, "UI_restart", Calm, Alignment.Center, new(0, -130), new(560, 160), Icons.Restart),
            Logic, static logic => logic.ChangeState<GameStatePostOver>());
        Wired(card.Button(ButtonNames.Home, "UI_home", Again, Alignment.Center, new(0, -330), new(560, 160), Icons.Home),
            Gameplay, static gameplay => gameplay.GoToMenu());
        return pause;
    }

    /// <summary>
    /// Has no veil, unlike pause and lost, so the level stays in full view behind it. The rays come
    /// first to lie behind the words, and the delays of 0, 0.2, 0.3 and 0.45 seconds bring the
    /// parts in from praise to button.
    /// </summary>
    private SceneObject AddWon(SceneObject overlay)
    {
        var won = Panel(overlay, "Won");
        var rays = won.Icon("Rays", Icons.Rays, Palette.Accent with { A = 0.7f }, Alignment.Center, new(0, 330), 1100);
        rays.SceneObject.Add(new Spin { DegreesPerSecond = 25 });
        won.Text("Praise", "UI_won", 150, Alignment.Center, new(0, 380), Colors.Yellow).SceneObject.Add(new PopIn { FromScale = 0.3f, Seconds = 0.5f });
        won.Text("Subtitle", "UI_level_complete", 64, Alignment.Center, new(0, 230)).SceneObject.Add(new PopIn { Delay = 0.2f });
        var reward = won.Panel("Reward", Ui.Ink with { A = 0.45f }, Alignment.Center, new(0, 80), new(340, 120), Image.Round);
        reward.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(64, 0), 96);
        var sum = reward.SceneObject.Number("Sum", 76, Alignment.Right, new(-120, 2), Colors.Yellow, width: 180);
        reward.SceneObject.Add(new PopIn { Delay = 0.3f });
        // Lives on Root, not on the panel, so it stays active while the panel is hidden; it is
        // handed the row and the label it works on.
        WinCoins = Root.Add(new CoinsForWin { Row = reward.SceneObject, Sum = sum });
        var next = won.Button(ButtonNames.Next, "UI_next", Go, Alignment.Bottom, new(0, 380), new(560, 180), Icons.Next);
        // Last to appear and deaf until then, so a tap still meant for the game as the level ends
        // does not skip the panel.
        next.SceneObject.Add(new PopIn { Delay = 0.45f, IsDeafUntilArrived = true });
        next.SceneObject.Add<Pulse>();
        Wired(next, Logic, static logic => logic.ChangeState<GameStatePostOver>());
        Effects.Confetti.Prepared();
        won.Add(new Celebration { Camera = Camera, Fanfare = Sounds.Win });
        return won;
    }

    private SceneObject AddLost(SceneObject overlay)
    {
        var lost = Panel(overlay, "Lost");
        lost.Cover("Veil", Ui.Veil with { A = 0.35f });
        lost.Icon("Skull", Icons.Cross, Colors.Red, Alignment.Center, new(0, 470), 200).SceneObject.Add(new PopIn { FromScale = 0.2f });
        lost.Text("Title", "UI_lost", 140, Alignment.Center, new(0, 280), Colors.Red.Lighter(0.15f)).SceneObject.Add(new PopIn { Delay = 0.1f });
        // Starts empty; LossReasonLine writes the reason. It may wrap within 940 by 200 pixels,
        // since a translated sentence can be longer than one line.
        var reason = lost.Text("Reason", "", 70, Alignment.Center, new(0, 120), width: 940);
        reason.Wraps = true;
        reason.UIRect.SizeDelta = new(940, 200);
        reason.SceneObject.Add(new LossReasonLine { Label = reason });
        LostReason = reason;
        reason.SceneObject.Add(new PopIn { Delay = 0.2f });
        var retry = lost.Button(ButtonNames.Retry, "UI_retry", Again, Alignment.Bottom, new(0, 440), new(560, 180), Icons.Restart);
        retry.SceneObject.Add(new PopIn { Delay = 0.35f, IsDeafUntilArrived = true });
        retry.SceneObject.Add<Pulse>();
        Wired(retry, Logic, static logic => logic.ChangeState<GameStatePostOver>());
        Wired(lost.Button(ButtonNames.Home, "UI_home", Calm, Alignment.Bottom, new(0, 230), new(400, 130), Icons.Home), Gameplay, static gameplay => gameplay.GoToMenu());
        // Tied to LostState as well as to the panel, so the sound belongs to a lost level.
        lost.Add(new PlaysWhenShown { Clip = Sounds.Lose, State = LostState });
        return lost;
    }

    /// <summary>
    /// Called from AddMenu, which wires the gear to what it returns. It is not in the view's list,
    /// so no game state opens or closes it; SettingsPanel receives the buttons and the slider and
    /// does the work.
    /// </summary>
    private SceneObject AddSettings(SceneObject overlay)
    {
        var settings = overlay.Child("Settings");
        settings.GetOrAdd<UIRect>().Stretch();
        // The highest sort order here, so the card covers the menu, the counters and the panels.
        settings.Add(new Canvas { SortOrder = 20 });
        settings.Cover("Veil", Ui.Veil);
        var card = Card(settings, "Card", new(820, 1040));
        card.Text("Title", "UI_settings", 100, Alignment.Top, new(0, -120));
        // A bare Label with its text set directly, since a version is not a key to translate.
        var version = card.Child("Version").Add(new Label { Text = $"Ziz Arcade {Arcade.Version}", FontSize = 36, Color = Ui.Ink.Lighter(0.3f) });
        version.UIRect.Place(Alignment.Top, new(0, -212), new(600, 46));
        var sound = card.Button("SoundButton", "UI_sound", Calm, Alignment.Center, new(0, 190), new(600, 150), Icons.Sound);
        var volume = card.Slider("VolumeSlider", Calm, Alignment.Center, new(0, 55), new(560, 56));
        var vibration = card.Button("VibrationButton", "UI_vibration", Calm, Alignment.Center, new(0, -75), new(600, 150), Icons.Vibration);
        var language = card.Button("LanguageButton", "", Calm, Alignment.Center, new(0, -235), new(600, 150), Icons.Globe);
        var close = card.Button("CloseButton", "UI_close", Go, Alignment.Bottom, new(0, 110), new(420, 140), Icons.Check);
        settings.Add(new SettingsPanel { Sound = sound, Volume = volume, Vibration = vibration, Language = language, Close = close });
        // Hidden only once everything is attached; without this the card would be open when the
        // game starts, as no state hides it.
        settings.SetActive(false);
        return settings;
    }

    /// <summary>
    /// A full-size child without a canvas of its own, so it sorts with the overlay at 10. Panel
    /// builds on it for screens that must lie higher.
    /// </summary>
    private static SceneObject Screen(SceneObject overlay, string name)
    {
        var screen = overlay.Child(name);
        screen.GetOrAdd<UIRect>().Stretch();
        return screen;
    }

    /// <summary>A screen over the level: above whatever controls and gauges a game puts on canvases of its own, which sort below 15.</summary>
    private static SceneObject Panel(SceneObject overlay, string name)
    {
        var panel = Screen(overlay, name);
        panel.Add(new Canvas { SortOrder = PanelSortOrder });
        return panel;
    }

    /// <summary>
    /// The body of the pause and settings screens. Every card brings its own shadow and PopIn, so
    /// callers add only contents, placed relative to the card and not to the screen.
    /// </summary>
    private static SceneObject Card(SceneObject screen, string name, Vector2 size)
    {
        var card = screen.Panel(name, Colors.Cream, Alignment.Center, Vector2.Zero, size, 64);
        card.BottomTint = Colors.Cream.Darker(0.06f);
        card.SceneObject.Add(new UIShadow { Offset = new(0, -18), EffectColor = Ui.Ink with { A = 0.35f } });
        card.SceneObject.Add(new PopIn());
        return card.SceneObject;
    }

    /// <summary>
    /// The action waits for the click while the sound answers the press, so a touch is heard at
    /// once. The target is passed to the callback, which lets callers use static lambdas that
    /// capture nothing.
    /// </summary>
    private static void Wired<T>(Button button, T target, Action<T> react) where T : Entity
    {
        button.OnClick.Wire(target, react);
        button.OnPress.Plays(Sounds.Tap);
    }
}
