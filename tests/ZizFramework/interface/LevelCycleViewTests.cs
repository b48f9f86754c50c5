/*
 * Checks what the player sees over a level's cycle: the start countdown, the objects shown for
 * each state, and the level label. PlayCounted starts a level with a countdown whose events and
 * texts are collected in the three fields. The countdown and the pause both hold Time.Scale at 0,
 * and several tests check that ending one does not release the other.
 */
namespace ZizFramework.Tests.Interface;

public sealed class LevelCycleViewTests : LevelCycleTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so these lists and the counter start
    /// empty every time.
    /// </summary>
    private readonly List<int> _ticks = [];
    private readonly List<string> _texts = [];
    private int _ends;

    private static StartCountdownView Countdown => StartCountdownView.Instance;

    [Fact]
    public void The_countdown_freezes_the_level_for_3_2_1_GO_in_real_time()
    {
        PlayCounted();
        Assert.Equal(0, Time.Scale);
        Assert.True(Countdown.CountdownCanvas.Enabled);
        Assert.True(Countdown.BlockInputCanvas!.Enabled);

        // The scale is still 0 at 2.2 seconds and 1 at 2.3, so the count ends between the two. It
        // has to advance on unscaled time, since it holds the scaled clock still itself.
        Seconds(2.2f);
        Assert.Equal(0, Time.Scale);
        Seconds(0.1f);
        Assert.Equal(1, Time.Scale);
        Seconds(0.5f);

        // The recorder may note a text again if it returns, so repeats are dropped and the order
        // of first appearance is compared.
        Assert.Equal(["3", "2", "1", "GO!"], _texts.Distinct());
        Assert.Equal([2, 1, 0], _ticks);
        Assert.Equal(1, _ends);
        Assert.False(Countdown.CountdownCanvas.Enabled);
        Assert.False(Countdown.BlockInputCanvas.Enabled);
    }

    /// <summary>
    /// Leaving through the menu must undo everything the count holds, the frozen time and both
    /// canvases, but must not raise OnCountdownEnd, as the level never began.
    /// </summary>
    [Fact]
    public void Leaving_in_mid_count_sets_the_game_running_again_without_an_end()
    {
        PlayCounted();
        Seconds(1);
        Pause();
        Gameplay.GoToMenu();
        Frames();

        Assert.Equal(1, Time.Scale);
        Assert.Equal(0, _ends);
        Assert.False(Countdown.CountdownCanvas.Enabled);
        Assert.False(Countdown.BlockInputCanvas!.Enabled);
    }

    [Fact]
    public void A_pause_holds_the_count_and_the_count_does_not_end_the_pause()
    {
        PlayCounted();
        Seconds(0.5f);
        Pause();
        // Longer than the whole count, so a count that ran on during the pause would have reached
        // its end.
        Seconds(5);
        Assert.Equal("3", _texts[^1]);
        Assert.Empty(_ticks);

        Resume();
        // The pause is over, but the count still keeps the level frozen.
        Assert.Equal(0, Time.Scale);
        // With the 0.5 seconds before the pause this makes 2 seconds counted: GO! is showing, but
        // the end is not reached.
        Seconds(1.5f);
        Assert.Equal("GO!", _texts[^1]);
        Pause();
        Seconds(2);
        // These 2 seconds would have finished the count, had it gone on under the pause.
        Assert.Equal(0, Time.Scale);
        Assert.True(Gameplay.IsPaused);

        Resume();
        Assert.Equal(0, Time.Scale);
        Seconds(1);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Objects_follow_the_states_that_list_them()
    {
        SceneObject menu = null!, hud = null!, won = null!;
        LoadGame(game =>
        {
            (menu, hud, won) = (new SceneObject("Menu"), new SceneObject("Hud"), new SceneObject("Won"));
            var states = game.GetAll<State>();
            game.Add(new GameplayView
            {
                UIObjectsPerStateList =
                [
                    new() { StateList = [states.OfType<GameStateMenu>().Single()], GoList = [menu] },
                    new() { StateList = [states.OfType<GameStateSetup>().Single(), states.OfType<GameStateGameplay>().Single(), states.OfType<GameStatePaused>().Single()], GoList = [hud] },
                    new() { StateList = [states.OfType<GameStateLevelWon>().Single()], GoList = [won] },
                ],
            });
        });
        Assert.Equal((true, false, false), (menu.IsActive, hud.IsActive, won.IsActive));

        Gameplay.GoToSetup();
        Frames();
        Pause();
        Assert.Equal((false, true, false), (menu.IsActive, hud.IsActive, won.IsActive));

        Resume();
        Gameplay.GameWon();
        Assert.Equal((false, false, true), (menu.IsActive, hud.IsActive, won.IsActive));

        // Moving on from a win leads back to a state that lists the hud, and the won screen goes
        // off.
        MoveOn();
        Assert.Equal((false, true, false), (menu.IsActive, hud.IsActive, won.IsActive));
    }

    /// <summary>
    /// The saved index counts from 0 and the label from 1, so index 3 shows 4. Bonus levels have a
    /// number of their own: winning level 4 leads to bonus level 1, and winning level 9 to bonus
    /// level 2. With bonus levels off, level 10 is simply followed by 11.
    /// </summary>
    [Theory]
    [InlineData(0, false, "1", "UI_gameplay_level", "2")]
    [InlineData(3, true, "4", "UI_gameplay_bonuslevel_title", "1")]
    [InlineData(8, true, "9", "UI_gameplay_bonuslevel_title", "2")]
    [InlineData(9, false, "10", "UI_gameplay_level", "11")]
    public void The_level_label_shows_the_level_or_the_bonus_level_reached(int index, bool bonusLevels, string number, string nextPrefix, string next)
    {
        // Has to be stored before the game loads, so that play starts at this level.
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, index);
        RichLabel label = null!, prefixLabel = null!;
        PlayGame(game =>
        {
            game.Require<LevelManager>().UseBonusLevels = bonusLevels;
            (label, prefixLabel) = (new SceneObject("Number").Add<RichLabel>(), new SceneObject("Prefix").Add<RichLabel>());
            game.Add(new LevelView { LevelText_RichText = label, LevelPrefixText_RichText = prefixLabel });
        });

        Assert.Equal(("UI_gameplay_level", number), (prefixLabel.Text, label.Text));

        Gameplay.GameWon();
        MoveOn();
        Assert.Equal((nextPrefix, next), (prefixLabel.Text, label.Text));
    }

    private void PlayCounted() => PlayGame(game =>
    {
        var countdown = game.Add(new StartCountdownView
        {
            CountdownCanvas = new SceneObject("Count").Add(new Canvas()),
            BlockInputCanvas = new SceneObject("Block").Add(new Canvas()),
            Text_RichText = new SceneObject("Text").Add<RichLabel>(),
        });
        countdown.OnTimerChanged.AddListener(_ticks.Add);
        countdown.OnCountdownEnd.AddListener(() => _ends++);
        // The recorder gets the list itself, not a copy, so the tests can read _texts while it is
        // still being filled.
        countdown.SceneObject.Add(new TextRecorder { Label = countdown.Text_RichText!, Texts = _texts });
    });

    /// <summary>Notes each text that a label shows, frame by frame.</summary>
    private sealed class TextRecorder : Component
    {
        public Label Label = null!;
        public List<string> Texts = [];

        /// <summary>
        /// Runs after the frame's updates, so it sees the text the frame ends with. Equal
        /// neighbours are noted once, and the count is tested first because an empty list has no
        /// last item.
        /// </summary>
        protected override void LateUpdate()
        {
            if (Texts.Count == 0 || Texts[^1] != Label.Text)
                Texts.Add(Label.Text);
        }
    }
}
