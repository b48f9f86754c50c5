/*
 * Plays the level cycle from menu through setup, gameplay, pause, win and loss, and checks event
 * order, the stored level index, time scale and what is torn down. LoadGame stops in the menu and
 * PlayGame goes on into the level; after a win or loss, MoveOn tears down and continues.
 * LoadNarrated adds listeners and a Probe that write to one shared _story, which Expect compares
 * and empties. Restart followed by another load stands for closing and reopening the game, so what
 * is still there afterwards came from storage.
 */
namespace ZizFramework.Tests;

public sealed class LevelCycleTests : LevelCycleTest
{
    private readonly List<string> _story = [];

    [Fact]
    public void A_whole_cycle_raises_every_event_in_order()
    {
        LoadNarrated();
        // The menu's entry is already in the story because the listeners are added before any hook
        // runs.
        Expect("menu False", "-> Menu");

        Gameplay.GoToSetup();
        Expect("chosen False False", "session", "left menu", "-> Setup", "start 0", "Setup", "-> Gameplay");

        Pause();
        Assert.Equal(0, Time.Scale);
        // A win during the pause is ignored: the next Expect holds no "won" line, and the level
        // resumes as if nothing had happened.
        Gameplay.GameWon();
        Resume();
        Assert.Equal(1, Time.Scale);
        Expect("Pause", "-> Paused", "Resume", "-> Gameplay");

        Gameplay.GameWon();
        MoveOn();
        // After a win the setup is chosen with True True, no new session begins and the index goes
        // from 0 to 1. After the loss below it is False False, a session starts and level 1 is
        // played again.
        Expect("won 0", "-> LevelWon", "stop", "Stop", "Unsetup False", "torn down False", "-> PostOver",
            "chosen True True", "-> Setup", "start 1", "Setup", "-> Gameplay");

        Gameplay.GameOver();
        MoveOn();
        Expect("lost 1", "-> GameOver", "stop", "Stop", "Unsetup False", "torn down False", "-> PostOver",
            "chosen False False", "session", "-> Setup", "start 1", "Setup", "-> Gameplay");

        Pause();
        Gameplay.GoToMenu();
        // Quitting from the pause skips both stop lines and passes True to the teardown, which
        // tells it apart from moving on.
        Expect("Pause", "-> Paused", "Unsetup True", "torn down True", "menu False", "-> Menu");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(6, true, 7)]
    [InlineData(6, false, 7)]
    [InlineData(-3, true, 1)]
    [InlineData(int.MaxValue, true, LevelManager.LastLevelIndex)]
    [InlineData(int.MaxValue, false, LevelManager.LastLevelIndex)]
    public void The_level_reached_survives_a_restart_also_from_the_won_screen(int stored, bool movesOn, int afterWin)
    {
        // A negative index starts at level 0, so a win leads to 1, and int.MaxValue ends at
        // LastLevelIndex instead of overflowing. Index 6 is valid although the scene has three
        // levels.
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, stored);
        PlayGame();
        var won = Levels.CurrentLevelIndex;
        Gameplay.GameWon();
        Frames(5);
        // The index stays on the won level while its screen is up, yet the win must already be
        // stored: the rows that do not move on expect the same next level.
        Assert.Equal(won, Levels.CurrentLevelIndex);
        if (movesOn)
            MoveOn();

