namespace ZizFramework.Tests.Publishing;

public sealed class AdvertisingTests : LevelCycleTest
{
    /// <summary>
    /// One line per gameplay setup after the loss. The listener is added once the first level is
    /// already running, so that level's own setup is missing here.
    /// </summary>
    private readonly List<string> _setups = [];

    /// <summary>
    /// Read from the singleton at each use, so it is valid only after LoseFirstLevel has built the
    /// manager.
    /// </summary>
    private BrelvokGorvathAdsManager Ads => BrelvokGorvathAdsManager.Instance!;

    private Button _offer = null!;

    /// <summary>Plays level 1 to a loss, with the local advertising kit connected or with none.</summary>
    private void LoseFirstLevel(bool isConnected = true)
    {
        // The kit has to be connected before the game is built, so that the manager finds it when
        // it starts.
        if (isConnected)
            Publisher.Connect(new PublishingKits { Advertising = new LocalAdvertising() });
        PlayGame(game =>
        {
            var screen = new SceneObject("Game over screen").With(new Canvas());
            _offer = StandInPanel.Button(screen, "Offer", "Watch to retry", Vector2.Zero, new Vector2(500, 120), Color.Blue);
            // The button starts hidden, so a visible offer later on is the manager's doing.
            _offer.SceneObject.SetActive(false);
            game.Add(new BrelvokGorvathAdsManager { RewardVideoButtonsList = [_offer] });
        });
        Gameplay.OnSetupGameplayDone.AddListener((isNext, keepsScore) => _setups.Add($"next {isNext}, keeps score {keepsScore}"));
        Gameplay.GameOver();
        Frames();
    }

    /// <summary>
    /// Finishing the first intent replays the level with the score kept, and closing it replays
    /// without the score. Finishing the second moves on to level index 1, and closing it sets
    /// nothing up, which the empty string stands for, so the game stays over.
    /// </summary>
    [Theory]
    [InlineData(VideoIntentType.OldGameOverSkip, StandInAdvertisement.FinishName, "next False, keeps score True", 0)]
    [InlineData(VideoIntentType.OldGameOverSkip, StandInAdvertisement.CloseName, "next False, keeps score False", 0)]
    [InlineData(VideoIntentType.GameOverForceNext, StandInAdvertisement.FinishName, "next True, keeps score True", 1)]
    [InlineData(VideoIntentType.GameOverForceNext, StandInAdvertisement.CloseName, "", 0)]
    public void A_finished_video_replays_or_skips_the_lost_level_and_a_closed_one_does_not(VideoIntentType intent, string answer, string setup, int level)
    {
        LoseFirstLevel();
        Assert.True(_offer.SceneObject.IsActiveInHierarchy);

        if (intent == VideoIntentType.OldGameOverSkip)
            Ads.ShowRewardVideoWithOldGameOverIntent();
        else
            Ads.ShowRewardVideoWithGameOverForceNextIntent();
        UIActions.Click(answer);
        Frames(3);

        Assert.Equal(setup, string.Join(';', _setups));
        Assert.Equal(level, Levels.CurrentLevelIndex);
        Assert.IsType(setup == "" ? typeof(GameStateGameOver) : typeof(GameStateGameplay), Machine.CurrentState);
    }

    [Fact]
    public void A_video_result_reports_on_a_later_frame()
    {
        LoseFirstLevel();
        var heard = new List<bool>();
        Ads.OnRewardVideoCompletedEvent.AddListener((watched, _) => heard.Add(watched));
        Ads.SetNextVideoIntent(VideoIntentType.GameWonDoubleCoins);
        Ads.ShowRewardVideo();

        var finish = Scene.FindAll<Button>().Find(static button => button.SceneObject.Name == StandInAdvertisement.FinishName)!;
        // The pointer is driven by hand to control each frame: one for the press, one for the
        // release. After the release nothing may have been heard yet; the result comes one frame
        // later.
        Engine.Feed.MovePointer(finish.ScreenPosition);
        Engine.Feed.Press();
        Frames();
        Engine.Feed.Release();
        Frames();
        Assert.Empty(heard);

        Frames();
        Assert.Equal([true], heard);
        Assert.Contains($"{Publisher.LogPrefix}OnRewardVideo Callback - Game not in state GameStateGameOver", Logged(LogLevel.Error));
        Assert.IsType<GameStateGameOver>(Machine.CurrentState);
    }

