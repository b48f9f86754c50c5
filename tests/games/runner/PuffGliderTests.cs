/*
 * Plays a level of the balloon game with its lane emptied, then puts single pieces of that level
 * in front of the balloon and watches what happens. The constructor loads the game, clicks Play
 * and calls ClearTheLane; Place and PlaceAll then add apples, bubbles or crates, at spots mostly
 * given by Ahead. Holding the pointer sucks apples in and letting go shoots them out, while time
 * moves on by frames, physics steps or seconds. Tests that need the level's own pieces go through
 * Pause, Home and Play, which builds it anew with a new balloon.
 */
using ZizGames.Runner.PuffGlider;

namespace ZizGames.Tests.Runner;

/// <summary>The balloon's suck and spit cycle, its shots, and what the crates, bubbles and the finish do to a balloon that the pointer plays.</summary>
public sealed class PuffGliderTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    /// <summary>
    /// Looked up anew at each use, because leaving the level destroys the balloon and the next Play
    /// makes another; a kept reference would go stale.
    /// </summary>
    private static PuffGliderPlayerController Balloon => Scene.Find<PuffGliderMainController>()!.PlayerInstance!;

    /// <summary>
    /// Keeps the balloon's height, but x is a place in the world and not an offset from the
    /// balloon. The spot is reckoned at the call, so a moving balloon gives a different one later.
    /// </summary>
    private static Vector3 Ahead(float units, float x = 0) => Balloon.Body.Position with { X = x } + Vector3.Forward * units;

    public PuffGliderTests()
    {
        Load(new PuffGliderGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        ClearTheLane();
    }

    [Theory]
    [InlineData(3, true, 5f, 3)]
    [InlineData(3, true, 1.5f, 3)]
    [InlineData(3, false, 5f, 0)]
    public void Holding_on_sucks_in_each_apple_ahead_once_and_grows_a_step_for_each_up_to_the_largest_size(int apples, bool holds, float largest, int held)
    {
        // Only the size is capped: with a limit of 1.5 the balloon still takes all three apples,
        // and the expected size is the smaller of the limit and InitialSize + 3 × InflateAmount.
        Balloon.SizeLimits = Balloon.SizeLimits with { Y = largest };
        var placed = new List<PuffGliderObstacle>();
        for (var i = 0; i < apples; i++)
            placed.Add(Place(PuffGliderLevels.Apple, Ahead(3 + 2.5f * i)));
        if (holds)
            Press(Thumb);

        Seconds(3);

        Assert.Equal(held, Balloon.CurrentBulletCount);
        Assert.Equal(holds, placed.TrueForAll(static apple => apple == null));
        AssertNear(Math.Min(Balloon.InitialSize + held * Balloon.InflateAmount, largest), Balloon.CurrentSize, 0.001f);
        AssertNear(Balloon.CurrentSize, Balloon.ScaleTransform.LocalScale.X);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void The_suck_box_takes_five_things_a_step_and_the_rest_at_the_next()
    {
        Press(Thumb);
        // Seven apples from 0 to 0.6 ahead all lie in the box at once, so the cap of five a step
        // is what limits the first step, and the remaining two follow at the second.
        for (var i = 0; i < 7; i++)
            Place(PuffGliderLevels.Apple, Ahead(0.1f * i));

        Steps(1);
        Assert.Equal(5, Balloon.CurrentBulletCount);
        Steps(1);
        Assert.Equal(7, Balloon.CurrentBulletCount);
    }

    [Fact]
    public void Apples_out_to_the_side_come_within_reach_only_of_a_balloon_that_has_grown()
    {
        var side = Place(PuffGliderLevels.Apple, Ahead(2, x: PuffGliderLevels.LaneWidth));
        Press(Thumb);
        Seconds(1.5f);
        Assert.True(side != null);
        Assert.Equal(0, Balloon.CurrentBulletCount);

        // Two apples in the lane make the balloon grow before it gets to the side apple, 7 units
        // ahead; the count of 3 is those two and the one at the side.
        Place(PuffGliderLevels.Apple, Ahead(1));
        Place(PuffGliderLevels.Apple, Ahead(3));
        side = Place(PuffGliderLevels.Apple, Ahead(7, x: PuffGliderLevels.LaneWidth));
        Seconds(2.5f);
        Assert.True(side == null);
        Assert.Equal(3, Balloon.CurrentBulletCount);
    }

    [Fact]
    public void Letting_go_spits_one_apple_at_once_then_one_a_delay_and_the_face_rests_a_moment_after_the_last()
    {
        Balloon.MovementSpeedForward = 0;
        Press(Thumb);
        for (var i = 0; i < 3; i++)
            Place(PuffGliderLevels.Apple, Ahead(0.5f));
        Seconds(0.5f);
        Assert.Equal(PuffGliderPlayerController.FaceStateType.Inflating, Balloon.CurrentFaceState);
        var fired = new List<float>();
        Balloon.OnBulletFired.AddListener(_ => fired.Add(Time.Elapsed));

        Release();
        var released = Time.Elapsed;
        Assert.Equal(PuffGliderPlayerController.FaceStateType.Deflating, Balloon.CurrentFaceState);
        PlayUntil(() => Balloon.CurrentBulletCount == 0, seconds: 5);
        var last = Time.Elapsed;
        PlayUntil(() => Balloon.CurrentFaceState == PuffGliderPlayerController.FaceStateType.Still, seconds: 1);

        Assert.Equal(3, fired.Count);
        // The first shot may come up to two steps of 0.02 seconds after the release, and the gaps
        // may be off by one step, hence 0.04 here and 0.021 below.
        Assert.InRange(fired[0] - released, 0, 0.04f);
        AssertNear(Balloon.FiringDelayTime, fired[1] - fired[0], 0.021f);
        AssertNear(Balloon.FiringDelayTime, fired[2] - fired[1], 0.021f);
        AssertNear(Balloon.DelayFromLastBulletToStill, Time.Elapsed - last, 0.021f);
        // The target is compared, as the current size may still be shrinking towards it.
        AssertNear(Balloon.InitialSize, Balloon.TargetSize);
        Assert.Equal(3, Scene.FindAll<PuffGliderBullet>().Count);
    }

    [Fact]
    public void Letting_go_with_nothing_held_rests_the_face_at_once()
    {
        Press(Thumb);
        Assert.Equal(PuffGliderPlayerController.FaceStateType.Inflating, Balloon.CurrentFaceState);

        Release();

        // Two states are kept apart: with nothing to spit the face goes straight to Still, while
        // the inflating state turns to Deflating all the same.
        Assert.Equal(PuffGliderPlayerController.FaceStateType.Still, Balloon.CurrentFaceState);
        Assert.Equal(PuffGliderPlayerController.InflatingStateType.Deflating, Balloon.CurrentInflatingState);
        Assert.Empty(Scene.FindAll<PuffGliderBullet>());
    }

    [Fact]
    public void An_apple_spat_at_a_stack_knocks_it_out_of_the_way_and_the_balloon_floats_on_through()
    {
        Place(PuffGliderLevels.Apple, Ahead(3));
        var crates = PlaceAll(PuffGliderLevels.Stack, Ahead(16) with { Y = 0 });
        Assert.Equal(2, crates.Count);
        Press(Thumb);
        PlayUntil(static () => Balloon.CurrentBulletCount == 1, seconds: 2);
        Release();
        // Read while the stack still stands; two units beyond it the balloon is through. Read
        // after the hit, it would be the place of a crate already thrown aside.
        var passed = crates[0].Transform.Position.Z + 2;

        PlayUntil(() => Balloon.Body.Position.Z > passed, seconds: 5);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.All(crates, static crate => Assert.False(crate.IsDeadly));
        Assert.All(crates, crate => Assert.True(MathF.Abs(crate.Transform.Position.X) > 1));
        Assert.Empty(Scene.FindAll<PuffGliderBullet>());
    }

    [Theory]
    [InlineData("stack", true)]
    [InlineData("struck stack", false)]
    [InlineData("bubble", false)]
    [InlineData("bare box on the crates' layer", true)]
    [InlineData("bare box elsewhere", false)]
    public void Floating_into_something_loses_only_if_it_is_deadly_or_a_bare_thing_among_the_dangers(string thing, bool loses)
    {
        switch (thing)
        {
            case "stack":
                PlaceAll(PuffGliderLevels.Stack, Ahead(3) with { Y = 0 });
                break;
            case "struck stack":
                foreach (var crate in PlaceAll(PuffGliderLevels.Stack, Ahead(3) with { Y = 0 }))
                    crate.IsDeadly = false;
                break;
            case "bubble":
                Place(PuffGliderLevels.Bubble, Ahead(3) with { Y = 0 });
                break;
            default:
                // The two bare boxes differ only in their layer, picked by the last word of the
                // case's name; as they carry no obstacle component, the layer alone decides
                // whether touching one loses.
                var box = new SceneObject("Box").At(Ahead(3)).OnLayer(thing.EndsWith("layer", StringComparison.Ordinal) ? PuffGliderTemplates.ObstacleLayer : "Default");
                box.Add(new Body { UseGravity = false });
                box.Add(new BoxCollider { Size = Vector3.One });
                break;
        }

        Seconds(2);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
        if (loses)
            Assert.Equal(Balloon.PoppedReason, GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_shot_that_blasts_around_it_disarms_the_crates_and_a_direct_hit_only_pushes_the_one_it_strikes(bool blasts, bool stillDeadly)
    {
        Balloon.MovementSpeedForward = 0;
        var crates = PlaceAll(PuffGliderLevels.TallStack, Ahead(8) with { Y = 0 });
        // Gives the stack time to settle, so that speeds above 0.5 later on come from the shot.
        Seconds(0.5f);
        var shot = Entity.Instantiate(Balloon.BulletTemplate, Ahead(4) with { Y = 1.5f }, Quaternion.Identity).Get<PuffGliderBullet>()!;
        shot.UseSphereOverlap = blasts;
        shot.Setup();

        PlayUntil(() => shot == null, seconds: 2);
        Steps(2);

        var struck = crates.FindAll(static crate => crate.Body.Velocity.Length() > 0.5f);
        // A crate struck on its own still jostles the ones it stands on, so only the blast's count is exact.
        if (blasts)
            Assert.Equal(crates.Count, struck.Count);
        else
            Assert.NotEmpty(struck);
        Assert.All(crates, crate => Assert.Equal(stillDeadly, crate.IsDeadly));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_balloon_holding_one_apple_at_most_floats_over_a_low_crate_and_a_bigger_one_bumps_into_it(int apples, bool loses)
    {
        Press(Thumb);
        for (var i = 0; i < apples; i++)
            Place(PuffGliderLevels.Apple, Ahead(1 + 0.5f * i));
        // Waits for the size as well as the count, since the size lags behind its target; a crate
        // met halfway through the growth would test a smaller balloon than the case means.
        PlayUntil(() => Balloon.CurrentBulletCount == apples && MathF.Abs(Balloon.CurrentSize - Balloon.TargetSize) < 0.01f, seconds: 2);
        PlaceAll(PuffGliderLevels.LowCrate, Ahead(6) with { Y = 0 });

        Seconds(2.5f);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void A_stack_blown_apart_tumbles_through_the_stacks_beside_it_and_leaves_them_standing_where_they_were()
    {
        Balloon.MovementSpeedForward = 0;
        var struck = PlaceAll(PuffGliderLevels.Stack, Ahead(8) with { Y = 0 });
        var beside = PlaceAll(PuffGliderLevels.Stack, Ahead(8, -PuffGliderLevels.LaneWidth) with { Y = 0 });
        beside.AddRange(PlaceAll(PuffGliderLevels.Stack, Ahead(8, PuffGliderLevels.LaneWidth) with { Y = 0 }));
        Seconds(0.5f);
        // Taken after half a second of settling, so that the 0.05 allowed below covers only what
        // the blast and the tumbling crates do to the neighbours.
        var standing = beside.ConvertAll(static crate => crate.Transform.Position);
        Entity.Instantiate(Balloon.BulletTemplate, Ahead(4) with { Y = 1.5f }, Quaternion.Identity).Get<PuffGliderBullet>()!.Setup();

        Seconds(1.5f);

        Assert.All(struck, static crate => Assert.False(crate.IsDeadly));
        for (var i = 0; i < beside.Count; i++)
        {
            Assert.True(beside[i].IsDeadly);
            Assert.True(Vector3.Distance(standing[i], beside[i].Transform.Position) < 0.05f, $"crate {i} moved to {beside[i].Transform.Position}");
        }
    }

    [Fact]
    public void The_level_is_won_when_the_balloon_reaches_the_finish_line_and_not_before()
    {
        var finish = Balloon.Body.Position.Z + 6;
        Balloon.FinishLineZPosition = finish;
        // How far the balloon floats in one physics step of 0.02 seconds. The level must still run
        // at about two such steps before the line, and the balloon must stop no more than two
        // beyond it.
        var step = Balloon.MovementSpeedForward * 0.02f;

        PlayUntil(() => Balloon.Body.Position.Z >= finish - 2 * step, seconds: 5);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.InRange(Balloon.Body.Position.Z, finish, finish + 2 * step);
        Assert.False(Balloon.IsMoving);
    }

    /// <summary>
    /// A newcomer reads each line of the lesson before doing what it says, a second or, at a screenshot's pace, five seconds late: held
    /// when it says hold and let go when it says let go, the balloon still takes an apple before each stack and clears it.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    public void The_lesson_is_won_by_doing_what_its_lines_say_however_late(float late)
    {
        // The constructor has cleared this level's lane, so the lesson is left and started again
        // to get its apples and stacks back.
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        var hud = Scene.Find<PuffGliderHud>()!;
        var (isHolding, asked) = (false, 0f);
        for (var played = 0f; GameplayManager.Instance.IsInGameplay; played += Time.Delta)
        {
            // Ends the loop should the lesson be neither won nor lost.
            Assert.True(played < 60, "the lesson went on for a minute");
            // Counts how long the line now due has been showing without a break: the hold line
            // while the finger is up, the release line while it is down. If the line hides, the
            // count returns to 0. With late = 1, a line shown for a second on end brings the press
            // or release, after which the other line is waited for.
            asked = (isHolding ? hud.ReleaseHint : hud.HoldHint).IsActiveInHierarchy ? asked + Time.Delta : 0;
            if (asked < late)
            {
                Frames();
                continue;
            }

            if (isHolding)
                Release();
            else
                Press(Thumb);
            (isHolding, asked) = (!isHolding, 0);
        }

        Assert.True(GameplayManager.Instance.IsGameWon, $"lost at {Balloon.Body.Position}");
    }

    [Fact]
    public void The_lesson_says_to_hold_only_while_an_apple_lies_ahead()
    {
        var hud = Scene.Find<PuffGliderHud>()!;
        Frames(2);
        Assert.False(hud.HoldHint.IsActiveInHierarchy, "the line says to hold down on a lane with no apples");

        Place(PuffGliderLevels.Apple, Ahead(8));
        Frames();
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
        Assert.True(hud.HoldHint.IsActiveInHierarchy, "the lesson starts without saying to hold down");

        var apples = Scene.FindAll<PuffGliderObstacle>().FindAll(static thing => thing.IsBullet);
        // One unit past the farthest apple, so that none lies ahead; the steps and the frame that
        // follow give the line time to react.
        Balloon.Body.Position = Balloon.Body.Position with { Z = apples.Max(static apple => apple.Transform.Position.Z) + 1 };
        Steps(2);
        Frames();
        Assert.False(hud.HoldHint.IsActiveInHierarchy, "past the last apple the line still says to hold down");
    }

    [Fact]
    public void Shots_still_flying_are_gone_with_the_balloon_when_the_level_is_left()
    {
        Press(Thumb);
        Place(PuffGliderLevels.Apple, Ahead(1));
        Place(PuffGliderLevels.Apple, Ahead(1.5f));
        Seconds(0.5f);
        Release();
        // Long enough for both apples to be out: the first leaves at once and the second after a
        // delay, and both must still be flying when the level is left.
        Seconds(0.6f);
        Assert.Equal(2, Scene.FindAll<PuffGliderBullet>().Count);

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);

        Assert.Empty(Scene.FindAll<PuffGliderBullet>());
        Assert.Empty(Scene.FindAll<PuffGliderPlayerController>());
    }

    /// <summary>One of the level's own pieces, at that place.</summary>
    private static PuffGliderObstacle Place(string piece, Vector3 at) => PlaceAll(piece, piece is PuffGliderLevels.Apple or PuffGliderLevels.Bubble ? at with { Y = 0 } : at)[0];

    /// <summary>
    /// Gives every obstacle in the piece, such as the two crates of a stack, while Place keeps only
    /// the first. The template is looked up by its ID among the level's pieces, so an unknown ID
    /// fails here with a null reference.
    /// </summary>
    private static List<PuffGliderObstacle> PlaceAll(string piece, Vector3 at)
    {
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        return Entity.Instantiate(template, at, Quaternion.Identity).GetAllInChildren<PuffGliderObstacle>();
    }

    private static void ClearTheLane()
    {
        foreach (var thing in Scene.FindAll<PuffGliderObstacle>())
            Entity.Destroy(thing.SceneObject);
    }
}
