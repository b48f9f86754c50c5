/*
 * Plays whole races on the game's courses and measures what becomes of the racers. Play composes
 * the game, picks a level and clicks through to the running race; the tests then place racers with
 * Stand, drive the player by the stick and rivals by TargetDirection, let frames or seconds pass,
 * and read positions, fat and results. The race is reached through singletons, so Race and Player
 * mean something only after Play has run. Racers and walls are destroyed during play, and several
 * checks rely on a destroyed object comparing equal to null. The test of the titbits' order needs
 * no race and builds a spawner of its own.
 */
using ZizGames.Runner.GutBumpDerby;

namespace ZizGames.Tests.Runner;

/// <summary>
/// What the stick, the island edges, other teams' bridges, walls, titbits and bumps do to a racer, and who wins the race, on the
/// game's own courses.
/// </summary>
public sealed class GutBumpDerbyTests : EngineTest
{
    /// <summary>
    /// Pushes of the stick are given as offsets from this point: 200 more in X is a push to the
    /// right, 200 more in Y a push up the course.
    /// </summary>
    private static readonly Vector2 Thumb = new(540, 500);

    private static GutBumpDerbyMainController Race => GutBumpDerbyMainController.Instance!;

    /// <summary>
    /// Read anew at each use, because a racer that falls is replaced by another object. While the
    /// player waits to start again this is null in spite of the mark, so tests of its absence
    /// compare Race.Player with null.
    /// </summary>
    private static GutBumpDerbyCharacterController Player => Race.Player!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>Starts a race; unless <paramref name="startShelter"/>, without the shelter of its first seconds, so that bumps count at once.</summary>
    private void Play(int level = 1, Action? before = null, bool startShelter = false)
    {
        Load(new GutBumpDerbyGame().Compose);
        // The index counts from zero, so level 1 is index 0. It has to be set before the click
        // that starts the race.
        LevelManager.Instance.CurrentLevelIndex = level - 1;
        Frames();
        // Needs the frame before it, so that the race controller exists, and comes before the
        // click, so that the race starts without shelter.
        if (!startShelter)
            Race.StartShelter = 0;
        // Runs last before the start, for settings that are read as the level begins.
        before?.Invoke();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    /// <summary>
    /// Gives null while the racer of that team is down, which the wait for a fallen rival's return
    /// depends on.
    /// </summary>
    private static GutBumpDerbyCharacterController Rival(int team = 1) =>
        Scene.FindAll<GutBumpDerbyCharacterController>().Find(racer => racer.Team == team)!;

    /// <summary>Puts a racer standing still at a spot on the course, with its mind, if any, switched off.</summary>
    private static void Stand(GutBumpDerbyCharacterController racer, float x, float z)
    {
        // A mind left on could overwrite the direction a test gives its racer.
        if (racer.TryGet(out GutBumpDerbyAiController? ai))
            ai.Enabled = false;
        // Clearing speed and direction too keeps an earlier run from carrying over. A test that
        // wants the racer to move must set the direction after this call.
        racer.MyRigidbody.Position = new(x, GutBumpDerbyTemplates.PivotHeight, z);
        racer.MyRigidbody.Velocity = Vector3.Zero;
        racer.TargetDirection = Vector3.Zero;
    }

    /// <summary>
    /// Hides the titbits present at the time of the call, so that no stray bite changes a belly. A
    /// titbit that a test needs must be made afterwards.
    /// </summary>
    private static void ClearTitbits()
    {
        foreach (var pickup in Scene.FindAll<GutBumpDerbyFatPickup>())
            pickup.SceneObject.IsActive = false;
    }

    [Fact]
    public void The_stick_pushed_right_runs_right_and_pushed_up_runs_up_the_course()
    {
        Play();
        ClearTitbits();
        Stand(Rival(), 5, -4);
        Stand(Player, 0, -2);
        var start = Player.MyRigidbody.Position;

        Press(Thumb);
        MoveTo(Thumb + new Vector2(200, 0), frames: 3);
        Seconds(0.3f);
        var right = Player.MyRigidbody.Position - start;
        // The thumb slides on without lifting, from right of the point it pressed to straight
        // above it, so one held push turns from right to up.
        MoveTo(Thumb + new Vector2(0, 200), frames: 3);
        Seconds(0.3f);
        // Taking off the first leg as well leaves only what the second push added.
        var up = Player.MyRigidbody.Position - start - right;
        Release();

        Assert.True(right.X > 1 && MathF.Abs(right.Z) < 0.3f, $"moved {right}");
        Assert.True(up.Z > 1, $"moved {up}");
    }

    [Theory]
    [InlineData(0.04f, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void A_slight_push_of_the_stick_moves_nothing_and_a_push_accelerates_in_proportion_up_to_full(float push, float share)
    {
        Play();
        ClearTitbits();
        var racer = Rival();
        Stand(racer, -3, -3);
        // Full push reaches a speed of 3 in the time measured, so a top speed of 10 cannot cut the
        // result short.
        racer.MaxMovementSpeed = 10;

        racer.TargetDirection = new(0, 0, push);
        Steps(5);

        // Five steps of 0.02 s at the template's acceleration of 30.
        AssertNear(share * 30 * 0.1f, racer.MyRigidbody.Velocity.Z, 0.05f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.65f)]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.3f)]
    public void Fat_slows_the_racer_to_three_tenths_of_its_top_speed(float fat, float share)
    {
        Play();
        ClearTitbits();
        var racer = Rival();
        Stand(racer, -4, -4);
        racer.ChangeFat(fat);

        racer.TargetDirection = new(0, 0, 1);
        Seconds(1);

        // The share falls by 0.7 for each unit of fat and stops at a fat of 1: 0.5 gives 1 - 0.35
        // = 0.65, and 2 gives the same 0.3 as 1.
        AssertNear(share * racer.MaxMovementSpeed, racer.MyRigidbody.Velocity.Z, 0.05f);
    }

    /// <summary>Level 1 has two teams: the player's bridge crosses at x -1.6, the rival's at 1.6; the island ends at z 5.</summary>
    [Theory]
    [InlineData(-1.6f, true)]
    [InlineData(1.6f, false)]
    [InlineData(-4.5f, false)]
    public void A_racer_runs_onto_its_own_bridge_and_stops_at_the_edge_and_before_another_teams_bridge(float x, bool crosses)
    {
        Play();
        ClearTitbits();
        Stand(Rival(), 5, -4);
        Stand(Player, x, 3.5f);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 200), frames: 3);
        Seconds(1);
        var reached = Player.MyRigidbody.Position.Z;

