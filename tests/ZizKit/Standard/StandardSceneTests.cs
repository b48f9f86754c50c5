/*
 * Composes small games with StandardScene and drives them mostly by button name or by pointer,
 * reading the outcome from the managers' Instance properties. A test loads a game, lets frames
 * pass so the scene can settle, acts, and checks the state. Where something must be kept, it calls
 * Restart and loads the same game again, so the values have to come back from storage. The nested
 * games at the end differ only in the features they add to the plain scene: upgrades, a shop,
 * reward cards, or experience and a name.
 */
namespace ZizKit.Tests.Standard;

/// <summary>The standard scene worked as a player works it: through the pointer, on its real buttons.</summary>
public sealed class StandardSceneTests : EngineTest
{
    /// <summary>
    /// The material that the shop and reward games colour. It is static so that a game's Compose
    /// and the test reading the colour reach the same object, which also means its colour outlives
    /// a single test.
    /// </summary>
    private static readonly Material Paint = new(Color.White);

    [Fact]
    public void The_menu_starts_a_level_and_the_pause_panel_goes_home()
    {
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        UIActions.Click(ButtonNames.Pause);
        Assert.True(GameplayManager.Instance.IsPaused);
        Assert.Equal(0, Time.Scale);

        UIActions.Click(ButtonNames.Home);
        Assert.True(GameplayManager.Instance.IsInMenu);
        // Pausing set the time scale to 0, so leaving by way of the pause panel has to put it
        // back, or the next level would stand still.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_level_left_for_another_window_waits_on_the_pause_screen_until_resumed()
    {
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);

        Engine.SetApplicationPaused(true);
        Frames(10);
        // Coming back to the window must not resume play by itself; the frames on either side give
        // it the chance to do so wrongly.
        Engine.SetApplicationPaused(false);
        Frames(10);
        Assert.True(GameplayManager.Instance.IsPaused);
        Assert.Equal(0, Time.Scale);

        UIActions.Click(ButtonNames.Resume);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_volume_follows_its_slider_at_once_and_is_kept_and_vibration_shows_only_where_something_vibrates(bool canVibrate)
    {
        // Set before the scene is composed, so the device is already there when the settings panel
        // is built and opened.
        if (canVibrate)
            Haptics.Device = new Quiet();
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Settings);
        // Gives the panel time to open, so that the tap below lands on the slider where it comes
        // to rest.
        Frames(30);
        var slider = Scene.FindNamed("VolumeSlider")!.Get<Slider>()!;
        AssertNear(AudioManager.DEFAULT_VOLUME, slider.Value);

        var track = slider.UIRect;
        // A point 80 percent along the track and halfway up it, turned from the slider's own space
        // into the position that Tap takes. The tolerance of 0.05 allows for the value not
        // matching the track's length exactly.
        Tap(track.Transform.TransformPoint(new Vector3(track.PointAt(new Vector2(0.8f, 0.5f)), 0)).XY);
        AssertNear(0.8f, AudioManager.Instance.CurrentVolume, 0.05f);
        // The same value is looked for in three places: the manager, the audio source that plays,
        // and the stored preference. No frame is run in between, so the change has to be
        // immediate.
        AssertNear(0.8f, AudioManager.Instance.AudioSourceEffects.Volume, 0.05f);
        AssertNear(0.8f, Preferences.Shared.GetFloat(AudioManager.PPKey_Volume), 0.05f);
        Assert.Equal(canVibrate, Scene.Single<SettingsPanel>()!.Vibration.SceneObject.IsActive);
    }

    [Fact]
    public void The_music_of_a_level_stands_still_through_a_pause_and_stops_with_the_level()
    {
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        var music = AudioManager.Instance.AudioSourceMusic;
        music.Clip = new Score("Test", 120).Chords("C | G | C | G").Song;
        music.Play();
        Frames(30);
        Assert.True(music.IsPlaying);

        UIActions.Click(ButtonNames.Pause);
        Frames(2);
        // Read two frames after the pause, once the music has had time to stop, and compared again
        // after 60 more.
        var heard = music.Position;
        Frames(60);
        Assert.False(music.IsPlaying);
        AssertNear(heard, music.Position);

        UIActions.Click(ButtonNames.Resume);
        Frames(30);
        Assert.True(music.IsPlaying);
        // The song played 30 frames before the pause and 30 after it. Had it begun again from
        // zero, it would be back at about the same position, not 0.3 beyond it.
        Assert.True(music.Position > heard + 0.3f);

        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Back_in_the_menu_asks_the_host_to_leave()
    {
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Back);
        Assert.True(Arcade.Current.IsLeaveRequested);
    }

