/*
 * Drives the ramp jump through its scene with simulated touches, and checks some parts (gears,
 * landing stripes, release hint) spawned on their own. The scene tests build on a chain: Enter
 * loads the game, Jump calls Enter and starts a level, and FlyToGround calls Jump and carries the
 * run into the air or down to the landing. A test then goes on from the state its helper left. One
 * that shoots on purpose first waits for ShootingDelayRemaining to run out. Listeners are added
 * before the act under test, so that counts and lists hold just what that act raised.
 */
using ZizGames.Vehicle.RampHopper;

namespace ZizGames.Tests.Vehicle;

/// <summary>The gear bands, the landing zones, the one bonus shot and its score, the preview of a glide, the pay-out and the headgear store.</summary>
public sealed class RampHopperTests : EngineTest
{
    /// <summary>
    /// Where the tests of a whole jump put the finger down; drags are given as offsets from it, so
    /// the pull on the joystick is the offset alone.
    /// </summary>
    private static readonly Vector2 Thumb = new(540, 600);

    /// <summary>
    /// Looked up again on each read, since Enter loads the game twice and a reference kept from the
    /// first load would belong to the scene before.
    /// </summary>
    private RampHopperMainController Main => Scene.Find<RampHopperMainController>()!;

    private RampHopperPlayerController Player => Main.PlayerController!;

    private void Enter()
    {
        // A second launch: the first run's cards have been seen.
        Load(new RampHopperGame().Compose);
        Frames();
        // Has to come between the two loads. A card that shows sets the time scale to 0 and takes
        // the input away, which would stall the timed waits of a driven jump.
        Scene.Find<RampHopperTutorialAnimationMomentController>()!.Save();
        Load(new RampHopperGame().Compose);
        Frames();
    }

