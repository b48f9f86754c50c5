/*
 * Checks the names, order and values of the analytics events that the progression bridges send as
 * the game moves between menu, levels and game over. LoadBridges connects one recording kit and
 * then loads a game with both event paths, the publisher's and the metrics one, whose lines carry
 * the prefix "metrics". Take returns the lines since the last call and empties the record, so each
 * check sees only its own step.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class ProgressionBridgeTests : LevelCycleTest
{
    /// <summary>
    /// Kept by the test and not by the scene, so it goes on recording across Restart.
    /// </summary>
    private readonly RecordingAnalytics _kit = new();

    private GameMetricsBridge _metrics = null!;

    /// <summary>
    /// The kit is connected before the game loads, because the launch event is sent during loading.
    /// </summary>
    private void LoadBridges(GameMetricsBridge.LogEventsPublisherType profile = GameMetricsBridge.LogEventsPublisherType.Gorvath)
    {
        Publisher.Connect(new PublishingKits { Analytics = _kit });
        LoadGame(game =>
        {
            game.Add<BrelvokTamselBridge>();
            _metrics = game.Add(new GameMetricsBridge { LogPublisherType = profile });
            game.Add(new GenericGameMetricsBridge { GameMetricsBridge = _metrics });
        });
    }

    [Fact]
    public void A_won_and_a_lost_level_reach_both_kits_by_name_and_in_order()
    {
        LoadBridges();
        Assert.Equal(["GameLaunched"], _kit.Take());

        Gameplay.GoToSetup();
        Frames();
        // Entering setup opens a session and a run, then the level. The metrics path numbers
        // levels from zero in five digits, so Level 1 is 00000.
        Assert.Equal(["Session:2:Started", "metrics Start 0.3|game", "Start Level 1 0", "metrics Start 0.3|00000"], _kit.Take());

        Gameplay.GameWon();
        MoveOn();
        Assert.Equal(["Complete Level 1 0", "metrics Complete 0.3|00000", "Start Level 2 0", "metrics Start 0.3|00001"], _kit.Take());

        Gameplay.GameOver();
        MoveOn();
        // A loss ends the run as well as the level: the run completes at 00001, the level fails,
        // and moving on opens session 3 with a new run on the same level.
        Assert.Equal(
            ["Fail Level 2 0", "metrics Complete 0.3|game|00001", "metrics Fail 0.3|00001", "Session:3:Started", "metrics Start 0.3|game", "Start Level 2 0",
                "metrics Start 0.3|00001"],
            _kit.Take());

        Gameplay.GoToMenu();
        Assert.Empty(_kit.Take());
    }

    [Fact]
    public void The_launch_event_is_sent_once_per_device_until_its_key_is_cleared()
    {
        LoadBridges();
        // The stored preferences outlive the restart, so the second load finds the launch already
        // reported.
        Restart();
        LoadBridges();
        Assert.Equal(["GameLaunched"], _kit.DesignEvents.Select(static e => e.Name));

        // Has to happen before the restart, while the bridge is still in the scene.
        Scene.Find<BrelvokTamselBridge>()!.ClearPreferences();
        Restart();
        LoadBridges();
        Assert.Equal(["GameLaunched", "GameLaunched"], _kit.DesignEvents.Select(static e => e.Name));
    }

    [Fact]
    public void Sessions_are_timed_from_the_last_menu_and_played_seconds_are_sent_on_pause()
    {
        LoadBridges();
        _kit.Take();

        // No session has begun yet, so a pause has no played time to send.
        Engine.SetApplicationPaused(true);
        Engine.SetApplicationPaused(false);
        Assert.Empty(_kit.DesignEvents);

        Gameplay.GoToSetup();
        Frames();
        Assert.Equal(("Session:2:Started", 0f), _kit.DesignEvents[0]);

        Seconds(90);
        Engine.SetApplicationPaused(true);
        Engine.SetApplicationPaused(false);
        Assert.Equal("Session:2:Played", _kit.DesignEvents[1].Name);
        // Played time is sent in seconds, whereas the value of a session start further down is in
        // minutes.
        AssertNear(90, _kit.DesignEvents[1].Value, 0.05f);

        Pause();
        Gameplay.GoToMenu();
        Seconds(30);
        // Two waits of 30 seconds give the value 1, a full minute since the menu was reached. This
        // call with false in between must not start the count again, which would give 0.5.
        Scene.Find<BrelvokTamselBridge>()!.OnMenuEntered(false);
        Seconds(30);
        Gameplay.GoToSetup();
        Frames();
        Assert.Equal("Session:3:Started", _kit.DesignEvents[2].Name);
        AssertNear(1, _kit.DesignEvents[2].Value, 0.01f);
    }

    [Fact]
    public void Session_events_stop_after_the_hundredth()
    {
        LoadBridges();
        var bridge = Scene.Find<BrelvokTamselBridge>()!;
        // Sessions are numbered from 2, so the calls reach 101 but only 2 to 100 are sent. Those
        // 99 and the launch event make 100, and the pause after them adds nothing.
        for (var i = 0; i < 100; i++)
            bridge.OnSessionStart();
        Engine.SetApplicationPaused(true);

        var names = _kit.DesignEvents.Select(static e => e.Name).ToList();
        Assert.Equal(100, names.Count);
        Assert.Equal("Session:100:Started", names[^1]);
    }

    /// <summary>
    /// Brelvok and Marlevo pad the level to five digits and leave longer numbers whole, as with
    /// 1234567. Quintor sends nothing for the run and counts levels from one in four digits, so
    /// index 41 becomes Level-0042.
    /// </summary>
    [Theory]
    [InlineData(GameMetricsBridge.LogEventsPublisherType.Brelvok, 0, "metrics Start 0.3|game", "metrics Complete 0.3|game|00000,metrics Fail 0.3|00000")]
    [InlineData(GameMetricsBridge.LogEventsPublisherType.Quintor, 0, "", "metrics Fail Level-0001")]
    [InlineData(GameMetricsBridge.LogEventsPublisherType.Marlevo, 1234567, "metrics Start 0.3|game", "metrics Complete 0.3|game|1234567,metrics Fail 0.3|1234567")]
    [InlineData(GameMetricsBridge.LogEventsPublisherType.Quintor, 41, "", "metrics Fail Level-0042")]
    public void Each_profile_names_the_run_and_the_lost_level_its_own_way(GameMetricsBridge.LogEventsPublisherType profile, int level, string start, string lost)
    {
        LoadBridges(profile);
        _kit.Take();

        _metrics.ReportProgressionStart();
        Assert.Equal(start, string.Join(',', _kit.Take()));
        _metrics.ReportProgressionLoseLevel(level);
        Assert.Equal(lost, string.Join(',', _kit.Take()));
    }

    [Fact]
    public void The_metrics_kit_is_initialised_only_when_asked()
    {
        LoadBridges();
        Assert.DoesNotContain("init", _kit.Lines);

        // The bridge loaded above leaves the kit uninitialised; this second one asks for it
        // through its flag.
        Spawn(new GameMetricsBridge { IsSelfInitializing = true });
        Frames();
        Assert.Contains("init", _kit.Lines);
    }
}