    [Fact]
    public void Values_out_of_range_in_a_save_are_brought_into_it()
    {
        // Coins and volume live in the storage shared between games, best score and level in the
        // game's own. Both are filled before Load, so the managers meet the bad values when they
        // start.
        var (shared, own) = (Engine.Options.Storage.Shared, Engine.Options.Storage.ForGame(Engine.Options.Game));
        shared.SetInt(CurrencyController.PPKey_Currency, -5);
        // NaN fails every comparison, so a plain clamp by less-than and greater-than would let it
        // through; the default volume is expected in its place.
        shared.SetFloat(AudioManager.PPKey_Volume, float.NaN);
        own.SetInt(ScoreManager.PPKey_MaxScore, -5);
        own.SetInt(LevelManager.PPKey_CurrentLevel, int.MaxValue);
        Load(new PlainGame().Compose);
        Frames();

        Assert.Equal((0, AudioManager.DEFAULT_VOLUME), (CurrencyController.Instance.CurrentCurrency, AudioManager.Instance.CurrentVolumeScale));
        // Each value goes to the nearest end of its range: a score of -5 becomes 0, and a level of
        // int.MaxValue becomes the last one.
        Assert.Equal((0, LevelManager.LastLevelIndex), (ScoreManager.Instance.MaxScore, LevelManager.Instance.CurrentLevelIndex));
    }

    [Fact]
    public void A_colour_bought_in_the_shop_paints_the_figure_and_is_kept()
    {
        Load(new ShopGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Shop);
        Frames();

        // The first click comes without the 40 coins that Red costs, and must not hand it over.
        ClickCell(1);
        Assert.False(SkinRuntimePurchaseManager.Instance.IsSkinDataAtIndexOwned(1));

        // 100 coins less the price of 40 leaves the 60 checked below.
        CurrencyController.Instance.CurrentCurrency = 100;
        ClickCell(1);
        Assert.Equal(Colors.Red, Paint.Color);
        Assert.Equal(60, CurrencyController.Instance.CurrentCurrency);

        // Begins a new run on the same storage: ownership, the selected index and the paint must
        // follow from what was saved.
        Restart();
        Load(new ShopGame().Compose);
        Frames(2);
        Assert.True(SkinRuntimePurchaseManager.Instance.IsSkinDataAtIndexOwned(1));
        Assert.Equal(1, SkinRuntimePurchaseManager.Instance.SelectedIndex);
        Assert.Equal(Colors.Red, Paint.Color);
    }

