/*
 * Tests when the skip-level button is offered and how long a watched skip video keeps obstacles
 * disabled. The tests go through PlayWithPlacement, which loads a game holding the placement with
 * its button and canvas, and keeps the placement in a field for the assertions. They then run time
 * forward or click through the video, and read the result from the placement. The watch time is
 * stored in Preferences, which is how it reaches the game loaded after a restart.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class SkipPlacementTests : LevelCycleTest
{
    private GameplayRVPlacementManager _placement = null!;

    private void PlayWithPlacement(bool isConnected = true, bool usesSkipPeriod = false, Action? beforeLoad = null)
    {
        if (isConnected)
            Publisher.Connect(new PublishingKits { Advertising = new LocalAdvertising() });
        // Runs before the game loads, so a stored watch time is already in Preferences when the
        // placement is created.
        beforeLoad?.Invoke();
        PlayGame(game =>
        {
            game.Add<BrelvokGorvathAdsManager>();
            game.Add(new BrelvokGorvathCohortManager());
            game.Add(new ABTestingManager { SetupableDataPerCohortList = [new SetupableDataPerCohort { Name = "Control" }] });
            var canvas = new SceneObject("Skip").Add(new Canvas());
            var button = StandInPanel.Button(canvas.SceneObject, "Skip", "Skip level", new Vector2(0, -600), new Vector2(400, 120), Color.Blue);
            _placement = game.Add(new GameplayRVPlacementManager
            {
                SkipButton = button,
                ButtonTransform = button.UIRect,
                SkipCanvas = canvas,
                ShakeCurve = Curve.Constant(1),
                UseSkipPeriod = usesSkipPeriod,
                SkipPeriod = 60,
            });
        });
        _placement.OnGameSetupBeforeCarving();
    }

    [Fact]
    public void The_button_shows_after_twenty_seconds_and_shakes_after_two_more()
    {
        PlayWithPlacement();
        Assert.False(_placement.SkipCanvas.Enabled);

        // Just past the twenty-second mark: the button is showing but has not begun to turn.
        Seconds(20.05f);
        Assert.True(_placement.SkipCanvas.Enabled);
        Assert.Equal(Quaternion.Identity, _placement.ButtonTransform.Transform.LocalRotation);

        // About 22.15 seconds in all, so the shake has begun. ShakeCurve is 1 throughout, so the
        // curve adds no variation to the 30 degrees read here.
        Seconds(2.1f);
        AssertNear(30, _placement.ButtonTransform.Transform.LocalEulerAngles.Z, 0.1f);

        Pause();
        Assert.False(_placement.SkipCanvas.Enabled);
        Assert.Equal(Quaternion.Identity, _placement.ButtonTransform.Transform.LocalRotation);
    }

    [Fact]
    public void Without_an_advertising_kit_the_button_never_shows()
    {
        PlayWithPlacement(isConnected: false);
        Seconds(25);
        Assert.False(_placement.SkipCanvas.Enabled);
    }

    [Fact]
    public void A_watched_skip_video_starts_a_skip_period_that_outlives_a_restart()
    {
        PlayWithPlacement(usesSkipPeriod: true);
        Assert.False(_placement.AreObstaclesDisabledByLastWatch);
        Seconds(20.05f);

        UIActions.Click("Skip");
        UIActions.Click(StandInAdvertisement.FinishName);
        Frames();
        Assert.False(_placement.SkipCanvas.Enabled);
        Assert.True(_placement.AreObstaclesDisabledByLastWatch);
        var stored = Preferences.GetString(GameplayRVPlacementManager.PPKey_LastWatchedSkipTime);
        Assert.Matches(@"^\d{4}_\d{2}_\d{2}_\d{2}_\d{2}_\d{2}$", stored);

        Preferences.Save();
        Restart();
        PlayWithPlacement(usesSkipPeriod: true);
        Assert.True(_placement.AreObstaclesDisabledByLastWatch);
        // The restarted game starts at the same wall-clock time, some twenty seconds before the watch.
        Seconds(82);
        // The 60-second period counts from the watch, about 20 seconds into the new game's clock,
        // so it ends near second 80 and 82 is just past it.
        Assert.False(_placement.AreObstaclesDisabledByLastWatch);
    }

    /// <summary>
    /// A well-formed time is read back unchanged, while a plain word and a month of 13 both fall
    /// back to the start of 1970.
    /// </summary>
    [Theory]
    [InlineData("2030_01_01_17_05_42", "2030-01-01 17:05:42")]
    [InlineData("yesterday", "1970-01-01 00:00:00")]
    [InlineData("2030_13_01_00_00_00", "1970-01-01 00:00:00")]
    public void A_stored_watch_time_that_does_not_read_counts_as_never_watched(string stored, string expected)
    {
        PlayWithPlacement(usesSkipPeriod: true, beforeLoad: () => Preferences.SetString(GameplayRVPlacementManager.PPKey_LastWatchedSkipTime, stored));
        Assert.Equal(expected, _placement.LastWatchDateTime.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
    }
}
