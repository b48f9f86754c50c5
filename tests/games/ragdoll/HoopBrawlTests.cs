using ZizPlaytest.Checks;
using ZizPlaytest.Playing;
using ZizGames.Ragdoll.HoopBrawl;

namespace ZizGames.Tests.Ragdoll;

/// <summary>HoopBrawl's rounds and winner, its input thresholds, stealing, and the two faults mended in the pause and the lightning.</summary>
public sealed class HoopBrawlTests : EngineTest
{
    [Theory]
    [InlineData(2, 3, new[] { 0, 1, 0 }, 0)]
    [InlineData(2, 3, new[] { 1, 1, 0 }, 1)]
    [InlineData(3, 3, new[] { 0, 1, 2 }, -1)]
    [InlineData(1, 2, new[] { 0, 0 }, 0)]
    [InlineData(2, 4, new[] { 0, 1, 1, 0 }, -1)]
    public void The_last_round_names_the_team_with_the_most_baskets_or_none_on_a_tie(int teams, int rounds, int[] baskets, int winner)
    {
        var scoring = Scoring();
        var winners = new List<int>();
        scoring.OnTeamWin.AddListener(winners.Add);
        scoring.Initialize(teams, rounds);

        foreach (var team in baskets)
            scoring.IncreaseTeamScore(team);

        Assert.Equal([winner], winners);
        Assert.True(scoring.IsGameOver);
    }

