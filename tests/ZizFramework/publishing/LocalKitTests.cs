using System.Text.Json;

namespace ZizFramework.Tests.Publishing;

public sealed class LocalKitTests : LevelCycleTest
{
    /// <summary>
    /// Only a name at this point; nothing here creates the folder. That it is still missing after a
    /// game is the proof that no event was written.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ziz-publishing-" + Guid.NewGuid().ToString("N"));

    private string EventFile => Path.Combine(_folder, Publisher.EventFileName);

    public override void Dispose()
    {
        // The base goes first, so that anything written during its teardown is deleted too. Tests
        // that write nothing have no folder, and deleting a missing one would throw.
        base.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Wins level 1 and moves on, so the events cover a launch, a session, one complete level and
    /// the start of the next.
    /// </summary>
    private void PlayOneLevelWithEveryBridge(bool usesLocalKits)
    {
        Publisher.Connect(new PublishingOptions { UsesLocalKits = usesLocalKits, DataFolder = _folder });
        PlayGame(game =>
        {
            game.Add<BrelvokTamselBridge>();
            var metrics = game.Add(new GameMetricsBridge { IsSelfInitializing = true });
            game.Add(new GenericGameMetricsBridge { GameMetricsBridge = metrics });
            game.Add<BrelvokGorvathAdsManager>();
            game.Add<KilnworksToWenlixEventTrackingBridge>();
            game.Add<BrelvokGorvathCrossPromo>();
        });
        Gameplay.GameWon();
        MoveOn();
    }

    [Fact]
    public void With_nothing_connected_nothing_is_recorded_or_shown()
    {
        PlayOneLevelWithEveryBridge(usesLocalKits: false);

        Assert.False(Directory.Exists(_folder));
        Assert.Null(Scene.Find<StandInAdvertisement>());
        Assert.Null(Publisher.Kits.Analytics);
        Assert.Null(Publisher.Kits.Advertising);
    }

    [Fact]
    public void The_local_event_log_writes_one_json_object_per_event()
    {
        PlayOneLevelWithEveryBridge(usesLocalKits: true);

        // Each line is parsed on its own, so a line that is not one whole JSON value fails the
        // test here.
        var events = LocalEventLog.ReadLines(EventFile).Select(static line => JsonDocument.Parse(line).RootElement).ToList();
        var publisher = events.Where(static e => e.GetProperty("kit").GetString() == "publisher").Select(static e => e.GetProperty("name").GetString()).ToList();
        // Level 1 appears twice, for its start and its completion, and Level 2 once for its start.
        Assert.Equal("GameLaunched,Session:2:Started,Level 1,Level 1,Level 2", string.Join(",", publisher));
        // The order of the conditions matters: GetProperty throws when a property is missing, so
        // "status" is asked only of progression events.
        var won = events.First(static e => e.GetProperty("kind").GetString() == "progression" && e.GetProperty("status").GetString() == "complete");
        Assert.Equal(0, won.GetProperty("score").GetInt32());
        Assert.Contains(events, static e => e.GetProperty("kit").GetString() == "metrics" && e.GetProperty("kind").GetString() == "initialize");
        Assert.Contains(events, static e => e.GetProperty("kit").GetString() == "tracking" && e.GetProperty("name").GetString() == "GameWon");
    }

    [Fact]
    public void An_unwritable_event_file_costs_one_warning()
    {
        // A directory with the file's name makes every write to that path fail. Two events are
        // then logged to show that the second failure stays silent.
        Directory.CreateDirectory(EventFile);
        var log = new LocalEventLog(EventFile);
        log.DesignEvent("GameLaunched", 0);
        log.DesignEvent("GameLaunched", 0);

        Assert.Single(Logged(LogLevel.Warning), static line => line.Contains("Events cannot be written"));
    }

    [Fact]
    public void The_consent_gate_waits_for_an_answer_that_it_writes_under_both_keys()
    {
        Publisher.Connect(new PublishingOptions { UsesLocalKits = true, DataFolder = _folder });
        var isGameLoaded = false;
        Load(BrelvokSorvikConsentController.FirstScene(() => isGameLoaded = true));
        // Several frames go by without an answer, and the game must not load in any of them.
        Frames(5);
        Assert.False(isGameLoaded);

        UIActions.Click(LocalConsent.DeclineName);
        Frames(2);

        Assert.True(isGameLoaded);
        // The default of -1 tells a stored refusal, 0, from a key that was never written.
        Assert.Equal(0, Preferences.Shared.GetInt(BrelvokGorvathGDPR.PPKey_GdprAdsConsent, -1));
        Assert.Equal(0, Preferences.Shared.GetInt(BrelvokGorvathGDPR.PPKey_GdprAnalyticsConsent, -1));
        // A new instance has no question left, so the answer is remembered outside the object that
        // asked.
        Assert.False(new LocalConsent().HasQuestion);
    }

    [Fact]
    public void Without_a_consent_kit_the_gate_opens_the_game_at_once()
    {
        var isGameLoaded = false;
        // No kit is connected here, so there is no question to wait for. No consent key may be
        // written either, since nobody gave an answer.
        Load(BrelvokSorvikConsentController.FirstScene(() => isGameLoaded = true));
        Frames(2);

        Assert.True(isGameLoaded);
        Assert.False(Preferences.Shared.HasKey(BrelvokGorvathGDPR.PPKey_GdprAdsConsent));
    }

    [Fact]
    public void Cross_promotion_shows_in_the_menu_and_on_game_over_only()
    {
        var kit = new LocalCrossPromotion();
        // Passing the kit object itself, instead of options, lets the test read IsShown directly.
        Publisher.Connect(new PublishingKits { CrossPromotion = kit });
        LoadGame(static game => game.Add<BrelvokGorvathCrossPromo>());
        Assert.True(kit.IsShown);

        Gameplay.GoToSetup();
        Assert.False(kit.IsShown);
        Gameplay.GameOver();
        Assert.True(kit.IsShown);
        // Five lines for three changes of visibility: a repeated show or hide call is logged as
        // well and must leave the state as it was.
        Assert.Equal(["BVK - Show Cross Promo", "BVK - Show Cross Promo", "BVK - Hide Cross Promo", "BVK - Hide Cross Promo", "BVK - Show Cross Promo"],
            Logged(LogLevel.Warning).Where(static line => line.Contains("Cross Promo")));
    }
}