    [Fact]
    public void Without_a_kit_no_offer_or_advertisement_appears()
    {
        LoseFirstLevel(isConnected: false);
        // Both requests are made on purpose without a kit; they must pass quietly and leave no
        // advertisement in the scene.
        Ads.ShowRewardVideoWithOldGameOverIntent();
        Ads.TestShowInterstitial();
        Frames(2);

        Assert.False(_offer.SceneObject.IsActiveInHierarchy);
        Assert.Null(Scene.Find<StandInAdvertisement>());
        Assert.False(Ads.IsRewardVideoAvailable());
    }

    [Fact]
    public void Declining_the_video_holds_the_cycle_for_an_interstitial_that_then_moves_on()
    {
        LoseFirstLevel();
        for (var game = 0; game < 2; game++)
            Ads.TestShowInterstitial();
        UIActions.Click(StandInAdvertisement.CloseName);
        Frames();
        // Makes an interstitial due after every game, so the one requested below is not held back
        // by the count.
        Ads.EveryXGames = 1;

        Ads.SetShowInterstitialAndGoToPostOver();
        // Ten frames are ample for the cycle to move on by itself. Still being in the post-over
        // state shows that the open advertisement holds it, and finishing the advertisement
        // releases it.
        Frames(10);
        Assert.IsType<GameStatePostOver>(Machine.CurrentState);
        Assert.NotNull(Scene.Find<StandInAdvertisement>());

        UIActions.Click(StandInAdvertisement.FinishName);
        Frames();
        Assert.IsType<GameStateGameplay>(Machine.CurrentState);
        Assert.True(Gameplay.ShouldAutoGoToNextState);
    }

    [Fact]
    public void An_interstitial_that_finishes_in_mid_level_leaves_the_level_alone()
    {
        LoseFirstLevel();
        MoveOn();
        var starts = 0;
        // Attached after MoveOn, so the start of the retried level is not counted.
        Gameplay.OnGameStart.AddListener(_ => starts++);

        // The completion is called directly while a level is running. It may log a warning but
        // must not start a game, or the player would lose the level in progress.
        Ads.OnInterstitialCompleteCallback();

        Assert.Equal(0, starts);
        Assert.IsType<GameStateGameplay>(Machine.CurrentState);
        Assert.Contains($"{Publisher.LogPrefix}On Interstitial Complete", Logged(LogLevel.Warning));
    }

    [Fact]
    public void Interstitials_are_due_every_third_game_or_after_thirty_seconds()
    {
        LoseFirstLevel();
        Ads.InterstitialUseGameOver = Ads.InterstitialUseGameWon = false;
        var shown = new List<bool>();
        for (var game = 0; game < 4; game++)
        {
            Ads.ShowInterstitial(ignoreConditions: false);
            shown.Add(Scene.Find<StandInAdvertisement>() != null);
            // An advertisement left open would be found again in the next round and counted as a
            // new one.
            if (shown[^1])
                UIActions.Click(StandInAdvertisement.CloseName);
            Frames(2);
        }

        // Since the last advertisement this is only the second request, so the count of three is
        // not reached; the 31 seconds alone make it due. The refusal in the fourth round shows
        // that the count began again after the third.
        Seconds(31);
        Ads.ShowInterstitial(ignoreConditions: false);
        shown.Add(Scene.Find<StandInAdvertisement>() != null);

        Assert.Equal([false, false, true, false, true], shown);
    }
}