    [Fact]
    public void Once_the_game_is_over_a_basket_changes_nothing_and_a_negative_team_counts_nothing()
    {
        var scoring = Scoring();
        scoring.Initialize(2, 1);
        Assert.Equal(-1, scoring.IncreaseTeamScore(-1));
        Assert.Equal(0, scoring.Round);

        scoring.IncreaseTeamScore(1);
        Assert.Equal(0, scoring.IncreaseTeamScore(0));

        Assert.Equal(0, scoring.ScoreOf(0));
        Assert.Equal(1, scoring.ScoreOf(1));
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3, 1)]
    public void Input_of_005_or_less_is_none_and_longer_input_counts_up_to_full(float length, float strength)
    {
        var movement = new SceneObject("Runner").At(0, 5, 0).Dynamic(gravity: false).Add(new HoopBrawlCharacterMovement { CurrentGravity = 1 });
        movement.Rigidbody = movement.Require<Body>();
        movement.TargetDirection = new Vector3(0, 0, length);

        Steps();

        AssertNear(strength * 20 * Time.FixedDelta, movement.Rigidbody.Velocity.Z, 0.001f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_carrier_bumped_by_a_rival_loses_the_ball_to_them_but_team_mates_never_steal(int team, bool steals)
    {
        var carrier = Brawler(0, new(0, 0, 0));
        var bumper = Brawler(team, new(-1, 0, 0));
        var ball = new SceneObject("Ball").Transform;
        carrier.Interaction.PickUpBall(ball);

        bumper.Movement.Rigidbody.Velocity = new(4, 0, 0);
        Steps(10);

        Assert.Equal(steals ? bumper.Interaction.CarriedBall : carrier.Interaction.CarriedBall, ball);
        Assert.Equal(!steals, carrier.Interaction.CanPickupBall);
        Assert.Equal(steals, carrier.Movement.Rigidbody.Velocity.Y > 2);
    }

    /// <summary>
    /// A ball just gained, or carried on to the trampoline, cannot be taken for a while: a rival who stood by where the ball lay, or by
    /// the trampoline, took it at the first touch with no time to turn away. Once the while is over a bump takes it again.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(false, 1.2f, true)]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, true)]
    public void A_ball_just_gained_or_taken_on_to_the_trampoline_is_kept_for_a_while(bool onTrampoline, float after, bool steals)
    {
        var carrier = Brawler(0, new(0, 0, 0));
        carrier.Interaction.KeepsBallFor = 1;
        // Held in the air where it stands, with no floor under it, while the time goes by.
        carrier.Movement.CurrentGravity = 0;
        var ball = new SceneObject("Ball").Transform;
        carrier.Interaction.PickUpBall(ball);
        if (onTrampoline)
            Spawn(new HoopBrawlTrampoline { KeepsBallFor = 2.4f }).OnTriggerStay(carrier.Movement.Rigidbody.Get<Collider>()!);
        Seconds(after);

        var bumper = Brawler(1, new(-1, 0, 0));
        bumper.Movement.Rigidbody.Velocity = new(4, 0, 0);
        Steps(10);

        Assert.Equal(steals ? bumper.Interaction.CarriedBall : carrier.Interaction.CarriedBall, ball);
    }

    [Fact]
    public void The_end_of_a_lightning_freeze_gives_back_the_ball_to_a_leader_but_never_to_a_follower()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(4);
        var board = Scene.FindAll<HoopBrawlLightningBoard>()[0];
        var leader = controller.GetTeam(1).Members[0];
        var follower = controller.GetTeam(0).Members[1];
        foreach (var brawler in (ReadOnlySpan<HoopBrawlCharacter>)[leader, follower])
            board.OnTriggerEnter(brawler.Movement.Rigidbody.Get<Collider>()!);

        board.SetActive(true);
        Assert.False(leader.Interaction.CanPickupBall);
        Assert.Equal(0, leader.Movement.MaxSpeedModifier);
        Seconds(board.EffectDuration + 0.1f);

        Assert.True(leader.Interaction.CanPickupBall);
        Assert.False(follower.Interaction.CanPickupBall);
        Assert.Equal(1, follower.Movement.MaxSpeedModifier);
    }

    [Fact]
    public void A_lightning_board_warns_a_second_before_it_strikes_so_that_whoever_steps_off_keeps_the_ball()
    {
        var board = Spawn(new HoopBrawlLightningBoard { SwitchOnEverySeconds = 4, StayOnFor = 1, EffectDuration = 1, WarnFor = 1 });
        var (leaver, stayer) = (Brawler(1, Vector3.Zero), Brawler(2, new(3, 0, 0)));
        var ball = new SceneObject("Ball").Transform;
        leaver.Interaction.PickUpBall(ball);
        var (warned, struck) = (new List<float>(), new List<float>());
        board.OnWarned.AddListener(on => { if (on) warned.Add(Time.Elapsed); });
        board.OnSwitched.AddListener(on => { if (on) struck.Add(Time.Elapsed); });

        for (var frame = 0; frame < 300 && !board.IsWarning; frame++)
            Frames();
        Assert.False(board.IsActive);
        board.OnTriggerEnter(leaver.Movement.Rigidbody.Get<Collider>()!);
        board.OnTriggerEnter(stayer.Movement.Rigidbody.Get<Collider>()!);
        Seconds(0.5f);
        board.OnTriggerExit(leaver.Movement.Rigidbody.Get<Collider>()!);
        Seconds(0.7f);

        Assert.True(board.IsActive);
        Assert.False(board.IsWarning);
        Assert.Equal(ball, leaver.Interaction.CarriedBall);
        Assert.Equal(1, leaver.Movement.MaxSpeedModifier);
        Assert.Equal(0, stayer.Movement.MaxSpeedModifier);
        Assert.Single(struck);
        AssertNear(1, struck[0] - warned[0], 0.05f);
    }

    [Fact]
    public void Leaving_in_the_pause_after_a_basket_starts_no_round_in_the_next_visit()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        controller.Hoop.OnScored.Invoke(1);
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();

        UIActions.Click(ButtonNames.Play);
        Frames();
        var balls = Scene.FindAll<HoopBrawlBallController>();
        Seconds(Scene.Find<HoopBrawlMainController>()!.AfterScorePauseTime);

        Assert.NotEmpty(balls);
        Assert.All(balls, static ball => Assert.True(ball != null));
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void The_first_basket_ends_the_round_so_no_ball_is_left_to_score_again_in_the_pause()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        var scoring = Scene.Find<HoopBrawlScoringController>()!;
        Assert.NotEmpty(controller.Level!.FreeBalls);

        controller.Hoop.OnScored.Invoke(1);
        Frames();
        Assert.Empty(controller.Level.FreeBalls);
        controller.Hoop.OnScored.Invoke(1);

        Assert.Equal(1, scoring.ScoreOf(1));
        Assert.Equal(1, scoring.Round);
        Seconds(Scene.Find<HoopBrawlMainController>()!.AfterScorePauseTime + 0.1f);
        Assert.NotEmpty(controller.Level.FreeBalls);
    }

    /// <summary>
    /// The player's yellow ring stays lit under its feet all round: while it runs, after a basket puts everyone back at the start,
    /// and after a fall off the court; no other brawler wears one.
    /// </summary>
    [Fact]
    public void The_player_is_ringed_at_its_feet_through_a_round_a_basket_and_a_respawn()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        var main = Scene.Find<HoopBrawlMainController>()!;
        var player = controller.PlayerInstance;
        var mark = player.Transform.FindDescendant(HoopBrawlTemplates.MarkName)!;
        Assert.NotNull(mark);
        void AssertUnderFeet(string when)
        {
            Assert.True(mark.SceneObject.IsActiveInHierarchy, $"the ring was hidden {when}");
            var apart = (mark.Position - player.Transform.Position).WithY(0).Length();
            Assert.True(apart < 0.05f, $"the ring stood {apart:0.00} from the feet {when}");
        }

        player.Movement.TargetDirection = new(0, 0, 1);
        Seconds(1);
        AssertUnderFeet("while running");

        controller.Hoop.OnScored.Invoke(0);
        Seconds(main.AfterScorePauseTime + 0.1f);
        AssertUnderFeet("after a basket");

        player.Movement.TargetDirection = new(1, 0, 0);
        Seconds(0.5f);
        main.RespawnZone.OnRigidbodyEnter.Invoke(player.Movement.Rigidbody);
        Frames();
        AssertUnderFeet("after a fall");

        var others = Scene.FindAll<HoopBrawlCharacter>().Where(brawler => brawler != player).ToList();
        Assert.NotEmpty(others);
        Assert.All(others, static brawler => Assert.Null(brawler.Transform.FindDescendant(HoopBrawlTemplates.MarkName)));
    }

    /// <summary>
    /// A boost or a freeze taken late in the pause after a basket ends as the next round starts: the player crossed a pad just before the
    /// round began and was carried off at the boost's speed from the spawn point.
    /// </summary>
    [Fact]
    public void A_new_round_starts_every_brawler_at_its_own_speed_and_a_later_boost_lasts_its_whole_time()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        var pause = Scene.Find<HoopBrawlMainController>()!.AfterScorePauseTime;
        var pad = Scene.FindAll<HoopBrawlSpeedUpPlatform>()[0];
        var player = controller.PlayerInstance;
        var rival = controller.GetTeam(1).Members[0];
        var collider = static (HoopBrawlCharacter brawler) => brawler.Movement.Rigidbody.Get<Collider>()!;

        controller.Hoop.OnScored.Invoke(1);
        Seconds(pause - 0.5f);
        pad.OnTriggerEnter(collider(player));
        var board = Spawn(new HoopBrawlLightningBoard { SwitchOnEverySeconds = 100, EffectDuration = 2 });
        board.OnTriggerEnter(collider(rival));
        board.SetActive(true);
        Assert.Equal(pad.SpeedUpFactor, player.Movement.MaxSpeedModifier);
        Seconds(0.6f);

        Assert.Equal(1, player.Movement.MaxSpeedModifier);
        Assert.Equal(1, rival.Movement.MaxSpeedModifier);
        Assert.True(rival.Interaction.CanPickupBall);

        Seconds(0.5f);
        pad.OnTriggerEnter(collider(player));
        Seconds(pad.SpeedUpTime - 0.2f);
        Assert.Equal(pad.SpeedUpFactor, player.Movement.MaxSpeedModifier);
    }

    [Fact]
    public void A_rival_entering_a_hoop_kept_for_another_team_keeps_the_ball()
    {
        var hoop = Spawn(new HoopBrawlHoop { TeamIndex = 0 });
        var scored = 0;
        hoop.OnScored.AddListener(_ => scored++);
        var rival = Brawler(1, Vector3.Zero);
        var ball = new SceneObject("Ball").Transform;
        rival.Interaction.PickUpBall(ball);

        hoop.OnTriggerEnter(rival.Movement.Rigidbody.Get<Collider>()!);

        Assert.Equal(0, scored);
        Assert.Equal(ball, rival.Interaction.CarriedBall);
    }

    [Theory]
    [InlineData(0, new[] { 0, 0 }, false, false)]
    [InlineData(0, new[] { 0, 0, 0 }, true, false)]
    [InlineData(1, new[] { 0, 1, 0, 1 }, false, false)]
    [InlineData(1, new[] { 0, 1, 0, 1, 0 }, true, false)]
    [InlineData(1, new[] { 1, 0, 1, 1 }, false, false)]
    [InlineData(1, new[] { 1, 0, 1, 1, 0 }, false, true)]
    public void The_first_court_is_won_alone_and_the_later_ones_by_the_most_of_five_baskets(int level, int[] baskets, bool won, bool lost)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(level);
        var main = Scene.Find<HoopBrawlMainController>()!;
        Assert.Equal(level == 0 ? 1 : 2, controller.TeamCount);

        foreach (var team in baskets)
        {
            Assert.True(GameplayManager.Instance.IsInGameplay);
            controller.Hoop.OnScored.Invoke(team);
            Seconds(main.AfterScorePauseTime + 0.1f);
        }

        Assert.Equal(won, GameplayManager.Instance.IsGameWon);
        Assert.Equal(lost, GameplayManager.Instance.IsGameLost);
        Assert.Equal(lost ? "HoopBrawl_lost_beaten" : "", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void A_rival_that_cannot_reach_its_stroll_gives_it_up_for_a_loose_ball()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        var rival = controller.GetTeam(1).Members[0];
        var ai = rival.Ai!;
        controller.Level!.ClearBalls();
        ai.PickState(true);
        Assert.IsType<HoopBrawlWanderState>(ai.CurrentState);

        rival.Movement.MaxSpeedModifier = 0;
        controller.Level.ForceSpawnBall(new(0, 0.5f, -6), Vector3.Zero);
        var wander = rival.GetInChildren<HoopBrawlWanderState>()!;
        Seconds(wander.MostSeconds - 0.5f);
        Assert.IsType<HoopBrawlWanderState>(ai.CurrentState);
        Seconds(1);

        Assert.IsType<HoopBrawlSeekBall>(ai.CurrentState);
    }

    [Theory]
    [InlineData(0, 14)]
    [InlineData(0, -14)]
    [InlineData(14, 0)]
    [InlineData(-14, 0)]
    public void A_brawler_bounced_hard_towards_the_city_comes_down_on_the_court(float x, float z)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var body = controller.PlayerInstance.Movement.Rigidbody;
        body.Position = new(x / 4, 0.3f, z / 4);
        body.Velocity = new(x, 14, z);
        // The thumb keeps pushing the way of the throw, as a player steering in the air does.
        var thumb = new Vector2(540, 500);
        Press(thumb);
        MoveTo(thumb + new Vector2(x, z).Normalized * 200, frames: 3);

        var furthest = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            Frames();
            furthest = MathF.Max(furthest, MathF.Max(MathF.Abs(body.Position.X) - HoopBrawlArena.HalfWidth, MathF.Abs(body.Position.Z) - HoopBrawlArena.HalfLength));
        }

        Assert.True(furthest < 0.5f, $"{furthest:0.0} units past the court's edge");
    }

    /// <summary>
    /// A ball in the wind, or at its edge, held a rival sent for it floating above it for the rest of the level; the glass keeps balls
    /// out, the wind fills the glass and no more, and a brawler still walks in and is lifted.
    /// </summary>
    [Fact]
    public void An_updraft_lifts_a_brawler_that_walks_in_but_turns_a_loose_ball_away_at_its_glass()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(2);
        var column = Scene.FindAll<HoopBrawlAntiGravZone>()[0].Transform.Position.WithY(0);
        controller.Level!.ClearBalls();
        var ball = controller.Level.ForceSpawnBall(column + new Vector3(0, 0.4f, -4), new(0, 0, 8));
        var player = controller.PlayerInstance;
        player.RespawnAt(new SceneObject("Spot").At(column + new Vector3(0, 0, 3)).Transform);
        player.Movement.TargetDirection = new(0, 0, -1);

        var (nearest, highest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            nearest = MathF.Min(nearest, (ball.Transform.Position - column).WithY(0).Length());
            highest = MathF.Max(highest, player.Transform.Position.Y);
        }

        Assert.True(nearest > HoopBrawlArena.UpdraftRadius, $"the ball came {nearest:0.00} from the column's axis");
        Assert.True(highest > 1, $"the brawler rose {highest:0.00}");
    }

    [Fact]
    public void A_brawler_left_standing_on_the_trampoline_is_thrown_up_all_the_same()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var player = controller.PlayerInstance;
        var body = player.Movement.Rigidbody;
        var bed = new SceneObject("Bed").At(HoopBrawlArena.HoopSpot).Transform;
        player.RespawnAt(bed);
        Steps(2);
        Assert.True(body.Velocity.Y > 5, "the first touch throws");

        body.Position = HoopBrawlArena.HoopSpot;
        body.Velocity = Vector3.Zero;
        player.Movement.IsGrounded = true;
        var highest = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            Frames();
            highest = MathF.Max(highest, body.Position.Y);
        }

        Assert.True(highest > 2, $"the brawler rose {highest:0.00}");
    }

    /// <summary>
    /// A player who lets go of the stick a step short, with a foot over the frame that is drawn, looks to be on the trampoline: he is
    /// thrown, and from the edge still goes up through the hoop.
    /// </summary>
    [Theory]
    [InlineData(0, -1.8f)]
    [InlineData(1.8f, 0)]
    [InlineData(-1.3f, -1.3f)]
    [InlineData(0.9f, -2.1f)]
    [InlineData(-1.6f, -1.6f)]
    public void A_brawler_standing_over_the_trampoline_frame_is_thrown_into_the_hoop(float x, float z)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var player = controller.PlayerInstance;
        var body = player.Movement.Rigidbody;
        var scored = 0;
        controller.Hoop.OnScored.AddListener(_ => scored++);
        body.Position = HoopBrawlArena.HoopSpot + new Vector3(x, 0, z);
        body.Velocity = Vector3.Zero;
        player.Movement.IsGrounded = true;
        player.Interaction.PickUpBall(new SceneObject("Ball View").Add(new SphereCollider { Radius = 0.34f }).Transform);
        var highest = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            Frames();
            highest = MathF.Max(highest, body.Position.Y);
        }

        Assert.True(highest > 2, $"the brawler rose {highest:0.00}");
        Assert.Equal(1, scored);
    }

    /// <summary>
    /// A ball a few steps to the side can be off a tall, narrow screen; the ball arrow shows it however near it is, but only while no
    /// loose ball is in view: pointing past a ball on the screen to a nearer one off it would send the player away from the one seen.
    /// </summary>
    [Theory]
    [InlineData(8, -1, 8, -1, true)]
    [InlineData(-8, -1, -8, -1, true)]
    [InlineData(0, -14, 0, -14, true)]
    [InlineData(1.5f, 4, 1.5f, 4, false)]
    [InlineData(7, -1, 0, 9, false)]
    public void The_ball_arrow_points_to_the_nearest_loose_ball_only_while_none_is_on_screen(float across, float along, float otherAcross, float otherAlong, bool shown)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var player = controller.PlayerInstance;
        var arrow = Scene.FindAll<HoopBrawlIndicatorUi>().Single(static each => each.SceneObject.Name == "Ball Arrow");
        var at = player.Transform.Position.WithY(0.4f);
        var balls = controller.Level!.FreeBalls;
        Assert.Equal(2, balls.Count);
        for (var frame = 0; frame < 3; frame++)
        {
            balls[0].Transform.Position = at + new Vector3(across, 0, along);
            balls[1].Transform.Position = at + new Vector3(otherAcross, 0, otherAlong);
            Frames();
        }

        Assert.Equal(shown, arrow.Canvas.Enabled);
        if (shown)
        {
            var pointed = arrow.IndicatorImage.Transform.LocalPosition;
            Assert.True(across == 0 ? pointed.Y < 0 : MathF.Sign(pointed.X) == MathF.Sign(across), $"the arrow sits at {pointed}");
        }

        Assert.True(player.Interaction.PickUpBall(balls[0].BallView!));
        Frames(2);
        Assert.False(arrow.Canvas.Enabled);
    }

    /// <summary>
    /// Seen from far down the court, the hoop is high on the tall screen: walked from the hoop to the far end, the player keeps it in
    /// sight below the bar along the top of the screen.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-6)]
    [InlineData(6)]
    public void The_hoop_stays_in_sight_below_the_bar_at_the_top_of_the_screen_from_anywhere_on_the_court(float x)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var body = controller.PlayerInstance.Movement.Rigidbody;
        var faults = new List<string>();
        for (var z = 7f; z >= -11; z -= 0.5f)
        {
            for (var frame = 0; frame < 12; frame++)
            {
                body.Position = new Vector3(x, 0, z);
                body.Velocity = Vector3.Zero;
                Frames();
            }

            var rim = Camera.Main!.WorldToViewportPoint(controller.Hoop.Transform.Position);
            if (rim.Y is <= 0 or >= 1)
                faults.Add($"the player at ({x}, {z}): the rim is off the screen, at {rim.Y:0.00} of its height");
            faults.AddRange(ScreenLayout.Covered($"the player at ({x}, {z})"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The joystick shows under the thumb, which rests on the lower part of the screen: from anywhere on the court the player's feet
    /// stand above the lowest 42 parts in a hundred, where the joystick's ring and knob lay over the player's body.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-6)]
    [InlineData(6)]
    public void The_player_stands_above_the_thumb_from_anywhere_on_the_court(float x)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var body = controller.PlayerInstance.Movement.Rigidbody;
        var faults = new List<string>();
        for (var z = HoopBrawlArena.HoopSpot.Z; z >= -HoopBrawlArena.HalfLength + 1.5f; z -= 1)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                body.Position = new Vector3(x, 0, z);
                body.Velocity = Vector3.Zero;
                Frames();
            }

            var feet = Camera.Main!.WorldToViewportPoint(body.Position);
            if (feet.Y < 0.42f)
                faults.Add($"the player at ({x}, {z}) shows at {feet.Y:0.00} of the screen's height");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// After a basket the player is put back at the home end, where the camera showed the player low on the screen: from the moment
    /// the next round starts, the player's feet stand above the lowest 42 parts in a hundred, where the thumb steers.
    /// </summary>
    [Fact]
    public void The_player_put_back_after_a_basket_stands_above_the_thumb_at_every_frame()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(1);
        var player = controller.PlayerInstance;
        var body = player.Movement.Rigidbody;
        for (var frame = 0; frame < 60; frame++)
        {
            body.Position = HoopBrawlArena.HoopSpot + new Vector3(0, HoopBrawlTemplates.RimHeight + 1, 0);
            body.Velocity = Vector3.Zero;
            Frames();
        }

        controller.Hoop.OnScored.Invoke(0);
        Seconds(Scene.Find<HoopBrawlMainController>()!.AfterScorePauseTime - 0.1f);
        var faults = new List<string>();
        for (var frame = 0; frame < Maths.RoundToInt(1.5f / Engine.FrameSeconds); frame++)
        {
            Frames();
            var feet = Camera.Main!.WorldToViewportPoint(body.Position);
            if (feet.Y < 0.42f)
                faults.Add($"frame {frame}: the player at {body.Position} shows at {feet.Y:0.00} of the screen's height");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    /// <summary>
    /// Down the court the camera keeps about its distance from the player and tilts by little: it stood a quarter further off at the far
    /// end, where the brawlers looked small, and swung through 20 degrees on the way.
    /// </summary>
    [Fact]
    public void Along_the_court_the_brawlers_keep_their_size_and_the_camera_its_tilt_within_15_degrees()
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var body = controller.PlayerInstance.Movement.Rigidbody;
        var (distances, pitches) = (new List<float>(), new List<float>());
        for (var z = HoopBrawlArena.HoopSpot.Z; z >= -HoopBrawlArena.HalfLength + 1.5f; z -= 2)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                body.Position = new Vector3(0, 0, z);
                body.Velocity = Vector3.Zero;
                Frames();
            }

            var camera = Camera.Main!.Transform;
            distances.Add(Vector3.Distance(camera.Position, body.Position));
            pitches.Add(MathF.Asin(-camera.Forward.Y) * 180 / MathF.PI);
        }

        Assert.True(distances.Max() < distances.Min() * 1.12f, $"the camera stood from {distances.Min():0.0} to {distances.Max():0.0} off");
        Assert.True(pitches.Max() - pitches.Min() < 15, $"the camera tilted from {pitches.Min():0} to {pitches.Max():0} degrees");
    }

    /// <summary>
    /// Behind the trampoline, up against the back wall, the camera stops at the hoop: followed on, it looked out over the wall, and the
    /// picture was half city with the trampoline off its edge.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-6)]
    [InlineData(6)]
    public void Behind_the_hoop_the_picture_stays_on_the_court_with_the_trampoline_in_it(float x)
    {
        Load(new HoopBrawlGame().Compose);
        var controller = PlayLevel(0);
        var body = controller.PlayerInstance.Movement.Rigidbody;
        var faults = new List<string>();
        for (var z = HoopBrawlArena.HoopSpot.Z; z <= HoopBrawlArena.HalfLength - 0.5f; z += 1)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                body.Position = new Vector3(x, 0, z);
                body.Velocity = Vector3.Zero;
                Frames();
            }

            var camera = Camera.Main!;
            var middle = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
            var seen = middle.Origin + middle.Direction * (-middle.Origin.Y / middle.Direction.Y);
            if (seen.Z > HoopBrawlArena.HalfLength)
                faults.Add($"the player at ({x}, {z}): the middle of the picture is beyond the back wall, at z {seen.Z:0.0}");
            // The trampoline's rim on the player's side: from beside the side wall its middle lies at the picture's edge.
            var rim = HoopBrawlArena.HoopSpot + new Vector3(MathF.Sign(x) * 1.4f, 0, 0);
            foreach (var (name, point) in new[] { ("trampoline", rim), ("player", body.Position) })
            {
                var on = camera.WorldToViewportPoint(point);
                if (on.X is <= 0 or >= 1 || on.Y is <= 0 or >= 1)
                    faults.Add($"the player at ({x}, {z}): the {name} is off the screen, at {on.X:0.00}, {on.Y:0.00}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The last court's cannons lob their balls past each other on to the player's half: met in the middle, one glanced off up the court
    /// to the rivals.
    /// </summary>
    [Fact]
    public void The_last_courts_balls_pass_each_other_and_come_down_on_the_players_half()
    {
        Load(new HoopBrawlGame().Compose);
        Frames();
        Scene.Find<LevelManager>()!.CurrentLevelIndex = HoopBrawlLevels.Count - 1;
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        var balls = Scene.Find<HoopBrawlLevelController>()!.Level!.FreeBalls;
        Assert.Equal(2, balls.Count);
        var closest = float.MaxValue;
        for (var frame = 0; frame < Maths.RoundToInt(2.5f / Engine.FrameSeconds); frame++)
        {
            Frames();
            closest = MathF.Min(closest, Vector3.Distance(balls[0].Transform.Position, balls[1].Transform.Position));
        }

        Assert.True(closest > 0.8f, $"the balls came within {closest:0.00} of each other");
        Assert.All(balls, static ball => Assert.True(ball.Transform.Position.Z < -3, $"a ball lies at {ball.Transform.Position}"));
    }

    private HoopBrawlLevelController PlayLevel(int index)
    {
        Frames();
        Scene.Find<LevelManager>()!.CurrentLevelIndex = index;
        UIActions.Click(ButtonNames.Play);
        Seconds(3);
        var controller = Scene.Find<HoopBrawlLevelController>()!;
        Assert.True(controller.Level != null);
        return controller;
    }

    private static HoopBrawlScoringController Scoring()
    {
        var board = new SceneObject("Board");
        var view = board.Add(new HoopBrawlScoringView
        {
            DisplayCanvas = board.Add(new Canvas()),
            TeamScoreParent = board.GetOrAdd<UIRect>(),
            TimerText = board.Child("Round").Add(new RichLabel()),
            TeamScoreTemplate = Template.Of("Display", static display => display.Add(new HoopBrawlTeamScoreDisplayUi
            {
                TeamTintedImage = display.Add(new Image()),
                TeamScoreText = display.Child("Score").Add(new RichLabel()),
            })),
        });
        return Spawn(new HoopBrawlScoringController { Ui = view });
    }

    private static HoopBrawlCharacter Brawler(int team, Vector3 at)
    {
        var root = new SceneObject($"Brawler {team}").At(at).CapsuleCollider(0.4f, 1.8f, new(0, 0.9f, 0)).Dynamic(gravity: false);
        var movement = root.Add(new HoopBrawlCharacterMovement { Rigidbody = root.Require<Body>() });
        var character = root.Add(new HoopBrawlCharacter { TeamIndex = team, Movement = movement });
        character.Interaction = root.Add(new HoopBrawlCharacterInteraction { Character = character, BallAttachTransform = root.Child("Grip").Transform });
        return character;
    }
}

/// <summary>The lightning boards' warnings, seen through the camera while the lightning court is played.</summary>
public sealed class HoopBrawlScreenTests
{
    [Fact]
    public void No_part_of_the_screen_hides_a_board_while_it_warns()
    {
        var game = Catalogue.Games.Single(static each => each.Stem == "HoopBrawl");
        var (faults, warnings, frame) = (new List<string>(), 0, 0);
        using var run = new Playthrough(game, new PlayOptions { Seed = 5 })
        {
            Watcher = moment =>
            {
                if (moment.Kind != MomentKind.Play || ++frame % 10 != 0)
                    return;

                warnings += Scene.FindAll<Marked>().Count(static each => each.Is == Marked.Kind.Hazard && each.SceneObject.IsActiveInHierarchy);
                faults.AddRange(ScreenLayout.Covered($"{moment.Seconds:0.0} s into level {moment.Level}"));
            },
        };
        run.Enter(5);
        run.PlayLevel(5, Player.Win, seconds: 40);

        Assert.True(warnings > 10, $"a board warned in {warnings} of the frames looked at");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }
}
