/*
 * Drives the rolling-beam runner in its real scene and reads the controllers' own fields. Play
 * puts one HueHopperCourse in the level list and starts it; its Blocks text gives a face letter, a
 * distance and, after a colon, a size, as in U30:1.6. The runner moves along z at 7 units a second
 * while taps roll the beam, so several cases time their taps by distance. Values that shape the
 * coins or a new runner are set before Play, those of the running level after it.
 */
using ZizGames.Runner.HueHopper;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The beam's build and roll, and what blocks, the beam's colour, a fall and the finish do to the runner, through taps of the pointer
/// where the rule is about play. Each case plays its own short course in the game's own scene.
/// </summary>
public sealed class HueHopperTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 420);

    public HueHopperTests()
    {
        Load(new HueHopperGame().Compose);
        Frames();
    }

    private static HueHopperLevelController Beam => Scene.Find<HueHopperLevelController>()!;

    private static HueHopperMainController Main => Scene.Find<HueHopperMainController>()!;

    private static HueHopperCharacterController Runner => Main._playerInstance!;

    /// <summary>
    /// A coin stands at each multiple of the spread that fits within the distance: 5 and 2 give 2
    /// and 4, 4 and 1.5 give 1.5 and 3, and 1 and 2 give none.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { 2f, 4 })]
    [InlineData(4, 1.5f, new[] { 1.5f, 3 })]
    [InlineData(1, 2, new float[0])]
    public void Coins_lie_in_a_row_before_each_block_one_unit_out_on_its_face(float distance, float spread, float[] before)
    {
        Beam._currencyDistanceBeforeObstacle = distance;
        Beam._currencySpread = spread;

        Play("U30 R50");

        var coins = Beam._elements.FindAll(static e => e.TryGet(out CurrencyPickupController? _));
        Assert.Equal(before.Length * 2, coins.Count);
        // Coins come block by block, the nearest to the block first: with a spread of 2, at 28 and
        // 26 on top for U30, then at 48 and 46 on the right for R50.
        for (var i = 0; i < before.Length; i++)
        {
            AssertNear(new Vector3(0, 1, 30 - before[i]), coins[i].Transform.Position, 0.01f);
            AssertNear(new Vector3(1, 0, 50 - before[i]), coins[before.Length + i].Transform.Position, 0.01f);
        }
    }

    [Fact]
    public void Blocks_stand_on_their_face_half_a_unit_out_and_as_high_as_their_size()
    {
        Play("U30:1.6 L40");

        var blocks = Beam._elements.FindAll(static e => e.TryGet(out HueHopperObstacleCube? _));
        AssertNear(Vector3.Up, blocks[0].Transform.Up, 0.001f);
        AssertNear(Vector3.Left, blocks[1].Transform.Up, 0.001f);
        var look = blocks[0].Require<HueHopperObstacleCube>()._renderer!.Transform;
        // A cube scaled to 1.6 has its centre 0.8 above its base, so the look is raised by half
        // its size plus the fixed offset.
        AssertNear(new Vector3(0, 1.6f * 0.5f + HueHopperObstacleCube.POSITION_OFFSET, 0), look.LocalPosition, 0.001f);
        AssertNear(1.6f, look.LocalScale.Y, 0.001f);
        // The beam's own cube is the first element, which is why blocks and coins are picked out
        // by component.
        AssertNear(Beam._levelLength, Beam._elements[0].Require<HueHopperLevelCube>()._meshTransform!.LocalScale.Z);
    }

    [Fact]
    public void Each_tap_after_a_roll_turns_the_beam_a_quarter_one_way_then_back_and_brings_the_right_face_up()
    {
        Play("R60");
        var block = Beam._elements.Find(static e => e.TryGet(out HueHopperObstacleCube? _))!.Transform;

        // Four taps end back at 0, so the fifth repeats the first quarter turn, and 90 degrees
        // about z carries the right face to the top. The five waits cover about 14 units, well
        // short of the block at 60.
        float[] angles = [90, 0, 90, 0];
        foreach (var angle in angles)
        {
            Tap(Thumb);
            Seconds(0.4f);
            AssertNear(angle, Beam.Transform.Rotation.EulerAngles.Z, 0.01f);
        }

        Tap(Thumb);
        Seconds(0.4f);
        AssertNear(Vector3.Up, block.Up, 0.001f);
    }

    [Fact]
    public void A_tap_halfway_through_a_roll_turns_back_from_the_angle_reached()
    {
        Play("");
        Beam.Rotate();
        // Puts the beam halfway through its roll. The way back is a full quarter from there, 45 -
        // 90 = -45, which reads as 315; returning to the starting angle would give 0.
        Beam.Transform.Rotation = Quaternion.Euler(0, 0, 45);

        Beam.Rotate();

        AssertNear(315, Beam._targetRotation.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Taps_in_the_air_roll_nothing()
    {
        Play("");
        // The jump lasts a second, so the tap at 0.2 s and the check at about 0.5 s both fall in
        // the air.
        Runner._inAirTime = 1;
        Runner._jumpCurve = HueHopperTemplates.JumpArc;
        Runner._jumpHeight = 1.5f;
        Runner.Jump();
        Seconds(0.2f);
        Assert.False(Runner.IsGrounded);

        Tap(Thumb);
        Seconds(0.3f);

        AssertNear(0, Beam.Transform.Rotation.EulerAngles.Z, 0.01f);
        Seconds(1.5f);
        Assert.True(Runner.IsGrounded);
    }

    /// <summary>Blocks 20 units ahead; the runner does 7 a second, and a tap two seconds in rolls the top one aside.</summary>
    [Theory]
    [InlineData("U20", false, false)]
    [InlineData("U20", true, true)]
    [InlineData("R20", false, true)]
    [InlineData("R20", true, false)]
    [InlineData("L20 D20", true, true)]
    public void A_block_on_the_face_that_is_up_stops_the_runner_and_one_rolled_aside_passes(string blocks, bool tap, bool wins)
    {
        Play(blocks, length: 40);
        // Two seconds cover 14 of the 20 units, which leaves nearly 0.9 s for the roll. The tap
        // brings the right face up, so U20 passes and R20 blocks, while L20 ends up below and D20
        // on the right.
        Seconds(2);
        if (tap)
            Tap(Thumb);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 10);

        Assert.True(wins == GameplayManager.Instance.IsGameWon, $"{GameplayManager.Instance.IsGameLost} at {Runner.Position}");
        Assert.Equal(!wins, GameplayManager.Instance.IsGameLost);
        Assert.Equal(wins, Runner.Position.Z > 20);
        if (!wins)
        {
            Assert.False(Runner.Enabled);
            // A blocked runner has its locks lifted, leaving the body free to tumble; a loss by
            // height keeps them.
            Assert.Equal(BodyLocks.None, Runner._rigidbody.Locks);
        }
    }

    [Fact]
    public void A_runner_that_takes_the_coins_before_a_block_and_only_then_taps_still_rolls_it_aside()
    {
        Play("U30 R60", length: 80);
        var coins = Beam._elements.FindAll(static e => e.TryGet(out CurrencyPickupController? _) && e.Transform.Position.Z < 30);
        // TrueForAll holds for an empty list, so without this check the wait below would end at
        // once and prove nothing.
        Assert.NotEmpty(coins);
        var nearest = coins.Max(static c => c.Transform.Position.Z);

        PlayUntil(() => coins.TrueForAll(static c => c.IsDestroyed || !c.IsActive), seconds: 6);
        Assert.True(Runner.Position.Z < 30, $"the last coin was taken at {Runner.Position.Z:0.0}, the nearest stood at {nearest:0.0}");
        Seconds(0.15f);
        Tap(Thumb);
        PlayUntil(() => Runner.Position.Z > 32 || !GameplayManager.Instance.IsInGameplay, seconds: 3);

        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Coins_taken_are_credited_as_they_are_taken_and_counted_into_the_won_panel_s_sum()
    {
        // A level lost after taking coins leaves nothing over for the next win's sum.
        Play("U30", length: 50);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 10);
        Assert.True(GameplayManager.Instance.IsGameLost);
        UIActions.Click(ButtonNames.Retry);
        Frames();

        // Read after the retry, so coins credited during the lost try are already in it.
        var before = CurrencyController.Instance.CurrentCurrency;
        var coins = Beam._elements.FindAll(static e => e.TryGet(out CurrencyPickupController? _));
        Assert.NotEmpty(coins);
        PlayUntil(() => coins.TrueForAll(static c => c.IsDestroyed || !c.IsActive), seconds: 6);
        Assert.Equal(before + coins.Count, CurrencyController.Instance.CurrentCurrency);
        Seconds(0.15f);
        Tap(Thumb);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 10);
        Assert.True(GameplayManager.Instance.IsGameWon);
        var win = Scene.Find<CoinsForWin>()!;
        Assert.Equal(before + coins.Count + win.Amount, CurrencyController.Instance.CurrentCurrency);
        Assert.Equal($"+{coins.Count + win.Amount}", win.Sum!.Text);
    }

    [Fact]
    public void A_beam_of_another_colour_than_the_runner_s_loses_the_level_at_once()
    {
        var other = new HueHopperColor { ColorMaterial = Materials.Lit(Colors.Red) };
        // The runner wears the first entry of this list, and the beam keeps its own colour. It
        // must be in place before Play makes the runner from the template.
        Main._playerTemplate._colors = [other, .. Main._playerTemplate._colors];

        Play("", length: 60);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(other.ColorMaterial, Runner._renderer.SharedMaterial);
    }

    [Fact]
    public void Falling_below_the_game_over_height_loses_without_knocking_the_runner_about()
    {
        Play("", length: 60);
        // Raising the limit above the runner puts it below the line without an actual fall.
        Main._gameOverHeight = 5;
        Frames(2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.NotEqual(BodyLocks.None, Runner._rigidbody.Locks);
        Assert.Null(Scene.Find<FollowTargetTransformController>()!.Target);
    }

    [Fact]
    public void Leaving_a_level_takes_the_beam_its_blocks_and_coins_and_the_runner_away()
    {
        Play("U30 R50");
        // A copy, because leaving the level empties _elements.
        var built = Beam._elements.ToList();
        var runner = Runner.SceneObject;

        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames();

        Assert.All(built, static e => Assert.True(e.IsDestroyed));
        Assert.True(runner.IsDestroyed);
        Assert.Empty(Beam._elements);
        Assert.Empty(TakeFaults());
    }

    private void Play(string blocks, float length = 120)
    {
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(new HueHopperCourse { Name = "Test", Length = length, Speed = 7, Blocks = blocks });
        UIActions.Click(ButtonNames.Play);
        Frames();
    }
}