    /// <summary>
    /// Ends before the first touch, with the level begun, so the caller decides when the hold
    /// starts.
    /// </summary>
    private void Jump()
    {
        Enter();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    /// <summary>Holds down the ramp without shifting, jumps off as soon as it may, and waits for the landing.</summary>
    private void FlyToGround(bool glides = false)
    {
        Jump();
        Press(Thumb);
        // The finger stays down for the whole ramp and is let go only once the car falls, so no
        // release can shift a gear on the way.
        PlayUntil(() => Main.CurrentState == RampHopperMainController.GameplayStateType.CarFalling, seconds: 30);
        Release();
        // A tap before CanJumpOff would not start the free fall that the assertion below demands.
        PlayUntil(() => Player.CanJumpOff);
        Tap(Thumb);
        Frames();
        Assert.Equal(RampHopperMainController.GameplayStateType.FreeFalling, Main.CurrentState);
        // With glides set, the helper returns in mid-air, so that the test can press again and
        // open a glide before the landing.
        if (!glides)
            PlayUntil(() => Main.CurrentState == RampHopperMainController.GameplayStateType.Grounded);
    }

    /// <summary>
    /// The first gear lasts 2, so a fraction of 0.7 sets the gear value to 1.4. The bands lie
    /// evenly about that best one: 0.55 and 0.85 give 0.75, 0.45 and 0.95 give 0.5, and 0.3 is too
    /// early to shift at all.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, 1, -1)]
    [InlineData(0.45f, true, 0.5f, 0)]
    [InlineData(0.55f, true, 0.75f, 1)]
    [InlineData(0.7f, true, 1, 2)]
    [InlineData(0.85f, true, 0.75f, 1)]
    [InlineData(0.95f, true, 0.5f, 0)]
    public void A_release_shifts_by_the_band_of_the_gear_it_filled(float fraction, bool shifts, float factor, int grade)
    {
        var gears = Spawn(new RampHopperGearController { GearTimesList = [2, 3, 4] });
        gears.ResetPenaltyPercentageList();
        var (factors, grades) = (new List<float>(), new List<int>());
        gears.OnAccelerationReduce.AddListener(factors.Add);
        gears.OnGearChangedIndexPenaltyCategory.AddListener(grades.Add);
        gears.PressShift();
        // Set by hand between press and release, with no frame played, so that passing time adds
        // nothing to the fraction under test.
        gears.CurrentGearValue = fraction * 2;
        gears.ReleaseShift();

        // A refused release must change nothing: for 0.3 the index stays 0, neither event is
        // raised and the gear value keeps its 0.6. An accepted one raises each event once and
        // starts the next gear from 0.
        Assert.Equal(shifts ? 1 : 0, gears.CurrentGearIndex);
        Assert.Equal(shifts ? [factor] : [], factors);
        Assert.Equal(shifts ? [grade] : [], grades);
        AssertNear(shifts ? 0 : fraction * 2, gears.CurrentGearValue);
    }

    [Fact]
    public void A_gear_held_too_long_shifts_with_the_worst_factor_and_the_last_gear_keeps_its_index()
    {
        var gears = Spawn(new RampHopperGearController { GearTimesList = [0.5f, 1] });
        gears.ResetPenaltyPercentageList();
        var factors = new List<float>();
        gears.OnAccelerationReduce.AddListener(factors.Add);
        gears.Setup();
        gears.PressShift();
        // The first gear lasts 0.5 s, so a hold of 0.6 s overruns it and the shift comes without a
        // release.
        Seconds(0.6f);
        Assert.Equal(1, gears.CurrentGearIndex);
        Assert.Equal([0.5f], factors);

        // The last gear lasts 1, so 0.7 falls in the best band and reports factor 1. There is no
        // gear after it: the index stays at 1, yet the value still goes back to 0.
        gears.CurrentGearValue = 0.7f;
        gears.ReleaseShift();
        Assert.Equal(1, gears.CurrentGearIndex);
        Assert.Equal([0.5f, 1], factors);
        Assert.Equal(0, gears.CurrentGearValue);
    }

    /// <summary>
    /// Three sections share 24 units, 8 each: up to 8 pays 2, up to 16 pays 3, up to 24 pays 5.
    /// Then come 16 empty units paying 1, and the pattern repeats every 40. So -5 reads as 35,
    /// which is empty, and -20 as 20, which pays 5. The end at 24 still belongs to the last
    /// section.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(12, 3)]
    [InlineData(24, 5)]
    [InlineData(24.01f, 1)]
    [InlineData(-5, 1)]
    [InlineData(-20, 5)]
    public void A_landing_zone_is_found_by_its_place_in_the_repeating_stripes(float z, float factor)
    {
        var zones = Spawn(new ScoringTextureController
        {
            ValueUnits = 24,
            EmptyUnits = 16,
            ScoringTextureDataList = [new() { Value = 2 }, new() { Value = 3 }, new() { Value = 5 }],
            EmptyDataList = [new() { Value = 1 }],
        });

        Assert.Equal(factor, zones.GetValueForPosition(z));
        zones.GetScoringSectionDataForPosition(z, out _, out var found, out _, out var limits);
        Assert.Equal(factor, found);
        // The limits must enclose z itself and not its place within the pattern: for -20 they span
        // -24 to -16, not 16 to 24. The small margin allows for rounding at an edge such as 24.
        Assert.InRange(z, limits.X - 0.001f, limits.Y + 0.001f);
    }

    /// <summary>
    /// With no sections to choose from, the lookup falls through to 0 and logs an error instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void Stripes_without_sections_score_nothing_and_say_so()
    {
        var zones = Spawn(new ScoringTextureController());
        Assert.Equal(0, zones.GetValueForPosition(3));
        Assert.Contains("Error - Value is outside limit - returning 0", Logged(LogLevel.Error));
    }

    [Fact]
    public void Only_one_shot_is_fired_and_the_jump_is_won_once()
    {
        FlyToGround();
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        var wins = 0;
        GameplayManager.Instance.OnGameWon.AddListener(_ => wins++);
        Tap(Thumb);
        Frames(2);
        Tap(Thumb);
        Frames(2);
        Assert.True(Main.DidShoot);
        Assert.Single(Scene.FindAll<RampHopperBullet>());

        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 5);
        // Tapping on after the win, and then waiting, gives a second shot or a second win the
        // chance to show up in the count.
        Tap(Thumb);
        Seconds(3);
        Assert.Equal(1, wins);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_steady_pull_turns_the_view_at_a_rate_up_to_its_limit_and_the_shot_goes_where_it_points()
    {
        FlyToGround();
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        var camera = CameraManager.Instance.Camera.Transform;
        // Kept from before the pull. The forward direction's share along this old right is the
        // sine of the angle turned, so 0 means not turned and 0.5 means 30 degrees.
        var right = camera.Right;
        var reach = Main.JoytickBehaviour.MovementRange;
        float Aside() => Vector3.Dot(camera.Forward, right);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(reach / 2f, 0), frames: 4);
        Frames(5);
        var early = Aside();
        // The finger does not move in these frames, so any further turn shows that the pull sets a
        // rate and not an angle.
        Frames(10);
        Assert.True(Aside() > early + 0.02f, $"a held pull stopped turning the view at {early:F2}");

        // Held on, it turns no further than its limit.
        Frames(240);
        // RotationAngleRestriction is in degrees; its sine is what Aside reads once the view has
        // stopped at the limit.
        AssertNear(MathF.Sin(Main.RotationAngleRestriction * MathF.PI / 180), Aside(), 0.03f);

        Release();
        var shot = Assert.Single(Scene.FindAll<RampHopperBullet>());
        Assert.True(Vector3.Dot(shot.Transform.Forward, right) > 0.2f, "the shot did not fly to the right, where the view pointed");
    }

