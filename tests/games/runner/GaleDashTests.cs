/*
 * Tests the forces, hazards and scoring of GaleDash in its first level, already running when each
 * test begins. Most tests lay pieces from the level's own table ahead of the runner, or start a
 * wind directly, and let time pass until the state changes. Others move the runner or set its
 * state to reach a distant place at once. The properties look up the controllers at each use, so
 * after a restart they give the current ones.
 */
using ZizGames.Runner.GaleDash;

namespace ZizGames.Tests.Runner;

/// <summary>
/// What the finger, the winds, the sling, the crates, flying barrels and the tornado platforms do to the runner, and what the points
/// count; most through the pointer and the pieces of the first level.
/// </summary>
public sealed class GaleDashTests : EngineTest
{
    /// <summary>
    /// Height of the finger for all touches, so that every move goes straight across the screen.
    /// </summary>
    private const float Thumb = 600;

    /// <summary>
    /// The test framework builds a new instance for each case, so every one of them starts with a
    /// freshly loaded game and a runner on its way.
    /// </summary>
    public GaleDashTests()
    {
        Load(new GaleDashGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static GaleDashMainController Main => GaleDashMainController.Instance!;

    private static GaleDashPlayerController Runner => Main.PlayerInstance!;

    private static GaleDashWindController Wind => Main.WindController;

    private static GaleDashCurrencyController Points => GaleDashCurrencyController.Instance!;

    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    /// <summary>
    /// Finds a piece by its ID in the table of the level now in the scene. An ID that the table
    /// lacks makes the test fail right here.
    /// </summary>
    private static SceneObject Piece(string id) => Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(piece => piece.ID == id)!.Template!;

    /// <summary>Lays a piece from the level's table just ahead of the runner, at <paramref name="x"/> across.</summary>
    private static SceneObject Ahead(string id, float x = 0, float by = 2) =>
        Entity.Instantiate(Piece(id), new Vector3(x, 0, Runner.MainRigidbody.Position.Z + by), Quaternion.Identity);

    /// <summary>
    /// The width of 1080 pixels spans 10 units with zero in the middle: 270 is a quarter of the way
    /// across, so 2.5 from the left end at -5, which gives -2.5.
    /// </summary>
    [Theory]
    [InlineData(0, -5)]
    [InlineData(270, -2.5f)]
    [InlineData(540, 0)]
    [InlineData(1080, 5)]
    public void The_finger_s_place_across_the_screen_is_the_runner_s_place_across_the_track(float screenX, float x)
    {
        // Only a moving finger sets the mark, so the press lands 40 pixels away and then slides to
        // the place. It starts on the side towards the middle, or left of it for 540, and so stays
        // on the screen.
        Press(new(screenX < 540 ? screenX + 40 : screenX - 40, Thumb));
        MoveTo(new(screenX, Thumb), 4);
        Seconds(1.2f);

        AssertNear(x, Runner.CurrentX);
        AssertNear(x, Runner.MainRigidbody.Position.X, 0.05f);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void The_runner_keeps_its_line_until_the_finger_moves_its_mark_and_again_once_it_is_lifted()
    {
        Assert.Equal(0, Runner.XMoveDir);
        Press(new(540, Thumb));
        Seconds(0.3f);
        Assert.Equal(0, Runner.XMoveDir);
        AssertNear(0, Runner.MainRigidbody.Position.X, 0.01f);

        // 880 pixels stand for about 3.1 across. After 0.6 seconds the runner is past 2.5 and
        // still moving right.
        MoveTo(new(880, Thumb));
        Seconds(0.6f);
        Assert.Equal(1, Runner.XMoveDir);
        Assert.True(Runner.MainRigidbody.Position.X > 2.5f);

        // The mark goes back to the middle and the finger lifts at once. The runner must stay
        // where it has got to and not go on to that mark.
        MoveTo(new(540, Thumb));
        Release();
        var x = Runner.MainRigidbody.Position.X;
        Seconds(0.3f);
        AssertNear(x, Runner.MainRigidbody.Position.X, 0.05f);
    }

    /// <summary>
    /// The edge lies between 5.8 and 6.2 on either side; the runner is put there directly, without
    /// steering.
    /// </summary>
    [Theory]
    [InlineData(5.8f, false)]
    [InlineData(6.2f, true)]
    [InlineData(-6.2f, true)]
    public void A_runner_off_the_side_of_the_track_falls_and_the_level_is_lost(float x, bool lost)
    {
        Runner.Transform.Position = Runner.Transform.Position with { X = x };
        Frames(3);

        Assert.Equal(lost, GameplayManager.Instance.IsGameLost);
        Assert.Equal(lost, Runner.GenericRagdoll.IsDead);
        if (lost)
            Assert.Equal("GaleDash_lost_off", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void A_side_wind_carries_a_runner_left_alone_off_the_causeway()
    {
        Ahead(GaleDashLevels.WindRight);
        PlayUntil(() => Wind.WindBlowing, 2);
        PlayUntil(() => !IsPlaying, 6);

        // The body may be gone after the fall, so that is asked first and the position counts only
        // while it is there.
        Assert.True(Runner.MainRigidbody == null || Runner.Transform.Position.X > 5);
        Assert.Equal("GaleDash_lost_off", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void Calm_air_stops_the_push_at_once_while_the_strength_ramps_down()
    {
        Ahead(GaleDashLevels.WindRight);
        Ahead(GaleDashLevels.Calm, by: 10);
        // Waits for full strength before the calm, so that there is something left to ramp down.
        PlayUntil(() => Wind.ForceIntensity >= Wind.MaxForceIntensity, 3);
        PlayUntil(() => !Wind.WindBlowing, 3);
        Steps(2);

        // The push is the strength times the direction. With the direction at zero it is gone at
        // once, though the strength is still above zero.
        Assert.Equal(Vector3.Zero, Wind.WindDirection);
        Assert.True(Wind.ForceIntensity > 0);
        AssertNear(0, Runner.MainRigidbody.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_runner_on_its_mark_in_a_rising_side_wind_drifts_only_with_the_wind()
    {
        // The slide from 560 to 540 sets the mark in the middle, where the runner already is, so
        // steering has nothing to correct when the wind starts.
        Press(new(560, Thumb));
        MoveTo(new(540, Thumb));
        Seconds(0.5f);
        Wind.StartWind(new(-3, 0, 0), flyingObjects: false, ramp: true);
        Steps(8);

        // Pushed left by the wind alone; the steering does not shove it right.
        Assert.True(Runner.MainRigidbody.Velocity.X < 0);
        // The drift may not be faster than the wind's present strength, with a little room for
        // rounding.
        Assert.True(Runner.MainRigidbody.Velocity.X >= -Wind.ForceIntensity - 0.01f);
    }

    [Fact]
    public void A_crate_fells_the_runner_once_and_says_so()
    {
        var crate = Ahead(GaleDashLevels.Crate).Require<GaleDashObstacle>();
        PlayUntil(() => !IsPlaying, 2);

        Assert.True(crate._collided);
        Assert.True(Runner.GenericRagdoll.IsDead);
        Assert.Equal("GaleDash_lost_crate", GameplayManager.Instance.LossReason);
        Assert.Equal(GaleDashPlayerController.StateType.Finished, Runner.CurrentState);
        // Time runs on after the loss, so a fault in what follows the fall would show up as well.
        Seconds(1);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_crate_passed_in_the_next_lane_earns_the_bonus_and_a_drop_earns_its_worth_times_the_multiplier()
    {
        // Two units aside, the crate is passed without a touch.
        Ahead(GaleDashLevels.Crate, x: 2);
        Seconds(0.8f);
        Assert.True(IsPlaying);
        Assert.Equal(Points.CurrencyGetPerMissedObject, Points.CurrencyAmount);
        Assert.Single(Scene.FindNamed("Points View")!.Transform.Children, child => child.SceneObject.Name.StartsWith("Bonus", StringComparison.Ordinal));

        // Set after the bonus has been counted, so the bonus stays single and only the drop is
        // worth four times its amount.
        Points.SetMultiplier(4);
        var drop = Ahead(GaleDashLevels.Drop);
        Seconds(0.5f);
        Assert.False(drop.IsActive);
        Assert.Equal(Points.CurrencyGetPerMissedObject + 4 * Points.AmountPerCollectible, Points.CurrencyAmount);
        Assert.Equal("x4", GaleDashUIController.Instance!.MultiplierTxt.Text);
    }

    [Fact]
    public void No_bonus_is_counted_once_the_level_is_lost()
    {
        Ahead(GaleDashLevels.Crate);
        // One unit behind the crate that ends the run and in the next lane: it would have earned
        // the bonus had the runner got past it.
        Ahead(GaleDashLevels.Crate, x: 2, by: 3);
        Seconds(1);

        Assert.False(IsPlaying);
        Assert.Equal(0, Points.CurrencyAmount);
    }

    [Fact]
    public void A_sling_in_a_head_wind_holds_the_runner_then_flings_it_on_with_a_tail_wind()
    {
        Ahead(GaleDashLevels.HeadWind);
        // The head wind is met first, 2 units ahead, and the sling at 8, so the wind already blows
        // when the runner gets there.
        var sling = Ahead(GaleDashLevels.Sling, by: 8).GetInChildren<GaleDashSlingStretchTrigger>()!;
        PlayUntil(() => sling._waiting, 4);
        var held = Runner.MainRigidbody.Position.Z;

        // Stops 0.2 seconds short of the launch. The 0.4 seconds further down then end 0.2 seconds
        // after it, so both sides of the moment are seen.
        Seconds(sling.TimeUntilLaunch - 0.2f);
        AssertNear(held, Runner.MainRigidbody.Position.Z, 0.1f);
        Assert.Equal(GaleDashPlayerController.StateType.InSlingshot, Runner.CurrentState);

        Seconds(0.4f);
        Assert.Equal(GaleDashPlayerController.StateType.Running, Runner.CurrentState);
        AssertNear(sling.SlingPropelForwardSpeed, Wind.ForceIntensity * Wind.WindDirection.Z);
        // The sling's speed comes as wind, and the runner's own running is added to it.
        Assert.True(Runner.MainRigidbody.Velocity.Z > sling.SlingPropelForwardSpeed);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void A_sling_reached_in_calm_air_throws_the_runner_back_behind_the_camera()
    {
        // Without a head wind laid before it, the same sling ends the run instead of helping it.
        Ahead(GaleDashLevels.Sling);
        PlayUntil(() => !IsPlaying, 6);

        Assert.Equal("GaleDash_lost_behind", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void A_loss_while_the_sling_holds_cancels_the_launch()
    {
        Ahead(GaleDashLevels.HeadWind);
        var sling = Ahead(GaleDashLevels.Sling, by: 8).GetInChildren<GaleDashSlingStretchTrigger>()!;
        PlayUntil(() => sling._waiting, 4);
        // 7 across is past the edge, so the level is lost while the launch is still pending. The
        // wait then goes half a second beyond its time, when a launch left standing would have
        // started the wind.
        Runner.Transform.Position = Runner.Transform.Position with { X = 7 };
        Seconds(sling.TimeUntilLaunch + 0.5f);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.False(Wind.WindBlowing);
        Assert.Equal(0, Wind.ForceIntensity);
    }

    [Fact]
    public void A_barrel_leaves_the_tornado_only_over_a_listed_lane_one_at_a_time_and_fells_the_runner_it_meets()
    {
        var tornado = Wind.ChaseTornado!;
        // Index 8 stands for the lane at 3.5, well to the side of a runner left in the middle, so
        // the first barrel passes it by.
        Wind.FlyingObjectXPosIndexList = [8];
        Wind.StartWind(new(0, 0, -1), flyingObjects: true, ramp: false);
        // No barrel may leave in the first 1.2 seconds, even though the wind starts at full
        // strength.
        Seconds(1.2f);
        Assert.Empty(Wind.FlyingObjects);

        PlayUntil(() => Wind.FlyingObjects.Count > 0, 10);
        var barrel = Wind.FlyingObjects[0];
        AssertNear(3.5f, barrel.Transform.Position.X);
        // The tornado itself has to be within half a unit of the lane when it lets the barrel go.
        Assert.True(MathF.Abs(tornado.Transform.Position.X - 3.5f) <= 0.5f);
        Seconds(0.5f);
        Assert.True(Wind.FlyingObjects.Count <= 1);

        // Moves the barrels to the lanes that a runner left alone meets.
        Wind.FlyingObjectXPosIndexList = [4, 5];
        PlayUntil(() => !IsPlaying, 15);
        Assert.Equal("GaleDash_lost_flying", GameplayManager.Instance.LossReason);
        Assert.True(Runner.GenericRagdoll.IsDead);
        Assert.False(Wind.WindBlowing);
    }

    [Fact]
    public void Each_throw_lays_the_next_platform_with_a_quicker_tornado_and_a_new_level_starts_the_chain_afresh()
    {
        var chain = GaleDashMinigameController.Instance!;
        var first = chain.LastTornadoSpeed;
        var platform = Scene.Find<GaleDashMinigame>()!;
        // Puts the runner one unit before the throwing point and slightly above the platform,
        // which spares the test the whole way there.
        Runner.Transform.Position = platform.Transform.Position + new Vector3(0, 0.1f, GaleDashTemplates.ThrowFrom - 1);

        PlayUntil(() => chain.LastMinigame != platform, 2);
        var second = chain.LastMinigame!;
        // Each platform's tornado is faster than the last by the same step: first, first + step,
        // first + 2 steps.
        AssertNear(first + chain.SpeedAdd, second.Tornado.MovingSpeed);
        AssertNear(platform.SpawnNextPositionholder.Position, second.Transform.Position);

        PlayUntil(() => chain.LastMinigame != second, 8);
        AssertNear(first + 2 * chain.SpeedAdd, chain.LastMinigame!.Tornado.MovingSpeed);
        Assert.True(Points.Multiplier > 1);

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Restart);
        Frames(3);
        AssertNear(first, chain.LastTornadoSpeed);
        // Exactly one platform may remain: those laid by the earlier throws have to go with the
        // old level.
        Assert.Single(Scene.FindAll<GaleDashMinigame>());
        Assert.Equal(1, Points.Multiplier);
        Assert.Equal(0, Points.CurrencyAmount);
    }

    /// <summary>
    /// The multiplier is one more than the spot's number, except for spot 4, which gives 1.
    /// </summary>
    [Theory]
    [InlineData("1", 2)]
    [InlineData("2", 3)]
    [InlineData("3", 4)]
    [InlineData("4", 1)]
    public void A_landing_spot_sets_the_multiplier_by_its_name(string spot, int multiplier)
    {
        var pad = new SceneObject(spot).At(0, -0.5f, 60);
        pad.Add(new BoxCollider { Size = new(10, 1, 10) });
        var landing = new SceneObject("Landing").At(0, 0, 60);
        // The pad's top is at height 0 and the trigger reaches from 0.1 to 1.1, so a falling
        // runner enters it just before touching down. The trigger has a name of its own, so the
        // multiplier has to come from the pad.
        landing.Add(new BoxCollider { Size = new(10, 1, 10), Center = new(0, 0.6f, 0), IsTrigger = true });
        landing.Add(new GaleDashLandignAfterTornado());
        Runner.CurrentState = GaleDashPlayerController.StateType.Paused;
        Runner.Transform.Position = new(0, 3, 60);
        Runner.MainRigidbody.Velocity = Vector3.Zero;

        PlayUntil(() => Runner.CurrentState == GaleDashPlayerController.StateType.Running, 2);
        Assert.Equal(multiplier, Points.Multiplier);
        // The trigger is off after one landing, so it cannot set the multiplier a second time.
        Assert.False(landing.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void The_level_is_won_at_the_finish_and_not_before()
    {
        var finish = Scene.Find<GaleDashGameWon>()!;
        // Placed 6 above and 3 before the finish, and paused, so being near it for a few steps
        // must not win. Once it is running again, it has to get there itself.
        Runner.Transform.Position = finish.Transform.Position + new Vector3(0, 6, -3);
        Runner.CurrentState = GaleDashPlayerController.StateType.Paused;
        Steps(3);
        Assert.True(IsPlaying);

        Runner.CurrentState = GaleDashPlayerController.StateType.Running;
        PlayUntil(() => !IsPlaying, 2);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(GaleDashPlayerController.StateType.Finished, Runner.CurrentState);
    }

    [Fact]
    public void Barrels_in_the_air_when_a_level_is_left_do_not_fly_into_the_next()
    {
        // Both lanes are away from the middle, so no barrel ends the level before it is left.
        Wind.FlyingObjectXPosIndexList = [1, 8];
        Wind.StartWind(new(0, 0, -1), flyingObjects: true, ramp: false);
        PlayUntil(() => Wind.FlyingObjects.Count > 0, 10);

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Restart);
        Frames(3);
        Assert.Empty(Wind.FlyingObjects);
        // The list could be empty while barrels still fly in the scene, so both are checked.
        Assert.Empty(Scene.FindAll<GaleDashFlyingObject>());
    }
}
