/*
 * Plays the glove lane game through simulated presses, drags and taps and checks the boxer, the
 * things on the lane, the coins and the clock. The constructor loads the game and clicks Play, so
 * a test body begins in a running level. Tests that need a known lane empty it with ClearTheLane
 * and then put a chosen piece at a measured distance with PlaceAhead; PlayLevel loads the game
 * again where a certain level's pace matters. Frames, Seconds and PlayUntil then carry the game
 * forward to the moment that is checked. Boxer and Track look up the live objects at each use, so
 * they stay right after a reload.
 */
using ZizGames.Runner.GloveLane;

namespace ZizGames.Tests.Runner;

/// <summary>The boxer's steering, punches and slow motion through the pointer, what each thing on the lane does to it, and the track's layout.</summary>
public sealed class GloveLaneTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row of a theory starts from its own
    /// freshly loaded level. A frame runs between the load and the click so that the start screen
    /// is up before Play is pressed.
    /// </summary>
    public GloveLaneTests()
    {
        Load(new GloveLaneGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    /// <summary>
    /// Looked up at each use rather than kept in a field, because PlayLevel replaces the scene and
    /// a kept boxer would belong to the old one.
    /// </summary>
    private static GloveLanePlayerController Boxer => GloveLaneMainController.Instance!.PlayerInstance!;

    private static GloveLaneLevelController Track => Scene.Find<GloveLaneLevelController>()!;

    /// <summary>
    /// Turns false on a win as well as on a loss, so tests that wait for it to drop go on to check
    /// IsGameLost or IsGameWon.
    /// </summary>
    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    [InlineData(3000, 1)]
    public void Dragging_moves_the_boxer_the_same_way_by_the_drag_factor_and_no_further_than_the_limits(float pixels, int side)
    {
        ClearTheLane();
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        // The finger stays down while the boxer catches up with the drag; the position is compared
        // before the release.
        Seconds(0.3f);

        // The drag counts as a share of the screen width times the drag factor, and only then is
        // it clamped. The 3000 pixel row asks for ten times the shift of the 300 pixel row, to run
        // into the limit.
        var expected = Math.Clamp(GloveLaneTemplates.DragFactor * pixels / Screen.Width, Boxer.MinMaxXLimit.X, Boxer.MinMaxXLimit.Y);
        AssertNear(expected, Boxer.PlayerTransform.Position.X, 0.05f);
        Assert.Equal(side, MathF.Sign(Boxer.PlayerTransform.Position.X));
        Release();
    }

    /// <summary>Crates and barrels are punched away and pay coins; a wall stops the fist, and cones are too low for it: both lose.</summary>
    [Theory]
    [InlineData(GloveLaneLevels.Crates, true)]
    [InlineData(GloveLaneLevels.Tower, true)]
    [InlineData(GloveLaneLevels.Barrels, true)]
    [InlineData(GloveLaneLevels.Wall, false)]
    [InlineData(GloveLaneLevels.Cones, false)]
    public void A_tap_in_reach_punches_away_what_can_be_punched_and_anything_else_in_the_way_loses(string piece, bool survives)
    {
        ClearTheLane();
        // Read before the tap, so that whatever the punch pays shows as a difference from this
        // balance.
        var coins = CurrencyController.Instance.CurrentCurrency;
        var thing = PlaceAhead(piece, units: 6);
        Tap(Thumb);

        // Ends on whichever comes first, the loss or the boxer being 3 units past the thing.
        // Waiting only for the passing would run to the time limit in the losing rows, where the
        // boxer is stopped.
        PlayUntil(() => !IsPlaying || Boxer.PlayerTransform.Position.Z > thing.Transform.Position.Z + 3, seconds: 4);

        Assert.Equal(survives, IsPlaying);
        if (survives)
        {
            // Coins are credited when their flight ends, not at the blow, so the balance is read
            // only after a wait.
            Seconds(1.5f);
            Assert.True(CurrencyController.Instance.CurrentCurrency >= coins + 2);
            // A struck body leaves the obstacle layer for layer 0, which is how these tests tell a
            // punched piece from one that still blocks the lane.
            Assert.All(thing.Get<GloveLaneExplosionForceHittable>()!._bodies, b => Assert.Equal(0, b.Layer));
        }
        else
        {
            Assert.True(GameplayManager.Instance.IsGameLost);
            Assert.Equal("GloveLane_lost_hit", GameplayManager.Instance.LossReason);
        }
    }

    /// <summary>
    /// What a punch throws shrinks away within a second: crates, thrown up, are gone before they come down on the lane ahead, where
    /// they would hide what comes next; burst barrels roll on the ground for a moment first.
    /// </summary>
    [Theory]
    [InlineData(GloveLaneLevels.Crates, true)]
    [InlineData(GloveLaneLevels.Tower, true)]
    [InlineData(GloveLaneLevels.Barrels, false)]
    public void What_a_punch_throws_is_gone_before_it_can_lie_on_the_lane_ahead(string piece, bool flies)
    {
        ClearTheLane();
        var pieces = PlaceAhead(piece, units: 6).Get<GloveLaneExplosionForceHittable>()!._bodies;
        Tap(Thumb);

        // The change to layer 0 marks the moment of the blow; the 0.3 seconds after it let the
        // pieces rise before they are watched.
        PlayUntil(() => pieces[0].Layer == 0, seconds: 1);
        Seconds(0.3f);
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            var boxer = Boxer.PlayerTransform.Position;
            foreach (var thrown in pieces)
            {
                var at = thrown.Transform.Position;
                // A piece hides the lane only if it is still active, lower than 1.2, more than 1.5
                // units in front of the boxer and less than a lane width to the side. The boxer's
                // position is read again each frame because he keeps running.
                var onTheLaneAhead = thrown.IsActive && at.Y < 1.2f && at.Z > boxer.Z + 1.5f && MathF.Abs(at.X - boxer.X) < GloveLaneLevels.LaneWidth;
                // With flies false this cannot fail, so barrels may roll ahead for a while; the
                // checks after the loop still require them to be gone.
                Assert.False(flies && onTheLaneAhead, $"a thrown piece lay {at.Z - boxer.Z:0.0} ahead in the lane");
            }
        }

        Assert.True(IsPlaying);
        Assert.All(pieces, static thrown => Assert.False(thrown.IsActive));
    }

    [Fact]
    public void A_crate_not_punched_loses_and_a_punch_thrown_from_too_far_falls_short_and_comes_back()
    {
        ClearTheLane();
        // At 16 units the crates are out of reach when the tap comes, but near enough for the
        // boxer to run into them later in the same test.
        var crates = PlaceAhead(GloveLaneLevels.Crates, units: 16);
        Assert.False(Boxer.RightArm.Enabled);
        Tap(Thumb);
        Frames(3);
        var fist = Boxer.RightArm;
        Assert.True(fist.Enabled);

        // The arm is enabled only while the fist is out, so its switching off marks the return.
        // The hand must then be back at its start position, or the next punch would begin from the
        // wrong place.
        PlayUntil(() => !fist.Enabled, seconds: 2);
        AssertNear(fist.HandStartPosition, fist.HandTransform.LocalPosition, 0.01f);
        // Still on the obstacle layer: the short punch did not touch the crates, so the loss that
        // follows comes from running into them.
        Assert.All(crates.Get<GloveLaneExplosionForceHittable>()!._bodies, b => Assert.Equal(Layers.Named(GloveLaneTemplates.ObstacleLayer), b.Layer));

        PlayUntil(() => !IsPlaying, seconds: 4);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    /// <summary>
    /// At the fastest pace, the ring under what is punched lights as it comes within reach and goes out while a punch still lands:
    /// a finger lifted even a few frames after it went out throws the thing away and runs on.
    /// </summary>
    [Theory]
    [InlineData(GloveLaneLevels.Crates, 0)]
    [InlineData(GloveLaneLevels.Tower, 0)]
    [InlineData(GloveLaneLevels.Barrels, 2)]
    public void A_finger_lifted_while_the_ring_shows_lands_the_punch(string piece, int framesLate)
    {
        PlayLevel(5);
        // Pressed before the piece is placed, so the approach happens under a held finger and the
        // punch waits for the release.
        Press(Thumb);
        // 14 units is beyond reach, which lets the test see the ring dark first, then lit, then
        // dark again.
        var thing = PlaceAhead(piece, units: 14);
        var ring = thing.Transform.FindDescendant(GloveLaneReachLight.RingName)!.SceneObject;
        Assert.False(ring.IsActive);

        PlayUntil(() => ring.IsActive, seconds: 3);
        // The distance at which the ring lights is measured from the boxer to the thing and must
        // lie between half a unit inside the reach and one unit beyond it.
        var lit = thing.Transform.Position.Z - Boxer.PlayerTransform.Position.Z;
        Assert.InRange(lit, GloveLaneTemplates.Reach - 0.5f, GloveLaneTemplates.Reach + 1);
        PlayUntil(() => !ring.IsActive, seconds: 3);
        // The finger is still down when the ring goes out. Barrels get two more frames before the
        // release, and the punch must land even then.
        Frames(framesLate);
        Release();
        PlayUntil(() => !IsPlaying || Boxer.PlayerTransform.Position.Z > thing.Transform.Position.Z + 3, seconds: 3);

        Assert.True(IsPlaying);
        Assert.All(thing.Get<GloveLaneExplosionForceHittable>()!._bodies, b => Assert.Equal(0, b.Layer));
    }

    /// <summary>Only what a straight punch now would strike is lit: nothing in another lane, nor behind a wall that stops the fist.</summary>
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(GloveLaneLevels.LaneWidth, false, false)]
    [InlineData(0f, true, false)]
    public void Only_what_a_straight_punch_would_strike_is_lit(float sideways, bool walled, bool lit)
    {
        ClearTheLane();
        var crates = PlaceAhead(GloveLaneLevels.Crates, units: 6, sideways);
        // The wall stands at 4 units, between the boxer and the crates at 6, so the fist would
        // meet it first.
        if (walled)
            PlaceAhead(GloveLaneLevels.Wall, units: 4);
        var light = Scene.Find<GloveLaneReachLight>()!;
        Frames(2);

        Assert.Equal(lit, light.LitThing == crates.Transform);
        Assert.Equal(lit, crates.Transform.FindDescendant(GloveLaneReachLight.RingName)!.SceneObject.IsActive);
        // Without this check, light falling on the wall instead of the crates would pass
        // unnoticed.
        if (!lit)
            Assert.Null(light.LitThing);
    }

    /// <summary>The lessons run slowly and slow the world most; level 5 runs fast and slows it little.</summary>
    [Theory]
    [InlineData(1, 7 * 0.5f)]
    [InlineData(5, 9f * 0.7f)]
    public void Each_level_runs_the_boxer_at_its_own_pace_under_a_held_finger(int level, float unitsPerSecond)
    {
        PlayLevel(level);
        Press(Thumb);
        // Half a second lets the slow motion settle, so the measured second runs at one steady
        // pace: 7 * 0.5 = 3.5 units at level 1 and 9 * 0.7 = 6.3 at level 5.
        Seconds(0.5f);

        var from = Boxer.PlayerTransform.Position.Z;
        Seconds(1);
        AssertNear(unitsPerSecond, Boxer.PlayerTransform.Position.Z - from, 0.2f);
        Release();
    }

    [Fact]
    public void Holding_the_finger_eases_the_world_into_slow_motion_and_letting_go_eases_it_back()
    {
        ClearTheLane();
        Press(Thumb);
        Frames(3);
        Assert.True(Boxer.LR.Enabled);
        // Each way takes the warp time in real seconds, give or take a slowed step.
        Seconds(Boxer.SlowdownWarpTime - 0.1f);
        // A tenth of a second before the warp time is up the scale must still be above its target,
        // which rules out a jump straight to slow motion. The next 0.15 seconds carry it past the
        // end.
        Assert.True(Time.Scale > Boxer.SlowdownFactor + 0.05f);
        Seconds(0.15f);
        AssertNear(Boxer.SlowdownFactor, Time.Scale, 0.001f);

        Release();
        Assert.False(Boxer.LR.Enabled);
        Seconds(Boxer.SlowdownWarpTime - 0.1f);
        Assert.True(Time.Scale < 0.95f);
        Seconds(0.15f);
        // The way back must end on exactly 1, with no tolerance, or the game would go on running
        // slightly off its normal speed.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_finger_lifted_while_paused_does_not_restart_time_and_leaving_the_level_slowed_restores_normal_time()
    {
        ClearTheLane();
        Press(Thumb);
        Seconds(0.5f);
        PressKey(Key.Escape);
        Frames();
        Assert.True(GameplayManager.Instance.IsPaused);
        Release();
        Frames(2);
        // Releasing normally eases time back towards 1; during a pause that would set the halted
        // game moving, so the scale has to stay at 0.
        Assert.Equal(0, Time.Scale);

        UIActions.Click(ButtonNames.Home);
        Frames(2);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_level_is_won_at_the_finish_line_and_not_before_and_a_finger_held_then_leaves_normal_time()
    {
        ClearTheLane();
        var finish = Boxer.FinishLineZPosition;
        // The boxer's own finish value and the track's finish line must agree, since the win is
        // judged by the first and the player sees the second.
        AssertNear(Track.FinishLineTransform.Position.Z, finish);
        // A high speed only shortens the run to the finish; the wait then stops 1.5 units before
        // the line to show that the level is not yet won.
        Boxer.PlayerSpeed = 40;
        PlayUntil(() => Boxer.PlayerTransform.Position.Z >= finish - 1.5f, seconds: 30);
        Assert.True(IsPlaying);
        Press(Thumb);

        PlayUntil(() => !IsPlaying, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.InRange(Boxer.PlayerTransform.Position.Z, finish, finish + 1.5f);
        // The finger is still down during this second, so the slow motion it had begun must give
        // way to normal time once the level is won.
        Seconds(1);
        Assert.Equal(1, Time.Scale);
        Release();
    }

    /// <summary>
    /// The finish lies at the longest lane times 4, plus 20: 8 * 4 + 20 = 52 and 2 * 4 + 20 = 28.
    /// Side objects come every 8 units; 52 / 8 and 28 / 8 rounded up are 7 and 4, and the expected
    /// counts are twice that.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 8, 3 }, 1f, new[] { -1f, 0, 1 }, 52f, 14)]
    [InlineData(new[] { 2, 2 }, 1f, new[] { -0.5f, 0.5f }, 28f, 8)]
    public void The_track_centres_its_lanes_and_puts_the_finish_past_the_longest(int[] rows, float laneSize, float[] xs, float finish, int sideObjects)
    {
        // The constructor has already set up a level, so the track is taken down before Setup runs
        // again with the test's own lanes.
        Track.Unsetup(false);
        var crate = new SceneObject("Piece");
        var side = new SceneObject("Side");
        // One text line per lane, cells split by semicolons. A 3 gives two crates and a closing
        // "_", which adds to the lane's length but places nothing; hence 16 cells in 3 lanes leave
        // 13 pieces.
        var lanes = new LevelDataSerializable_GenericRunnerLanes
        {
            LevelDataAreaString = string.Join("\n", rows.Select(n => string.Join(";", Enumerable.Repeat(GloveLaneLevels.Crates, n - 1).Append("_")))),
        };
        lanes.ParseLevelData();
        LevelManager.Instance.CurrentLevelData = lanes;
        (Track.LaneSize, Track.QuantSize, Track.FinishLineUnitOffsetAfterLastContent) = (laneSize, 4, 20);
        Track.SideObjectTemplate = side;
        Track.SideObjectSpacing = 8;
        Track.LevelPieceList = [new() { ID = GloveLaneLevels.Crates, Template = crate }];

        Track.Setup();

        AssertNear(finish, Track.FinishLineTransform.Position.Z);
        var placed = Track.InstanceList.Where(o => o.Name.StartsWith("Piece")).ToList();
        Assert.Equal(rows.Sum() - rows.Length, placed.Count);
        Assert.Equal(xs, placed.Select(o => o.Transform.Position.X).Distinct().Order());
        Assert.Equal(sideObjects, Track.InstanceList.Count(o => o.Name.StartsWith("Side")));
    }

    [Fact]
    public void A_second_blow_removes_nothing_more_but_throws_again_and_pays_again_and_no_coins_come_without_a_range()
    {
        ClearTheLane();
        var crates = PlaceAhead(GloveLaneLevels.Crates, units: 30).Get<GloveLaneExplosionForceHittable>()!;
        // Copied first, because the hit empties the original list and the removed components could
        // not be checked afterwards.
        var removed = crates.ComponentsToRemove.ToList();
        var hits = 0;
        crates.OnHit.AddListener(() => hits++);

        // The blow comes from one unit behind the crates, on the boxer's side, so the pieces must
        // fly forward and up.
        crates.Hit(crates.Transform.Position + Vector3.Back);
        Frames();
        Assert.Empty(crates.ComponentsToRemove);
        Assert.All(removed, c => Assert.True(c == null));
        var body = crates._bodies[0].Get<Body>()!;
        Assert.True(body.Velocity.Z > 0 && body.Velocity.Y > 0);

        // Gives the first blow's coins time to be credited; otherwise they would arrive after the
        // balance is read and look like pay for the second blow.
        Seconds(1.5f);
        crates.SpawnCoinsRange = new(0, 0);
        var coins = CurrencyController.Instance.CurrentCurrency;
        crates.Hit(crates.Transform.Position);
        Seconds(1);
        Assert.Equal(2, hits);
        Assert.Equal(coins, CurrencyController.Instance.CurrentCurrency);
    }

    [Fact]
    public void Coins_are_credited_once_each_when_their_flight_is_over_or_the_level_is_left()
    {
        ClearTheLane();
        var main = GloveLaneMainController.Instance!;
        var coins = CurrencyController.Instance.CurrentCurrency;
        main.SpawnCoin(new(0, 1, 5));
        main.SpawnCoin(new(0, 1, 5));
        // The balance is checked a tenth of a second before the flight ends and again a tenth
        // after it, then once more a second later to show that no coin is paid twice.
        Seconds(main.CoinFlyTime - 0.1f);
        Assert.Equal(coins, CurrencyController.Instance.CurrentCurrency);
        Seconds(0.2f);
        Assert.Equal(coins + 2, CurrencyController.Instance.CurrentCurrency);
        Assert.Empty(main._coins);
        Seconds(1);
        Assert.Equal(coins + 2, CurrencyController.Instance.CurrentCurrency);

        // Still flying, or not yet let out, when the level is left: paid all the same, and nothing stays behind.
        main.SpawnCoin(new(0, 1, 5));
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        // Spawned after the level was left and checked with no frame in between, so this coin has
        // to be credited within the call itself. With the one caught in flight it brings the total
        // to four.
        main.SpawnCoin(new(0, 1, 5));
        Assert.Equal(coins + 4, CurrencyController.Instance.CurrentCurrency);
        Assert.Empty(main._coins);
        Assert.Null(Scene.FindNamed("Coin(Clone)"));
    }

    /// <summary>
    /// Starts a level by its number from 1, with an empty lane. The index counts from 0 and is set
    /// after the load but before Play is clicked, so level 5 is index 4.
    /// </summary>
    private void PlayLevel(int level)
    {
        Load(new GloveLaneGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        ClearTheLane();
    }

    /// <summary>
    /// Copies the track's template for the piece to ground level, the given units ahead of where
    /// the boxer is now. The copy joins InstanceList so that the track and ClearTheLane treat it
    /// like a piece of the level. An ID missing from LevelPieceList makes this throw.
    /// </summary>
    private static SceneObject PlaceAhead(string piece, float units, float sideways = 0)
    {
        var template = Track.LevelPieceList.Find(each => each.ID == piece)!.Template;
        var at = Boxer.PlayerTransform.Position.WithY(0) + Vector3.Forward * units + Vector3.Right * sideways;
        var thing = Entity.Instantiate(template, at, Quaternion.Identity);
        Track.InstanceList.Add(thing);
        return thing;
    }

    /// <summary>
    /// Removes what the level placed, so that only pieces added by the test can be hit. The list is
    /// emptied after the loop, since changing it while it is walked would throw.
    /// </summary>
    private static void ClearTheLane()
    {
        foreach (var thing in Track.InstanceList)
            Entity.Destroy(thing);
        Track.InstanceList.Clear();
    }
}