    /// <summary>
    /// The rows are a balloon 8 to the side, one dead ahead, one 3 below that rises 3 in the shot's
    /// 0.3 s, and one that starts on the ray but will have risen 3 above it. Lighting up for where
    /// the balloon is now would get the last two wrong.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 3, 10, true)]
    [InlineData(0, 0, 10, false)]
    public void The_reticle_lights_up_just_while_a_shot_let_go_would_hit_a_balloon_where_it_will_have_risen_to(float aside, float below, float rise, bool lights)
    {
        FlyToGround();
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        var view = Scene.Find<RampHopperReticleView>()!;
        var camera = CameraManager.Instance.Camera.Transform;
        // The shot takes 0.3 s to the balloon 45 ahead: rising 10 a second, one 3 below the reticle's ray meets the shot there.
        for (var i = 0; i < Main.Baloons.Count; i++)
            Main.Baloons[i].Transform.Position = camera.Position + (camera.Forward * 45) + (camera.Right * (20 + (6 * i)));
        // The loop has set each balloon at least 20 to the right; this one alone is brought back,
        // so that no other can light the reticle or catch the shot.
        var balloon = Main.Baloons[0];
        balloon.Speed = rise;
        balloon.Transform.Position = camera.Position + (camera.Forward * 45) + (camera.Right * aside) - (Vector3.Up * below);
        Frames();
        Assert.Equal(lights, view.IsOnTarget);
        Assert.Equal(lights ? view.OnTargetColor : view.OffTargetColor, view.Reticle.Color);
        Assert.Equal(lights ? $"x{balloon.ScoreMuliplier}" : "", view.TakesLabel!.Text);

        Tap(Thumb);
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 5);
        // The shot must bear out what the reticle promised: a lit one earns the balloon's
        // multiplier, and a miss leaves the multiplier at 1. After the win the reticle is dark in
        // both cases.
        Assert.Equal(lights ? balloon.ScoreMuliplier : 1, Player.Multiplier);
        Assert.False(view.IsOnTarget);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_drag_begun_before_the_aim_opens_shoots_when_let_go_but_a_hold_from_the_glide_does_not(bool heldFromGlide, bool shoots)
    {
        FlyToGround(glides: heldFromGlide);
        if (heldFromGlide)
        {
            // Pressed in free fall, this touch lasts through the landing and into the aim, so
            // letting it go later must not count as a shot.
            Press(Thumb);
            PlayUntil(() => Main.CurrentState == RampHopperMainController.GameplayStateType.Grounded);
        }

        // Makes sure that the aim is still closed here; otherwise the press below would begin
        // after it opens and the case would prove nothing.
        Assert.True(Main.ShootingDelayRemaining > 0.2f);
        if (!heldFromGlide)
        {
            Press(Thumb);
            MoveTo(Thumb + new Vector2(0, 40), frames: 4);
        }

        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        Frames(3);
        Release();
        Frames(2);
        Assert.Equal(shoots, Main.DidShoot);
    }

    [Fact]
    public void A_shot_still_flying_at_tear_down_wins_nothing_afterwards()
    {
        FlyToGround();
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        Main.Shoot(new Vector2(540, 1900));
        Assert.True(Main.DidShoot);
        // Tears the level down with the shot in the air. The state goes back to the ramp, and the
        // wait below gives the shot time to end; a late win would then end the gameplay.
        Scene.Find<GameLogic>()!.ChangeState<GameStatePostOver>();
        Frames(3);
        Assert.Equal(RampHopperMainController.GameplayStateType.DrivingOnRamp, Main.CurrentState);

        Seconds(4);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal(RampHopperMainController.GameplayStateType.DrivingOnRamp, Main.CurrentState);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_shot_that_ends_before_the_rider_has_rested_still_scores_the_landing()
    {
        FlyToGround();
        // Far longer than the 5 s allowed for the win, so the rider cannot come to rest first and
        // the landing's score has to be brought on by the end of the shot.
        Player.GroundedMinimumTime = 30;
        var scores = new List<int>();
        Player.OnPlayerStoppedScore.AddListener(scores.Add);
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        Main.Shoot(new Vector2(540, 1900));
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 5);

        Assert.True(Player.DidInvokeStop);
        Assert.True(Player.BaseRunScore > 0);
        // A list with one entry also proves that the score is announced once. A base of 120 with a
        // multiplier of 3 would give 360.
        Assert.Equal([Player.BaseRunScore * Player.Multiplier], scores);
    }