    [Fact]
    public void An_upgrade_bought_on_the_menu_raises_its_factor_for_good()
    {
        Load(new UpgradeGame().Compose);
        Frames();
        CurrencyController.Instance.CurrentCurrency = 60;
        // The upgrade button needs a frame to notice the new balance before it can be pressed.
        Frames();
        UIActions.Click(ButtonNames.UpgradePrefix + "Speed");
        // Buying the step for 50 leaves 10 of the 60 coins, and the next step costs 100, so the
        // button goes dead.
        Assert.False(Scene.FindNamed(ButtonNames.UpgradePrefix + "Speed")!.Get<Button>()!.Interactable);

        var upgrades = Scene.Find<UpgradeController>()!;
        Assert.Equal(1.5f, upgrades.GetCurrentFactorForID("Speed"));
        Assert.Equal(10, CurrencyController.Instance.CurrentCurrency);

        Restart();
        Load(new UpgradeGame().Compose);
        Frames();
        Assert.Equal(1.5f, Scene.Find<UpgradeController>()!.GetCurrentFactorForID("Speed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Taps_still_coming_as_a_level_is_decided_do_not_go_through_its_panel_but_the_first_once_it_has_arrived_does(bool isWon)
    {
        Load(new PlainGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        if (isWon)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver();
        var name = isWon ? ButtonNames.Next : ButtonNames.Retry;
        var button = Scene.FindAll<Control>().Find(control => control.SceneObject.Name == name)!;
        // Three taps in about 0.3 seconds, as from a player still tapping when the level ends,
        // aimed at where the panel's button is. The level must still be won or lost after them.
        for (var tap = 0; tap < 3; tap++)
        {
            Tap(button.ScreenPosition);
            Seconds(0.1f);
        }

        Assert.True(isWon ? GameplayManager.Instance.IsGameWon : GameplayManager.Instance.IsGameLost);
        // Waits until the button can be reached, for at most 2 seconds; from then on a single tap
        // has to be enough.
        PlayUntil(() => button.IsReachable, seconds: 2);
        Tap(button.ScreenPosition);
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_game_that_sells_upgrades_goes_back_to_them_after_a_win_but_retries_in_place()
    {
        Load(new UpgradeGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        GameplayManager.Instance.GameOver();
        UIActions.Click(ButtonNames.Retry);
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        GameplayManager.Instance.GameWon();
        // Coins are given before Next is pressed, so the upgrade on the menu can be paid for as
        // soon as the menu opens.
        CurrencyController.Instance.CurrentCurrency = 60;
        UIActions.Click(ButtonNames.Next);
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInMenu);
        UIActions.Click(ButtonNames.UpgradePrefix + "Speed");
        Assert.Equal(1.5f, Scene.Find<UpgradeController>()!.GetCurrentFactorForID("Speed"));

        UIActions.Click(ButtonNames.Play);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        // The win moved the level on to index 1 even though play went by way of the menu; the loss
        // and retry before it did not add to that.
        Assert.Equal(1, LevelManager.Instance.CurrentLevelIndex);
    }

    [Fact]
    public void A_picked_reward_card_gives_a_skin_and_the_next_level_follows()
    {
        Load(new RewardGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        GameplayManager.Instance.GameWon();
        UIActions.Click(ButtonNames.Next);
        // Next leads to the cards first: the game is neither in the menu nor in a new level, but
        // in the state after the end of one.
        Assert.True(GameplayManager.Instance.IsInMenu == false && GameLogic.Instance.CurrentState is GameStatePostOver);

        UIActions.Click("RewardCard 1");
        var shop = SkinRuntimePurchaseManager.Instance;
        // Blue costs nothing and counts as owned, and the card adds one skin, so 2 are owned and
        // the added 1 makes 3. Which skin the card gave is left open.
        Assert.Equal(3, shop.SkinButtonUIList.Count(cell => shop.IsSkinDataAtIndexOwned(cell.MyIndex)) + 1);

        UIActions.Click("ContinueButton");
        Frames(2);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal(1, LevelManager.Instance.CurrentLevelIndex);
    }

    [Fact]
    public void Experience_from_wins_fills_the_bar_and_a_typed_name_is_kept()
    {
        Load(new GrowingGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        GameplayManager.Instance.GameWon();
        Frames();

        var experience = ExperienceLevelController.Instance;
        // A win gives 15 and the first level takes 10, so the player is at index 1 with 5 over.
        // The second level also takes 10, which puts the bar at 5 / 10 = 0.5.
        Assert.Equal((1, 5), (experience.CurrentLevelIndex, experience.CurrentExperience));
        Assert.Equal(0.5f, Scene.Find<ExperienceLevelView>(includeInactive: true)!.Slider.Value);

        UIActions.Click(ButtonNames.Next);
        Frames(2);
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        UIActions.Click(ButtonNames.Settings);
        UIActions.Click("NameField");
        // The field starts with the name "Player", so it takes one backspace per letter to empty
        // it before typing.
        for (var i = 0; i < "Player".Length; i++)
            PressKey(Key.Backspace);
        Engine.Feed.Type("Ada");
        // The typed text needs a frame to reach the field before the panel is closed.
        Frames();
        UIActions.Click("CloseButton");
        Assert.Equal("Ada", PlayerNameManager.Instance.PlayerName);

        Restart();
        Load(new GrowingGame().Compose);
        Frames();
        Assert.Equal("Ada", PlayerNameManager.Instance.PlayerName);
        Assert.Equal(1, ExperienceLevelController.Instance.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(25, "+25")]
    [InlineData(0, "")]
    public void A_won_level_pays_its_coins_the_moment_it_is_won_and_the_panel_shows_them_while_a_loss_pays_nothing(int amount, string shown)
    {
        Load(new PlainGame().Compose);
        Frames();
        var pay = Scene.Find<CoinsForWin>()!;
        pay.Amount = amount;
        UIActions.Click(ButtonNames.Play);
        GameplayManager.Instance.GameWon();
        Frames();

        Assert.Equal(amount, CurrencyController.Instance.CurrentCurrency);
        // With nothing to pay the row is hidden, and a hidden row is read as an empty string, so
        // one comparison covers both cases.
        Assert.Equal(shown, pay.Row!.IsActiveInHierarchy ? pay.Sum!.Text : "");

        // The list holds a single level, so Next plays it again; losing this time must leave the
        // balance from the win as it was.
        UIActions.Click(ButtonNames.Next);
        GameplayManager.Instance.GameOver();
        Frames();
        Assert.Equal(amount, CurrencyController.Instance.CurrentCurrency);
    }

    [Fact]
    public void The_lost_panel_says_why_in_the_players_language_and_nothing_when_no_reason_was_given()
    {
        Load(new PlainGame().Compose);
        Frames();
        LocalizationRuntimeManager.Instance.SetLanguage("en");
        UIActions.Click(ButtonNames.Play);
        // The reason is passed as a key and not as finished text, so the line can be translated.
        GameplayManager.Instance.GameOver("UI_lost_time");
        Frames();
        var reason = Scene.Find<LossReasonLine>()!.Label;
        Assert.Equal("Out of time!", reason.Text);

        // The language changes while the panel is already up, so the label has to be translated
        // again where it stands.
        LocalizationRuntimeManager.Instance.SetLanguage("es");
        Frames();
        Assert.Equal("¡Se acabó el tiempo!", reason.Text);

        UIActions.Click(ButtonNames.Retry);
        // A second loss without a reason must clear the line, not leave the one from the loss
        // before.
        GameplayManager.Instance.GameOver();
        Frames();
        Assert.Equal("", reason.Text);
    }

    /// <summary>
    /// The index follows the order of the skins given to Shop, so 1 is Red in the shop game. It
    /// clicks the cell's button directly instead of looking it up by name.
    /// </summary>
    private static void ClickCell(int index) => SkinRuntimePurchaseManager.Instance.SkinButtonUIList[index].PurchaseButton.Click();

    public sealed class PlainGame : Game
    {
        public override string Goal => "Nothing to do.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose() => StandardScene.Compose(this).Levels([new LevelDataTemplateSO()]);
    }

    /// <summary>
    /// Each pair is a price and the factor it buys. The first costs 0 and is the starting factor of
    /// 1; 50 coins bring 1.5 and 100 more bring 2. MenuAfterWin is what sends the player back to
    /// the upgrades after a win.
    /// </summary>
    public sealed class UpgradeGame : Game
    {
        public override string Goal => "Grow stronger.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose() => StandardScene.Compose(this).Levels([new LevelDataTemplateSO(), new LevelDataTemplateSO()])
            .Upgrades(StandardScene.Upgrade("Speed", "SPEED", Icons.Bolt, (0, 1), (50, 1.5f), (100, 2))).MenuAfterWin();
    }

    /// <summary>
    /// Four skins, one of them free, leave three for the cards to give. The second level is there
    /// for the player to continue to.
    /// </summary>
    public sealed class RewardGame : Game
    {
        public override string Goal => "Win a gift.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose() => StandardScene.Compose(this).Levels([new LevelDataTemplateSO(), new LevelDataTemplateSO()])
            .Shop(Paint, ("Blue", Colors.Blue, 0), ("Red", Colors.Red, 40), ("Green", Colors.Green, 80), ("Pink", Colors.Pink, 120))
            .RewardCards();
    }

    public sealed class GrowingGame : Game
    {
        public override string Goal => "Grow.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose() => StandardScene.Compose(this).Levels([new LevelDataTemplateSO(), new LevelDataTemplateSO()])
            .Experience([10, 10], perWin: 15).PlayerName();
    }

    public sealed class ShopGame : Game
    {
        public override string Goal => "Buy a colour.";

        public override Gesture Gesture => Gesture.Tap;

        public override void Compose() => StandardScene.Compose(this).Levels([new LevelDataTemplateSO()])
            .Shop(Paint, ("Blue", Colors.Blue, 0), ("Red", Colors.Red, 40), ("Green", Colors.Green, 80));
    }

    /// <summary>
    /// A device whose methods do nothing: the settings test needs one to be present, not to
    /// vibrate.
    /// </summary>
    private sealed class Quiet : IHapticDevice
    {
        public void Play(HapticType type)
        {
        }

        public void Play(HapticPattern pattern)
        {
        }

        public void StartContinuous(float intensity, float sharpness, float seconds, HapticType fallback)
        {
        }

        public void StopContinuous()
        {
        }
    }
}
