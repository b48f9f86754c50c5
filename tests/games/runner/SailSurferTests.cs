/*
 * Starts the kite level, removes its pieces and then steers the kite or puts a rock, ramp or coin
 * in the rider's way. The pointer or Move shifts the kite's offset within its range, the rider's
 * body follows it across, and the dolphin keeps level with the rider, so a test often acts on one
 * and reads another. Kite, Rider and Dolphin are looked up through the scene at each use.
 * PlayUntil brings the game to the moment of interest, and the checks on position, state or result
 * follow.
 */
using ZizGames.Runner.SailSurfer;
using static ZizGames.Runner.SailSurfer.SailSurferKiteController;

namespace ZizGames.Tests.Runner;

/// <summary>
/// How the finger or the stick flies the kite, how the rider follows it, and what rocks, ramps, coins and the finish do to the
/// rider and the dolphin beside it.
/// </summary>
public sealed class SailSurferTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 700);

    /// <summary>A quarter of the 1080 pixels across the screen: a drag that carries the kite over its whole half range.</summary>
    private const float FullDrag = 270;

    private static SailSurferMainController Main => Scene.Find<SailSurferMainController>()!;

    private static SailSurferKiteController Kite => Main.KiteController;

    private static SailSurferPlayerController Rider => Main.PlayerController!;

    private static SailSurferDolphin Dolphin => Scene.Find<SailSurferDolphinController>()!.DolphinInstanceComponent!;

    private static Transform KiteOffset => Rider.KiteOffsetTransform;

    public SailSurferTests()
    {
        Load(new SailSurferGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        Scene.Find<GenericStraightRunnerLevelController>()!.InstanceList.DestroyObjects();
        Frames();
    }

    /// <summary>
    /// A drag of 3 would ask for three times the range and is held at 1; -0.5 moves 135 pixels to
    /// the left and gives half the range on that side.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(3, 1)]
    public void A_drag_carries_the_kite_from_where_it_was_by_its_range_for_a_quarter_screen_and_a_release_leaves_it(float drags, float expected)
    {
        Kite.PositioningMode = PositioningType.Rectangle;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(drags * FullDrag, 0), frames: 10);
        AssertNear(expected * Kite.OffsetRange.X, KiteOffset.LocalPosition.X, 0.01f);

        Release();
        Seconds(0.5f);
        AssertNear(expected * Kite.OffsetRange.X, KiteOffset.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_finger_held_down_since_before_the_level_moves_no_kite_until_it_is_pressed_again()
    {
        Rider.CanMove = false;
        Press(Thumb);
        // The next level begins under the finger.
        Kite.Setup();
        var before = KiteOffset.LocalPosition;
        MoveTo(Thumb + new Vector2(FullDrag, 0), frames: 6);
        // Runs the kite's update directly while the rider is barred from moving. Setup came after
        // the press, so this drag has no press of its own and must count for nothing.
        Kite.UpdateMovement();

        AssertNear(before, KiteOffset.LocalPosition, 0.001f);
    }

    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    public void On_the_upper_arc_the_kite_is_highest_in_the_middle_and_at_the_water_at_the_ends_of_its_range(float across, float height)
    {
        Kite.CircleUpperArcYScale = 1;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(across * FullDrag, 0), frames: 10);

        AssertNear(height, KiteOffset.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// The stick's x is mirrored and its y is not: -1 ends at +1.5, and half a push the other way,
    /// 0.5, ends at -0.75 in the instant mode. In the speed mode one second is long enough to get
    /// from the centre to the edge.
    /// </summary>
    [Theory]
    [InlineData(MoveType.JoystickSpeed, -1, 0, 1.5f, 0)]
    [InlineData(MoveType.JoystickSpeed, 0, 1, 0, 1.5f)]
    [InlineData(MoveType.JoystickInstant, -1, 0, 1.5f, 0)]
    [InlineData(MoveType.JoystickInstant, 0.5f, 0, -0.75f, 0)]
    [InlineData(MoveType.JoystickSpeed, 0, 0, 0, 0)]
    public void The_stick_moves_the_kite_also_when_pushed_straight_across_or_up_and_not_at_rest(MoveType mode, float x, float y, float kiteX, float kiteY)
    {
        (Kite.MoveMode, Kite.PositioningMode) = (mode, PositioningType.Rectangle);
        KiteOffset.LocalPosition = Vector3.Zero;
        Kite.Move(new Vector2(x, y));
        Seconds(1);

        AssertNear(new Vector3(kiteX, kiteY, 0), KiteOffset.LocalPosition, 0.02f);
    }

    [Fact]
    public void At_a_constant_distance_the_kite_flying_further_across_than_its_line_is_long_comes_down_to_the_rider_and_not_to_nowhere()
    {
        (Kite.PositioningMode, Kite.InitialPlayerKiteXYDistance, Kite.OffsetRange) = (PositioningType.ConstantDistance, 1, new(5, 3));
        Rider.CanMove = false;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(FullDrag, 0), frames: 10);

        var kite = KiteOffset.Position;
        // With a line of 1 and the kite 5 across, Pythagoras would put its height at the root of 1
        // - 25 = -24, which is not a number. The height must come out as the rider's own instead.
        Assert.True(float.IsFinite(kite.Y));
        AssertNear(Rider.PlayerTransform.Position.Y, kite.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void The_rider_settles_as_far_across_its_range_as_the_kite_is_across_its_own(float drags, float share)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(drags * FullDrag, 0), frames: 6);
        // The rider trails the kite, so it gets two seconds to catch up before its share of
        // OffsetRangeX is compared.
        Seconds(2);

        AssertNear(share * Rider.OffsetRangeX, Rider.Body.Position.X, 0.01f);
    }

    [Fact]
    public void Riding_into_a_rock_loses_the_kite_flies_on_with_its_line_and_nothing_moves_the_rider_any_more()
    {
        var rock = Place(SailSurferLevels.Rock, 0, 6);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Rider.CrashReason, GameplayManager.Instance.LossReason);
        // The line's end now hangs on the kite's offset, so it is carried along as the kite flies
        // on.
        Assert.True(Rider.KiteEndpointRootTransform.Parent == KiteOffset);
        var (stopped, kite) = (Rider.Body.Position, KiteOffset.LocalPosition.Z);
        Seconds(0.5f);
        AssertNear(stopped, Rider.Body.Position);
        AssertNear(kite + 0.5f * Rider.ForwardSpeed, KiteOffset.LocalPosition.Z, 0.05f);
        Assert.True(rock != null);
    }

    [Fact]
    public void A_rock_in_the_next_lane_is_passed()
    {
        Place(SailSurferLevels.Rock, SailSurferLevels.LaneWidth, 6);

        PlayUntil(() => Rider.Body.Position.Z > 9, seconds: 2);

        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_ramp_lifts_the_rider_from_its_foot_throws_it_over_a_rock_with_a_flip_and_lands_it_level_on_the_water()
    {
        var z = Rider.Body.Position.Z;
        var ramp = Place(SailSurferLevels.Ramp, 0, 3).Get<SailSurferRamp>()!;
        var foot = ramp.RampStartTransform.Position.Z;
        // Lies three units beyond the ramp's length, under the flight, so staying in play shows
        // that the rider passed above it.
        Place(SailSurferLevels.Rock, 0, 3 + SailSurferTemplates.RampLength + 3);

        // Touched before its foot: still on the water.
        PlayUntil(() => Rider.CurrentMovementState == SailSurferPlayerController.MovementStateType.Ramp, seconds: 2);
        // Touching the ramp changes the state a little before its foot. The height must stay 0
        // until the foot is reached, or the rider would rise off flat water.
        Assert.True(Rider.Body.Position.Z < foot);
        Steps();
        Assert.Equal(0, Rider.Body.Position.Y);

        PlayUntil(() => Rider.CurrentMovementState == SailSurferPlayerController.MovementStateType.Jump, seconds: 2);
        AssertNear(SailSurferTemplates.RampHeight, Rider.Body.Position.Y, 0.15f);

        var flipped = 0f;
        PlayUntil(() =>
        {
            // Keeps the largest angle seen, since a full turn ends back at 0 and a look at the
            // landing alone would show no flip. The angle between two rotations peaks at 180
            // degrees, so asking for 150 leaves room for frames that miss the peak.
            flipped = MathF.Max(flipped, Quaternion.Angle(Quaternion.Identity, Rider.JumpRotationTransform.Rotation));
            return Rider.CurrentMovementState == SailSurferPlayerController.MovementStateType.Normal;
        }, seconds: 3);
        Steps();

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.True(flipped > 150);
        Assert.Equal(0, Rider.Body.Position.Y);
        AssertNear(0, Quaternion.Angle(Quaternion.Identity, Rider.PlankRootTransform.LocalRotation), 0.01f);
        Assert.True(Rider.Body.Position.Z > z + 3 + SailSurferTemplates.RampLength + SailSurferTemplates.JumpLength);
    }

    [Fact]
    public void A_rock_and_a_ramp_in_one_thing_is_a_rock()
    {
        var both = Place(SailSurferLevels.Ramp, 0, 4);
        // Gives the ramp an obstacle component too; the loss shows that the obstacle is what
        // counts when one thing has both.
        both.Add<SailSurferObstacle>();

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void The_ride_is_won_on_reaching_the_finish_and_not_before()
    {
        var finish = Rider.Body.Position.Z + 4;
        Rider.FinishLineZPosition = finish;
        // The way covered in one physics step of 0.02 seconds; the first wait ends about one and a
        // half steps before the line, where the ride must still be on.
        var step = Rider.ForwardSpeed * 0.02f;

        PlayUntil(() => Rider.Body.Position.Z >= finish - 1.5f * step, seconds: 2);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void A_coin_ridden_through_adds_one_to_the_balance()
    {
        var before = CurrencyController.Instance.CurrentCurrency;
        Place(SailSurferLevels.Coin, 0, 2);
        PlayUntil(() => CurrencyController.Instance.CurrentCurrency != before, seconds: 1.5f);
        Assert.Equal(before + 1, CurrencyController.Instance.CurrentCurrency);
    }

    [Fact]
    public void A_coin_rolls_the_dolphin_over_but_not_in_a_leap_and_a_ramp_in_a_roll_makes_it_leap()
    {
        Place(SailSurferLevels.Coin, 0, 2);
        PlayUntil(static () => Dolphin.CurrentState == SailSurferDolphin.DolphinStateType.Spin, seconds: 1);
        Assert.Equal(Rider.PlayerTransform.Position.Z, Dolphin.MyTransform.Position.Z, 0.01f);

        // Comes while the dolphin is rolling, so the leap has to break off the roll. The coin
        // after it comes in the leap and must not start a roll: a leap outranks a roll, and both
        // end in swimming.
        Place(SailSurferLevels.Ramp, 0, 2);
        PlayUntil(static () => Dolphin.CurrentState == SailSurferDolphin.DolphinStateType.Jump, seconds: 1);

        Place(SailSurferLevels.Coin, 0, 2);
        PlayUntil(() => Rider.Body.Position.Z > Dolphin.MyTransform.Position.Z + 0.1f || Dolphin.CurrentState != SailSurferDolphin.DolphinStateType.Jump, seconds: 0.4f);
        Seconds(0.3f);
        Assert.NotEqual(SailSurferDolphin.DolphinStateType.Spin, Dolphin.CurrentState);

        PlayUntil(static () => Dolphin.CurrentState == SailSurferDolphin.DolphinStateType.Swim, seconds: 2);
    }

    /// <summary>One of the level's own pieces, that far across and ahead of the rider.</summary>
    private static SceneObject Place(string piece, float x, float ahead)
    {
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        // Across is a place in the world, while ahead counts from the rider's position at the
        // call, so pieces placed later in a test lie farther along.
        return Entity.Instantiate(template, new Vector3(x, 0, Rider.Body.Position.Z + ahead), Quaternion.Identity);
    }
}