    [Fact]
    public void The_collect_button_pays_the_total_once_a_win()
    {
        FlyToGround();
        PlayUntil(() => Main.ShootingDelayRemaining <= 0);
        Main.Shoot(new Vector2(540, 1900));
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 5);
        var view = Scene.Find<RampHopperGameEndView>()!;
        // Read after the win and before the first Collect, so the difference holds the button's
        // payment alone. The second Collect must add nothing.
        var before = CurrencyController.Instance.CurrentCurrency;
        Assert.True(view.Amount > 0);

        view.Collect();
        view.Collect();
        Assert.Equal(before + view.Amount, CurrencyController.Instance.CurrentCurrency);
    }

    [Fact]
    public void The_glide_preview_draws_the_path_that_the_glide_then_takes()
    {
        FlyToGround(glides: true);
        // Waits until the rider no longer rises, so that the glide starts on the way down.
        PlayUntil(() => Player.PlayerRigidbody!.Velocity.Y <= 0);
        Press(Thumb);
        Frames(2);
        Assert.True(Player.IsGliding);
        Steps();
        var line = Scene.Find<RampHopperTrajectoryView>()!.LineRenderer;
        // A copy of the path as first drawn, so that the later flight is held against that one
        // preview even if the line is drawn again.
        var preview = line.Positions.ToArray();

        var checkedFrames = 0;
        while (Player.IsGliding)
        {
            var at = Player.PlayerRigidbody!.Position;
            // Measured to the nearest drawn point and not to the line between points, so the 0.8
            // allowed below also covers the spacing of the points.
            var nearest = preview.Min(point => Vector3.Distance(point, at));
            Assert.True(nearest < 0.8f, $"the glide passes {at}, {nearest:F2} from the preview");
            Frames();
            checkedFrames++;
        }

        // Keeps the loop from passing on a glide that ended at once and was hardly compared.
        Assert.True(checkedFrames > 60);
    }

    [Fact]
    public void A_single_glide_shows_one_chunk_in_the_gradient_start_colour()
    {
        Enter();
        // Does not use Jump, because the glide factor has to be changed after the load and before
        // Play starts the level. A factor of 0.4 still gives one glide.
        var upgrades = Scene.Find<UpgradeController>()!;
        ((UpgradeDataSOFloat)upgrades.Data.GetUpgradeDataByID(RampHopperUpgradeBridge.GlideCountID)!).DataList[0].Factor = 0.4f;
        UIActions.Click(ButtonNames.Play);
        Frames(2);

        var gauge = Scene.Find<RampHopperGlideCountView>()!;
        Assert.Equal(1, Player.MaxGlideCount);
        var chunk = Assert.Single(gauge.InstanceList).Get<RampHopperGlideChunkView>()!;
        // With one chunk there is no range to spread the colours over; it takes the gradient's
        // value at 1.
        Assert.Equal(gauge.Gradient.Evaluate(1), chunk.ImageToColor.Color);
    }

    [Fact]
    public void The_worn_headgear_is_kept_across_launches_and_loading_announces_no_unlock()
    {
        Enter();
        // The index counts from 0, with -1 for nothing unlocked, so 1 stands for the first two
        // pieces, Cap and Crown, beside the EMPTY entry.
        Preferences.SetInt(RampHopperLevelUnlockContentBridge.PPKEY_CURRENT_GEAR_UNLOCK_INDEX, 1);
        Preferences.SetString(RampHopperLevelUnlockContentBridge.PPKEY_CURRENT_GEAR_ID, "Crown");

        Load(new RampHopperGame().Compose);
        var bridge = Scene.Find<RampHopperLevelUnlockContentBridge>()!;
        var announced = 0;
        // Added before any frame is played, so that an unlock announced while the scene starts up
        // would be counted.
        bridge.OnNewUnlock.AddListener(() => announced++);
        Frames(2);

        Assert.Equal("Crown", bridge.CurrentGearID);
        Assert.Equal(["EMPTY", "Cap", "Crown"], bridge.UnlockedGearIDList);
        Assert.Equal(0, announced);
        Assert.Equal("Crown", Preferences.GetString(RampHopperLevelUnlockContentBridge.PPKEY_CURRENT_GEAR_ID));
    }

    [Fact]
    public void A_distance_must_pass_a_threshold_to_unlock_once_and_the_piece_is_worn_at_once()
    {
        Enter();
        var bridge = Scene.Find<RampHopperLevelUnlockContentBridge>()!;
        var announced = 0;
        bridge.OnNewUnlock.AddListener(() => announced++);
        var first = bridge.UnlockableContent[0].UnlockDistance;
        var distances = Scene.Find<RampHopperMaxDistanceController>()!;

        // Reaching the threshold exactly is not enough. The two distances after it both lie beyond
        // the threshold, but only the first of them may announce.
        distances.OnCurrentDistanceChanged.Invoke(first);
        Assert.Equal(-1, bridge.CurrentGearUnlockIndex);
        distances.OnCurrentDistanceChanged.Invoke(first + 0.5f);
        distances.OnCurrentDistanceChanged.Invoke(first + 1);
        Assert.Equal(0, bridge.CurrentGearUnlockIndex);
        Assert.Equal(1, announced);
        Assert.Equal(bridge.UnlockableContent[0].UnlockData.ID, bridge.CurrentGearID);
        Assert.Equal("1/1", bridge.CurrentlyUnlockedCountText.Text);
    }

    /// <summary>
    /// Two values below the band each report off, while 0.5, 0.65, 0.7 give only two events, so not
    /// every value raises one. The way in matters: a jump from 0.5 to 0.9 turns the hint on, but
    /// going on from 0.7 to 0.85 turns it off.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.9f, 0.95f }, new[] { false, true, false })]
    [InlineData(new[] { 0.5f, 0.65f, 0.7f }, new[] { false, true })]
    [InlineData(new[] { 0.5f, 0.65f, 0.7f, 0.85f }, new[] { false, true, false })]
    [InlineData(new[] { 0.2f, 0.4f }, new[] { false, false })]
    public void The_release_hint_turns_on_when_the_needle_enters_the_band_from_below(float[] values, bool[] shown)
    {
        var gears = Spawn(new RampHopperGearController());
        var canvas = Spawn(new Canvas());
        var hints = Spawn(new RampHopperGearShiftTutorialView { GearController = gears, ReleaseTextCanvas = canvas, HoldTextCanvas = Spawn(new Canvas()), HoldToSpeedUpWorldSpaceCanvas = Spawn(new Canvas()) });
        // Lets the view start and listen to the gears before values are raised by hand.
        Frames();
        var seen = new List<bool>();
        hints.OnReleaseCanvasEnabledChanged.AddListener(seen.Add);
        foreach (var value in values)
            gears.OnCurrentGearValueChanged.Invoke(value);

        Assert.Equal(shown, seen);
        Assert.Equal(shown[^1], canvas.Enabled);
    }

    [Fact]
    public void A_fall_that_never_reaches_the_ground_hides_the_preview_and_a_fall_onto_it_marks_the_landing()
    {
        Enter();
        var view = Scene.Find<RampHopperTrajectoryView>()!;
        var marker = view.TrajectoryEndTransform!.SceneObject;

        // The third vector is the acceleration. Here it points up, so a start at height 10 never
        // comes down to the ground and there is no landing to mark.
        Assert.False(view.SetPointsToData(new(0, 10, 0), new(0, 0, 5), new(0, 5, 0), 10));
        Assert.False(marker.IsActive);

        Assert.True(view.SetPointsToData(new(0, 20, 0), new(0, 0, 10), new(0, -10, 0), 10));
        Assert.True(marker.IsActive);
        // From height 20 with a pull of 10, the fall takes 2 s (20 = 10 * 2 * 2 / 2), and at 10 a
        // second forward it ends 20 ahead.
        AssertNear(new Vector3(0, 0, 20), marker.Transform.Position);
    }

    [Fact]
    public void A_card_that_may_not_show_leaves_the_game_running()
    {
        Jump();
        var cards = Scene.Find<RampHopperTutorialAnimationMomentController>()!;
        cards.PauseAndShow(new() { CanShow = false });
        Assert.Equal(1, Time.Scale);
        Assert.False(cards.IsShowing);

        // A card that shows stops time and blocks input together, and hiding it must give both
        // back, or the run would stay frozen or deaf to touches.
        cards.PauseAndShow(new() { Text = "Hold!" });
        Assert.Equal(0, Time.Scale);
        Assert.False(Main.InputController.CanUseInput);
        cards.HideAndResume();
        Assert.Equal(1, Time.Scale);
        Assert.True(Main.InputController.CanUseInput);
    }
}
