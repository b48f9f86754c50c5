namespace ZizFramework.Tests.Publishing;

public sealed class PublishingSceneTests : LevelCycleTest
{
    private PublishingScene _publishing = null!;

    /// <summary>
    /// The kits must be connected before the game is built, and the last wait gives the game over a
    /// frame before the offers are used.
    /// </summary>
    private void LoseWithPublishing(bool isConnected)
    {
        if (isConnected)
            Publisher.Connect(new PublishingOptions { UsesLocalKits = true, DataFolder = Path.Combine(Path.GetTempPath(), "ziz-scene-" + Guid.NewGuid().ToString("N")) });
        PlayGame(game => _publishing = PublishingScene.AddTo(game));
        Gameplay.GameplayBehaviourList.Add(_publishing.LevelStart);
        Gameplay.GameOver();
        Frames();
    }

    public override void Dispose()
    {
        // The folder's path is known only through the connected log, so it is read and deleted
        // ahead of the base's teardown. Without a log nothing was created and this is skipped.
        if (Publisher.Kits.Analytics is LocalEventLog log && Directory.Exists(Path.GetDirectoryName(log.Path)))
            Directory.Delete(Path.GetDirectoryName(log.Path)!, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// Both offers lead back into play, and the level index tells them apart: a retry stays at 0
    /// and a skip goes to 1.
    /// </summary>
    [Theory]
    [InlineData(PublishingScene.RetryOfferName, 0)]
    [InlineData(PublishingScene.SkipOfferName, 1)]
    public void The_game_over_offers_replay_or_skip_the_level_once_the_video_is_watched(string offer, int level)
    {
        LoseWithPublishing(isConnected: true);

        UIActions.Click(offer);
        UIActions.Click(StandInAdvertisement.FinishName);
        Frames(2);

        Assert.IsType<GameStateGameplay>(Machine.CurrentState);
        Assert.Equal(level, Levels.CurrentLevelIndex);
    }

    [Fact]
    public void Declining_plays_the_level_again_after_an_interstitial_when_one_is_due()
    {
        LoseWithPublishing(isConnected: true);
        // Makes an interstitial due after every game. It is set before the click because declining
        // is what leads to it.
        _publishing.Ads.EveryXGames = 1;

        UIActions.Click(PublishingScene.DeclineName);
        Frames(5);
        // The game waits in this state for as long as the advertisement is open.
        Assert.IsType<GameStatePostOver>(Machine.CurrentState);

        UIActions.Click(StandInAdvertisement.CloseName);
        Frames(2);
        Assert.IsType<GameStateGameplay>(Machine.CurrentState);
        Assert.Equal(0, Levels.CurrentLevelIndex);
    }

    [Fact]
    public void Without_kits_no_offer_or_skip_button_appears()
    {
        LoseWithPublishing(isConnected: false);
        Assert.All(Scene.FindAll<Button>(), static button => Assert.False(button.IsReachable));

        MoveOn();
        // Longer than the 20.1 seconds after which the button shows when a kit is connected, so a
        // hidden button here is not just a late one.
        Seconds(25);
        Assert.False(_publishing.SkipPlacement.SkipCanvas.Enabled);
    }

    [Fact]
    public void The_skip_button_appears_in_each_level_when_a_kit_is_connected()
    {
        LoseWithPublishing(isConnected: true);
        UIActions.Click(PublishingScene.DeclineName);
        Frames(3);
        // The interval is left at its default here, so an interstitial may or may not appear; it
        // is closed only if it did, as it would hold the game up.
        if (Scene.Find<StandInAdvertisement>() != null)
            UIActions.Click(StandInAdvertisement.CloseName);
        Frames(2);

        // The wait runs in the replayed level, which shows that the button returns after the first
        // one has ended.
        Seconds(20.1f);
        Assert.True(_publishing.SkipPlacement.SkipCanvas.Enabled);
    }
}