        // With the edge at z 5, a racer counts as across only beyond 5.3, so one that merely leans
        // over the edge does not pass.
        Assert.Equal(crosses, reached > GutBumpDerbyCourse.PlatformDepth / 2 + 0.3f);
        if (crosses)
            return;

        // Stopped dead, and free to walk straight back.
        Assert.InRange(reached, 4.4f, 5);
        // Pulls the stick through its middle to the other side. A racer caught on the edge would
        // fail to come back half a unit in the time given.
        MoveTo(Thumb - new Vector2(0, 200), frames: 6);
        Seconds(0.3f);
        Assert.True(Player.MyRigidbody.Position.Z < reached - 0.5f);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.25f, false)]
    [InlineData(0, false)]
    public void A_wall_breaks_for_a_belly_as_big_as_its_number_and_throws_back_a_thinner_one_and_costs_its_number_either_way(float fat, bool breaks)
    {
        Play();
        ClearTitbits();
        Stand(Rival(), 5, -4);
        var bridge = Race.Level!.Platforms[0].Bridges[0];
        // Kept from before the run, because the bridge no longer names this wall once it is
        // broken.
        var wall = bridge.FirstObstacle!;
        Stand(Player, bridge.Start.Position.X, bridge.Start.Position.Z + 0.8f);
        Player.ChangeFat(fat);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 200), frames: 3);
        Seconds(1.2f);

        Assert.Equal(breaks, bridge.FirstObstacle == null);
        // The variable is never assigned again, so it can equal null only because a destroyed
        // object compares as null.
        Assert.Equal(breaks, wall == null);
        // The wall's number is 0.3 and is taken whether it breaks or not, but never below zero:
        // 0.5 leaves 0.2, and 0.25 leaves 0 rather than -0.05.
        AssertNear(MathF.Max(0, fat - 0.3f), Player.CurrentFatAmount, 0.01f);
        if (!breaks)
            Assert.True(Player.MyRigidbody.Position.Z < wall!.Transform.Position.Z - 0.5f);
    }

    [Fact]
    public void A_racer_that_runs_into_a_wall_too_thin_is_dazed_for_half_a_second()
    {
        Play();
        ClearTitbits();
        Stand(Rival(), 5, -4);
        var bridge = Race.Level!.Platforms[0].Bridges[0];
        Stand(Player, bridge.Start.Position.X, bridge.Start.Position.Z + 0.8f);
        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 200), frames: 3);

        // Waiting for the daze itself, not for a fixed time, makes the next two checks count from
        // the blow: still dazed after 0.4 s, free after 0.55 s.
        PlayUntil(() => Player.IsStunned, seconds: 2);
        Seconds(0.4f);
        Assert.True(Player.IsStunned);
        Seconds(0.15f);
        Assert.False(Player.IsStunned);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(-1, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    public void A_titbit_feeds_only_its_own_team_except_a_star_which_feeds_whoever_touches_it(int titbitTeam, int racerTeam, bool eaten)
    {
        Play();
        ClearTitbits();
        var racer = racerTeam == 0 ? Player : Rival();
        Stand(racerTeam == 0 ? Rival() : Player, 5, -4);
        Stand(racer, -3, -2);
        var platform = Race.Level!.Platforms[0];
        // A team below zero stands for the star. Where the platform has no special template an
        // ordinary titbit serves, and the team set below makes a star of it.
        var template = titbitTeam < 0 ? platform.Spawner.SpecialPickupTemplate ?? Scene.FindAll<GutBumpDerbySpawner>()[0].PickupTemplate : platform.Spawner.PickupTemplate;
        var titbit = Entity.Instantiate(template, new(-3, 0, -1), Quaternion.Identity);
        titbit.Team = titbitTeam;
        // Read before the run, since the titbit is gone once eaten.
        var gain = titbit.FatGainAmount;

        if (racerTeam == 0)
        {
            Press(Thumb);
            MoveTo(Thumb + new Vector2(0, 60), frames: 3);
        }
        else
        {
            racer.TargetDirection = new(0, 0, 0.4f);
        }

        Seconds(1);

        Assert.Equal(eaten, titbit == null);
        AssertNear(eaten ? gain : 0, racer.CurrentFatAmount, 0.001f);
    }

    [Theory]
    [InlineData(0.4f, 0.5f, 0)]
    [InlineData(0.5f, 0.4f, 1)]
    [InlineData(0.5f, 0.5f, -1)]
    public void The_thinner_of_two_racers_that_meet_falls_loses_its_fat_and_starts_again_two_seconds_later(float playerFat, float rivalFat, int falls)
    {
        Play();
        ClearTitbits();
        var rival = Rival();
        Stand(Player, -1.2f, 0);
        Stand(rival, 0, 0);
        Player.ChangeFat(playerFat);
        rival.ChangeFat(rivalFat);

        rival.TargetDirection = new(-1, 0, 0);
        // Stops at the first fall, so that the time noted next is the moment of falling. Two equal
        // bellies run through all 90 frames with both still standing.
        for (var frame = 0; frame < 90 && Race.Player != null && rival != null; frame++)
            Frames();
        var fell = Time.Elapsed;
        // With -1 for falls both comparisons expect a racer that is still there.
        Assert.Equal(falls == 0, Race.Player == null);
        Assert.Equal(falls == 1, rival == null);
        if (falls < 0)
            return;

        // The rival is looked up again each time, because the variable still refers to the one
        // that fell.
        PlayUntil(() => falls == 0 ? Race.Player != null : Rival() != null, seconds: 3);
        AssertNear(2, Time.Elapsed - fell, 0.6f);
        var again = falls == 0 ? Race.Player! : Rival();
        Assert.Equal(0, again.CurrentFatAmount);
        // Spawn points are indexed by team, and falls holds the team of the one that fell.
        AssertNear(Race.Level!.PlayerSpawnPoints[falls].Position.XZ, again.MyRigidbody.Position.XZ, 0.3f);
    }

    /// <summary>One stood again at the start blinks and is out of reach for a second and a half, so that nobody passing sends it straight back.</summary>
    [Fact]
    public void A_racer_stood_again_at_the_start_blinks_and_is_bumped_by_nobody_for_a_moment()
    {
        Play();
        ClearTitbits();
        var rival = Rival();
        // Brings the player down without a collision, so the rival need not be near.
        Player.FallOverTest();
        Frames();
        PlayUntil(() => Race.Player != null, seconds: 3);
        var start = Player.MyRigidbody.Position;
        var looks = Player.GetAllInChildren<MeshRenderer>();
        rival.ChangeFat(0.5f);

        // Puts the rival 1.6 to the right of the start and sends it left. It is used twice, so
        // that the shelter is the difference between the two charges.
        void Charge()
        {
            Stand(rival, start.X + 1.6f, start.Z);
            rival.TargetDirection = new(-1, 0, 0);
        }

        Charge();
        var hidden = false;
        // Blinking hides the racer only in some frames, so each frame is looked at and one hidden
        // look is enough.
        for (var frame = 0; frame < 40; frame++)
        {
            Frames();
            hidden |= looks.Exists(static look => !look.Enabled);
        }

        Assert.True(hidden, "a sheltered racer blinks");
        Assert.NotNull(Race.Player);

        PlayUntil(() => !Player.IsSheltered, seconds: 2);
        Frames();
        Assert.True(looks.TrueForAll(static look => look.Enabled));
        // Both are put back in place, as the first charge may have moved them. Now the same charge
        // must bring the player down.
        Stand(Player, start.X, start.Z);
        Charge();
        Seconds(0.6f);
        Assert.Null(Race.Player);
    }

    /// <summary>A rival that ate a titbit on its first steps and ran straight at the player, who has not yet moved, bumps nobody.</summary>
    [Fact]
    public void Nobody_is_bumped_in_the_first_seconds_of_a_race()
    {
        Play(level: 5, startShelter: true);
        ClearTitbits();
        var rival = Rival();
        Assert.True(Player.IsSheltered && rival.IsSheltered);
        var start = Player.MyRigidbody.Position;
        Stand(Player, start.X, start.Z);
        Stand(rival, start.X + 1.6f, start.Z);
        rival.ChangeFat(0.2f);
        rival.TargetDirection = new(-1, 0, 0);
        Seconds(1.5f);
        Assert.NotNull(Race.Player);
        // An empty belly against 0.2 would lose the meeting, so only the shelter can have kept the
        // player up.
        Assert.Equal(0, Player.CurrentFatAmount);

        PlayUntil(() => !Player.IsSheltered && !rival.IsSheltered, seconds: 2);
        Stand(Player, start.X, start.Z);
        Stand(rival, start.X + 1.6f, start.Z);
        rival.TargetDirection = new(-1, 0, 0);
        Seconds(0.6f);
        Assert.Null(Race.Player);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_racer_at_the_goal_decides_the_race(int team, bool won)
    {
        Play();
        ClearTitbits();
        var racer = team == 0 ? Player : Rival();
        Stand(team == 0 ? Rival() : Player, 5, -4);
        var goal = Race.Level!.Goal.Transform.Position;
        var end = Race.Level.Platforms[0].Bridges[team].End.Position;
        // Bridges are indexed by team. From 2.4 before the end the racer has still to run, and the
        // half second that follows shows that standing there decides nothing.
        Stand(racer, end.X, end.Z - 2.4f);

        Seconds(0.5f);
        Assert.True(Gameplay.IsInGameplay);

        if (team == 0)
        {
            Press(Thumb);
            MoveTo(Thumb + new Vector2(0, 200), frames: 3);
        }
        else
        {
            racer.TargetDirection = new(0, 0, 1);
        }

        PlayUntil(() => !Gameplay.IsInGameplay, seconds: 2);
        Assert.Equal(won, Gameplay.IsGameWon);
        Assert.Equal(!won, Gameplay.IsGameLost);
        if (!won)
            Assert.Equal("GutBumpDerby_lost_beaten", Gameplay.LossReason);
        // The winner stands on the podium, facing the camera.
        AssertNear(goal.XZ, racer.MyRigidbody.Position.XZ, 0.3f);
    }

    [Fact]
    public void A_rival_at_the_goal_wins_while_the_player_is_waiting_to_start_again()
    {
        Play();
        ClearTitbits();
        Player.FallOverTest();
        Frames();
        var end = Race.Level!.Platforms[0].Bridges[1].End.Position;
        Stand(Rival(), end.X, end.Z - 1);
        Rival().TargetDirection = new(0, 0, 1);

        // Shorter than the two seconds a fallen racer stays away, so the rival arrives while there
        // is no player.
        Seconds(0.8f);

        Assert.True(Gameplay.IsGameLost);
    }

    [Fact]
    public void A_racer_bumped_over_just_before_the_level_is_left_does_not_come_back_into_the_next()
    {
        Play();
        // Both racers go down, so that two returns are pending when the level is left.
        Player.FallOverTest();
        Rival().FallOverTest();
        Frames();

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        // Longer than the two seconds of waiting, so a return that was not called off would show
        // up here.
        Seconds(3);
        Assert.Empty(Scene.FindAll<GutBumpDerbyCharacterController>());

        UIActions.Click(ButtonNames.Play);
        Seconds(3);
        // One racer for each of the two teams; a late return from the race before would make it
        // more.
        Assert.Equal(2, Scene.FindAll<GutBumpDerbyCharacterController>().Count);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_wall_punched_as_the_level_is_left_breaks_nothing_afterwards()
    {
        Play();
        ClearTitbits();
        Stand(Rival(), 5, -4);
        var bridge = Race.Level!.Platforms[0].Bridges[0];
        Stand(Player, bridge.Start.Position.X, bridge.Start.Position.Z + 2.4f);
        Player.ChangeFat(0.5f);
        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 200), frames: 3);
        // The wall takes 0.3 from 0.5, so fat below 0.3 marks the moment of the punch, and the
        // level is left right after it.
        PlayUntil(() => Player.CurrentFatAmount < 0.3f, seconds: 2);
        Release();

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Seconds(1);

        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Each_level_shows_every_racer_in_the_same_one_of_the_looks_of_fat()
    {
        // Level 8 has index 7, and with three looks 7 modulo 3 is 1, the index expected below. The
        // count is set before the start.
        Play(level: 8, before: () => Race.InflationVariationCount = 3);

        Assert.Equal(1, GutBumpDerbyCharacterViewController.InflationEffectIndex);
        Assert.All(Scene.FindAll<GutBumpDerbyCharacterViewController>(), view => Assert.Same(view.InflationEffects[1], view.InflationEffect));
    }

    [Fact]
    public void The_titbits_of_an_island_take_the_team_colours_in_turn_in_a_fresh_order_each_round()
    {
        var pickup = Template.Of("Titbit", static titbit => titbit.Add(new GutBumpDerbyFatPickup())).Get<GutBumpDerbyFatPickup>()!;
        var spawner = new SceneObject("Spawner").Add(new GutBumpDerbyGridSpawner { PickupTemplate = pickup, PerWidth = 4, PerHeight = 3, SpecialPickupChance = 0 });
        spawner.Initialize(3);
        // The rounds of 0, 1 and 2 below hold only if this second call leaves the three teams of
        // the first in force.
        spawner.Initialize(5);

        // The list is made once, since each pass over the bare query would fill the points again.
        var teams = Enumerable.Range(0, 12).Select(i => spawner.FillSpawnPoint(i).Team).ToList();

        // Twelve points make four rounds of three. Sorting a round lets its teams come in whatever
        // order, but each exactly once.
        for (var round = 0; round < 4; round++)
            Assert.Equal([0, 1, 2], teams.Skip(round * 3).Take(3).Order());
        // Point 5 is column 1 of row 1 of a 4 by 3 grid over 10 by 10: a fifth of the width and a quarter of the height in.
        AssertNear(new Vector3(4, 0, 5), spawner.FillSpawnPoint(5).Transform.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2.459f)]
    public void The_look_of_fat_is_one_at_one_titbit_in_ten_and_levels_off_towards_five(float fat, float inflation)
    {
        Play();
        Player.ChangeFat(fat);
        // The shown value moves to its goal over time, so it is read only after it has settled.
        Seconds(3);

        AssertNear(inflation, Player.ViewController.InflationEffect!.ShownValue, 0.01f);
    }
}