        // The second round shows that loading alone does not advance the level again.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            Restart();
            LoadGame();
            Assert.Equal(afterWin, Levels.CurrentLevelIndex);
        }
    }

    [Fact]
    public void A_restart_after_a_loss_or_a_chosen_level_forgets_an_earlier_win()
    {
        // The win on level 2 leads to 3, where the loss follows. If the win were still remembered
        // after the restart, the index would come out as 4.
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, 2);
        PlayGame();
        Gameplay.GameWon();
        MoveOn();
        Gameplay.GameOver();
        Restart();
        LoadGame();
        Assert.Equal(3, Levels.CurrentLevelIndex);

        Gameplay.GoToSetup();
        Gameplay.GameWon();
        // Writes level 3 straight to the game's storage after a win on 3. The chosen level has to
        // replace that win, so the load gives 3 and not 4.
        LevelManager.StartNextFrom(Engine.Options.Storage.ForGame(Engine.Options.Game), 3);
        Restart();
        LoadGame();
        Assert.Equal(3, Levels.CurrentLevelIndex);
    }

    [Theory]
    [InlineData(true, false, -1, 4)]
    [InlineData(false, false, -1, 0)]
    [InlineData(true, true, -1, 5)]
    [InlineData(true, false, 7, 7)]
    public void After_losing_the_fifth_level(bool restarts, bool hasBonusLevels, int forced, int next)
    {
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, 4);
        PlayGame();
        (Levels.RestartLevelOnLose, Levels.UseBonusLevels, Levels.OverrideNextLevelIndex) = (restarts, hasBonusLevels, forced);
        Gameplay.GameOver();
        MoveOn();

        // Index 4 is the fifth level. It repeats when losing restarts, falls to 0 when it does
        // not, and moves on to 5 with bonus levels even though restarting is on. A forced index
        // beats these and is used up, so it reads -1 afterwards.
        Assert.Equal((next, -1), (Levels.CurrentLevelIndex, Levels.OverrideNextLevelIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returning_to_the_menu_after_a_win_advances_exactly_once(bool choosesInMenu)
    {
        PlayGame(_ => (Gameplay.CustomStateAfterOver, Gameplay.ShouldSetupGameplayInMenu) = (Scene.Find<GameStateMenu>(), choosesInMenu));
        Gameplay.GameWon();
        MoveOn();
        Assert.True(Gameplay.IsInMenu);
        // Both the win and the start from the menu could advance the index. It has to be 1 whether
        // or not the menu prepares the gameplay itself.
        Gameplay.GoToSetup();

        Assert.Equal(1, Levels.CurrentLevelIndex);
    }

    [Theory]
    [InlineData("won", "GameStateMenu", 1)]
    [InlineData("lost", "GameStateGameplay", 0)]
    [InlineData("restarted", "GameStateGameplay", 0)]
    public void A_state_after_a_win_is_taken_only_after_a_win(string end, string reached, int level)
    {
        PlayGame(_ => Gameplay.CustomStateAfterWon = Scene.Find<GameStateMenu>());
        if (end == "won")
            Gameplay.GameWon();
        else if (end == "lost")
            Gameplay.GameOver();
        else
            Pause();
        // Enters the same state after a win, a loss or a plain pause. The custom menu state
        // applies to the win alone; the other two play level 0 again.
        MoveOn();

        Assert.Equal((reached, level), (Machine.CurrentState!.GetType().Name, Levels.CurrentLevelIndex));

        // Play from the menu goes on with the level the win reached, not the one after it.
        if (Gameplay.IsInMenu)
            Gameplay.GoToSetup();
        Assert.Equal(level, Levels.CurrentLevelIndex);
    }

    [Fact]
    public void A_listener_that_skips_the_won_screen_sets_the_next_level_up_once()
    {
        LoadNarrated();
        Gameplay.GoToSetup();
        // Changes the state from inside the notification of the previous change. If the won state
        // still carried on afterwards, a second "Setup" would appear in the story.
        Gameplay.OnGameStateChanged.AddListener((_, state) =>
        {
            if (state is GameStateLevelWon)
                Machine.ChangeState<GameStatePostOver>();
        });
        // Drops the first level's own "Setup", so that the count below covers just what follows
        // the win.
        _story.Clear();
        Gameplay.GameWon();
        Frames(5);

        Assert.Single(_story, "Setup");
    }

    [Fact]
    public void Resetting_progress_from_a_won_level_tears_it_down_first()
    {
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, 2);
        LoadNarrated();
        Gameplay.GoToSetup();
        Gameplay.GameWon();
        _story.Clear();
        // Resetting while the won level still stands has to unset it as a quit before level 0 is
        // set up. The filter leaves out other lines, as their order is not the point here.
        Levels.ResetCurrentLevelIndexTo0();

        Assert.Equal(["Unsetup True", "start 0", "Setup"], _story.Where(line => line is "Unsetup True" or "start 0" or "Setup"));
    }

    [Fact]
    public void A_prevented_loss_leaves_the_level_running()
    {
        PlayGame(game => Gameplay.GameOverPreventConditionList.Add(game.Add<GameOverPreventConditionLevelIndex>()));
        // The level being played is 0, so a limit of 0 still covers it. The refused loss is
        // reported as an error in the log, which the test has to collect and match.
        Levels.MaxLevelIndexToPreventGameOver = 0;
        Gameplay.GameOver();

        Assert.True(Gameplay.IsInGameplay);
        Assert.Equal(["GameOver() - OverridePreventLose is true"], Logged(LogLevel.Error));
    }

    [Fact]
    public void The_tutorial_is_played_until_won_and_then_once_more_as_the_first_level()
    {
        // The stored 6 must not matter while the tutorial is unfinished, as it is played at index
        // 0.
        Preferences.SetInt(LevelManager.PPKey_CurrentLevel, 6);
        PlayGame(game => game.Add<TutorialManager>());
        var played = new List<(int, bool)>();
        foreach (var end in new Action[] { Gameplay.GameOver, Gameplay.GameWon, Gameplay.GameWon, Gameplay.GameWon })
        {
            // Noted before the level ends. The loss repeats the tutorial, the first win leads to
            // index 0 as a normal level, and the next win to index 1.
            played.Add((Levels.CurrentLevelIndex, TutorialManager.Instance!.IsPlayingTutorial));
            end();
            MoveOn();
        }

        Assert.Equal([(0, true), (0, true), (0, false), (1, false)], played);
    }

    [Fact]
    public void Lives_pay_a_bonus_and_the_last_one_loses_the_level_and_the_score_but_not_the_record()
    {
        PlayGame(game => game.With(new LivesController()).With(new LivesBridge()).With(new ScoreManager()).With(new ScoreBridge()));
        var (score, lives) = (ScoreManager.Instance, LivesController.Instance!);
        score.AddToCurrentScore(30);
        lives.LoseALife();
        Gameplay.GameWon();
        MoveOn();
        // The 30 points become 230 through a bonus of 200 paid on the win, and the lost life is
        // back for the next level.
        Assert.Equal((230, 230, 3), (score.CurrentScore, score.DisplayScore, lives.CurrentLives));

        for (var i = 0; i < 3; i++)
            lives.LoseALife();

        Assert.True(Gameplay.IsGameLost);
        MoveOn();
        // Losing clears the current score after the teardown, while the stored record keeps 230.
        Assert.Equal((0, 230), (score.CurrentScore, Preferences.GetInt(ScoreManager.PPKey_MaxScore)));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_delayed_first_update_does_not_outlast_an_early_end(string end)
    {
        Probe probe = null!;
        // The probe asks to wait a frame before updating. The level ends before any frame has
        // passed, so the pending start has to be cancelled; otherwise the three frames below would
        // count updates.
        LoadGame(_ => probe = Listed(new Probe(_story) { WaitFrameBeforeUpdating = true }));
        Gameplay.GoToSetup();
        (end switch { "stop" => Gameplay.GameWon, "pause" => Pause, _ => (Action)Gameplay.GoToMenu })();
        Frames(3);

        Assert.Equal(0, probe.Updates);
    }

    [Fact]
    public void Only_the_current_phase_updates_its_children_and_the_last_can_win()
    {
        Probe[] work = [new(_story), new(_story)];
        GameplayBehaviourBaseStateMachine phases = null!;
        PlayGame(game =>
        {
            // Wraps a probe in a phase of its own. The probes are not in the gameplay manager's
            // list, so their updates can come from the phase alone, as IsSelfUpdating confirms.
            var list = work.Select(each => game.Add(new GameplayBehaviourBaseState { GameplayBehaviourList = [game.Add(each)] })).ToList();
            phases = Listed(new GameplayBehaviourBaseStateMachine { StateList = list, InitialState = list[0] });
            list[0].NextEvaluator = game.Add<GameplayBehaviourBaseStateNextEvaluator>();
            list[1].NextEvaluator = game.Add<GameplayBehaviourBaseStateWinEvaluator>();
        });

        foreach (var phase in phases.StateList)
        {
            // PlayGame has already run one frame, so the first probe reaches 1 + 2 = 3 and the
            // second 2. The two frames after the loop add nothing, because the second evaluator
            // has won the game.
            Frames(2);
            phase.NextEvaluator.EvaluateState(phase);
        }

        Frames(2);
        Assert.Equal((3, 2, true), (work[0].Updates, work[1].Updates, Gameplay.IsGameWon));
        Assert.All(work, static each => Assert.False(each.IsSelfUpdating));
        Gameplay.GoToMenu();
        Assert.Null(phases.CurrentState);
    }

    [Fact]
    public void Play_slowed_by_a_game_goes_on_slowed_after_a_pause_and_the_menu_runs_at_full_speed()
    {
        PlayGame();
        // The game's own 0.1 has to be remembered across the pause, but forgotten when the pause
        // ends in the menu.
        Time.Scale = 0.1f;

        Pause();
        Assert.Equal(0, Time.Scale);
        Resume();
        Assert.Equal(0.1f, Time.Scale);

        Pause();
        Gameplay.GoToMenu();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Slow_motion_waits_behind_the_pause_screen()
    {
        PlayGame(_ => Listed(new TimeSlowGameplayController()));
        // Runs linearly from 0.1 to 1 over 2 seconds, so after one second the scale is 0.1 + 0.9 /
        // 2 = 0.55. The slowed time itself does not stretch the duration.
        TimeSlowGameplayController.Instance.StartSlowdown(Curve.Linear(), duration: 2, resetOnEnd: true, 0.1f, 1);
        Seconds(1);
        AssertNear(0.55f, Time.Scale, 0.02f);

        Pause();
        // Longer than the whole slowdown, so one that ran on behind the pause would be over by the
        // time play resumes.
        Seconds(3);
        Assert.Equal(0, Time.Scale);

        Resume();
        Frames();
        AssertNear(0.55f, Time.Scale, 0.02f);
        // With the first second this passes the 2 second mark, and the reset brings the scale to
        // exactly 1.
        Seconds(1.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Registered_objects_go_at_the_stop_or_at_the_tear_down()
    {
        PlayGame(_ => Listed(new GameplayRegisteredObjectManager()));
        var early = new SceneObject("Early").With(new GameplayRegisteredObject());
        // Stays through the won screen and goes when MoveOn tears the level down; the default goes
        // at the stop.
        var late = new SceneObject("Late").With(new GameplayRegisteredObject { ShouldBeDestroyedOnStop = false });
        Gameplay.GameWon();
        Frames();
        Assert.Equal((true, false), (early.IsDestroyed, late.IsDestroyed));

        MoveOn();
        Assert.True(late.IsDestroyed);
    }

    private void Expect(params string[] lines)
    {
        // Demands the exact lines in order, then clears them, so a call covers just what happened
        // since the one before.
        Assert.Equal(lines, _story);
        _story.Clear();
    }

    private void LoadNarrated() => LoadGame(_ =>
    {
        Listed(new Probe(_story));
        Gameplay.OnMenuEntered.AddListener(chosen => _story.Add($"menu {chosen}"));
        Gameplay.OnMenuExited.AddListener(() => _story.Add("left menu"));
        Gameplay.OnSetupGameplayDone.AddListener((next, keep) => _story.Add($"chosen {next} {keep}"));
        Gameplay.OnSessionStart.AddListener(() => _story.Add("session"));
        Gameplay.OnGameStart.AddListener(level => _story.Add($"start {level}"));
        Gameplay.OnGameWon.AddListener(level => _story.Add($"won {level}"));
        Gameplay.OnGameOver.AddListener(level => _story.Add($"lost {level}"));
        Gameplay.OnGameStop.AddListener(() => _story.Add("stop"));
        Gameplay.OnUnsetup.AddListener(quitting => _story.Add($"torn down {quitting}"));
        // Cuts the "GameState" prefix from the type name, so GameStateMenu is written as "->
        // Menu". A state whose name is shorter than the prefix would throw here.
        Gameplay.OnGameStateChanged.AddListener((_, state) => _story.Add($"-> {state.GetType().Name["GameState".Length..]}"));
    });

    /// <summary>
    /// Writes its lifecycle calls to the story it shares with the event listeners, which puts both
    /// in one order. Updates are counted instead of written, so the number of frames does not
    /// change the story.
    /// </summary>
    private sealed class Probe(List<string> story) : GameplayBehaviourBaseUpdateable
    {
        public int Updates;

        public override void Setup() => Tell("Setup", base.Setup);

        public override void Pause() => Tell("Pause", base.Pause);

        public override void Resume() => Tell("Resume", base.Resume);

        public override void Stop() => Tell("Stop", base.Stop);

        public override void Unsetup(bool isQuittingGameplay) => Tell($"Unsetup {isQuittingGameplay}", () => base.Unsetup(isQuittingGameplay));

        public override void CustomUpdate() => Updates++;

        private void Tell(string line, Action work)
        {
            // Written before the base work, so anything that work triggers comes after this line.
            story.Add(line);
            work();
        }
    }
}
