/*
 * Plays small tracks of the paper roll game and checks what comes of them. The constructor loads
 * the game's scene without starting a level; a case then hands its track text to Play, which swaps
 * the level list for that one level and presses the Play button. From there time moves only
 * through Frames, Seconds and PlayUntil, and the roll is driven by taps. Expected positions follow
 * from the lengths of the pieces, from a start at Z 1 and from the constant rolling speed. The
 * parsing case skips the scene and reads the text through Parsed alone.
 */
using ZizGames.Runner.PaperSpool;

namespace ZizGames.Tests.Runner;

/// <summary>
/// How a track's text is read and built, how a random track is drawn, and what the roll, its jumps, the springs, the obstacles and
/// the finish do through the pointer. Each case plays its own small track in the game's own scene.
/// </summary>
public sealed class PaperSpoolTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    public PaperSpoolTests()
    {
        Load(new PaperSpoolGame().Compose);
        Frames();
    }

    /// <summary>
    /// Looked up at each use and present before Play, so a case can change its lengths before the
    /// track is built.
    /// </summary>
    private static PaperSpoolObstacleController Track => Scene.Find<PaperSpoolObstacleController>()!;

    /// <summary>
    /// Read after Play has started the level, when the main controller holds its live roll.
    /// </summary>
    private static PaperSpoolCharacterController Roll => Scene.Find<PaperSpoolMainController>()!.CharacterInstance!;

    [Theory]
    [InlineData("o,o,x2,o,b,o3", "Track 0, Track 0, Obstacle 2, Track 0, Bouncer 0, Track 3")]
    [InlineData("O3,oa,b7,q2, x1", "Track 3, Track 0, Bouncer 7, Track 0, Track 0")]
    [InlineData(",,o,,", "Track 0")]
    [InlineData("X2", "Obstacle 2")]
    public void Each_token_is_one_chunk_read_in_any_case(string text, string chunks)
    {
        // The first letter picks the type and the rest is the index. An unknown letter gives a
        // plain track of index 0, number and all: "q2" is Track 0, and so is " x1", whose first
        // character is a space. An unreadable number, as in "oa", counts as 0, and empty tokens
        // are dropped.
        var level = Parsed(text);

        Assert.Equal(chunks, string.Join(", ", level.ChunkDataList.Select(static chunk => $"{chunk.Type} {chunk.Index}")));
    }

    [Fact]
    public void A_typed_track_lays_its_pieces_end_to_end_with_an_arc_of_coins_over_each_obstacle_and_the_finish_after_the_last()
    {
        Play("o,x1,o");

        var placed = Track.GameplayObjectInstances;
        var pieces = placed.Where(static each => each.Get<CurrencyPickupController>() == null).Select(static each => each.Transform.Position.Z);
        var coins = placed.Where(static each => each.Get<CurrencyPickupController>() != null).Select(static each => each.Transform.Position).ToList();
        // A plain piece is 5 long and the obstacle 1, so the starts are 0, 5 and 6 and the track
        // ends at 6 + 5 = 11. The coins centre on 5.5, the middle of the obstacle.
        Assert.Equal([0, 5, 6], pieces);
        Assert.Equal(5, coins.Count);
        AssertNear(5.5f, coins.Average(static coin => coin.Z));
        Assert.True(coins[2].Y > coins[0].Y && coins[2].Y > coins[4].Y);
        Assert.Equal(11, Track.TrackLengthFinal);
        AssertNear(11, Scene.Find<PaperSpoolFinishController>()!.Transform.Position.Z);
        Assert.True(Track.TrackEndTransform.SceneObject.IsActive);
    }

    [Fact]
    public void A_random_track_is_built_ahead_of_the_roll_and_never_puts_two_obstacles_together()
    {
        Play(null);
        Seconds(8);
        // Plain pieces are left out, so the list holds true for an obstacle and false for a
        // spring, in track order. Two obstacles with plain track between them would still count as
        // neighbours here.
        var contents = Track.GameplayObjectInstances
            .Where(static each => each.GetInChildren<PaperSpoolObstacle>() != null || each.GetInChildren<PaperSpoolBouncer>() != null)
            .OrderBy(static each => each.Transform.Position.Z).Select(static each => each.GetInChildren<PaperSpoolObstacle>() != null).ToList();
        // Keeps the next check from passing on a list too short to hold a pair.
        Assert.True(contents.Count > 3);
        Assert.DoesNotContain(contents.Zip(contents.Skip(1)), static pair => pair.First && pair.Second);
        Assert.True(Track.CurrentObstacleGenerationDistance > Roll.RollTransform.Position.Z + Track.MinimumObstacleGenerationDistanceForMore);
        Assert.False(Track.TrackEndTransform.SceneObject.IsActive);
    }

    [Fact]
    public void A_random_track_shorter_than_what_set_up_builds_is_built_whole_at_once()
    {
        (Track.TrackLengthInitial, Track.TrackLengthMax) = (10, 20);
        // The lengths are set first because set-up reads them: a first stretch of 10 against a
        // whole track of 20 leaves nothing to build later, which is logged as an error.
        Play(null);

        Assert.Contains(Logged(LogLevel.Error), static error => error.Contains("Generated full track in setup"));
        Assert.True(Track.TrackEndTransform.SceneObject.IsActive);
    }

    [Fact]
    public void The_roll_unrolls_with_the_distance_down_to_its_floor()
    {
        Play("o,o,o,o,o,o,o,o,o,o");
        Seconds(2);

        // The roll starts at Z 1, so that much is taken off to get the distance rolled.
        var travelled = Roll.RollTransform.Position.Z - 1;
        AssertNear(PaperSpoolTemplates.StartRadius - travelled * PaperSpoolTemplates.RadiusLossPerUnit, Roll.CurrentRadiusSize, 0.002f);
        AssertNear(2 * Roll.CurrentRadiusSize, Roll.ScaleTransform.LocalScale.Y, 0.002f);
        // A loss this steep uses up the radius at once; the exact match below shows that it is
        // held at the floor.
        Roll.RadiusSizeLossPerUnit = 1;
        Frames(5);
        Assert.Equal(PaperSpoolTemplates.MinRadius, Roll.CurrentRadiusSize);
    }

    [Fact]
    public void A_tap_jumps_once_and_a_tap_in_the_air_does_nothing()
    {
        Play("o,o,o,o,o,o");
        var jumps = 0;
        Roll.OnRollJump.AddListener(() => jumps++);
        Tap(Thumb);
        Seconds(0.2f);
        Assert.True(Roll.UpTransform.LocalPosition.Y > 0);
        Tap(Thumb);
        // With the 0.2 seconds already passed, this outlasts the first jump, so the roll is back
        // on the ground.
        Seconds(Roll.JumpNormal.JumpTime);

        Assert.Equal(1, jumps);
        Assert.Equal(0, Roll.UpTransform.LocalPosition.Y);
        Assert.True(Roll.CanJump);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_obstacle_stops_a_roll_on_the_ground_and_a_jump_in_time_clears_it(bool jumps, bool loses)
    {
        Play("o,o,x0,o,o,o,o");
        // Tapped so that the top of the jump comes over the stack at 10.5.
        var top = Roll.JumpNormal.JumpTime / 2;
        // Two plain pieces put the obstacle from 10 to 11. The wait is the time to roll the 9.5
        // units from 1 to its middle, less half a jump, and is the same whether or not the case
        // taps.
        Seconds((10.5f - 1) / PaperSpoolTemplates.RollSpeed - top);
        if (jumps)
            Tap(Thumb);
        Seconds(2);

        Assert.Equal(loses, GameplayManager.Instance.IsGameLost);
        Assert.Equal(loses ? "PaperSpool_lost" : "", GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_spring_throws_a_rolling_roll_low_and_a_jumping_one_high_and_only_once(bool jumpsFirst, bool high)
    {
        Play("o,o,b,o,o,o,o");
        // Stays null until the event fires, so no bounce at all can't be taken for a low one.
        bool? bounced = null;
        Roll.OnRollBounce.AddListener(isHigh => bounced = isHigh);
        if (jumpsFirst)
        {
            // In the air as it reaches the spring's pad at 11.
            Seconds((11 - 1) / PaperSpoolTemplates.RollSpeed - Roll.JumpNormal.JumpTime / 2);
            Tap(Thumb);
        }

        PlayUntil(() => bounced != null, seconds: 3);
        Assert.Equal(high, bounced);
        Frames(3);
        var spring = Scene.Find<PaperSpoolBouncer>()!;
        Assert.True(spring.DidTriggerBounce);
        Assert.True(Roll.UpTransform.LocalPosition.Y > 0);
    }

    [Fact]
    public void The_finish_wins_and_the_roll_slows_to_a_halt()
    {
        Play("o,o");
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 5);
        Assert.True(GameplayManager.Instance.IsGameWon);
        // The win comes first and the roll brakes afterwards, so the speed is read once the
        // slowdown time has run out.
        Seconds(Roll.SlowdownTime + 0.1f);

        Assert.Equal(0, Roll.ForwardSpeed);
    }

    [Fact]
    public void A_skin_colours_the_roll_and_its_trail_on_the_template_and_the_live_roll_and_can_be_read_back()
    {
        Play("o,o,o,o");
        var applier = Scene.Find<SkinInfoMono_PaperSpool>()!;
        var skin = new SkinDataSO_PaperSpool { ID = "Red", ShouldTileAlbedo = false, MaterialColorData = new() { DiffuseColor = Colors.Red, AlbedoTiling = new(2, 2) } };
        applier.SetCurrentSkinDataToScene(skin, isFromDestroy: false);

        Assert.Equal(Colors.Red, Roll.RollMaterial.Color);
        Assert.Equal(Colors.Red, Roll.TrailMaterial.Color);
        Assert.False(Roll.ShouldTileAlbedo);
        // The search includes inactive objects, so the character is found even if the template is
        // switched off.
        Assert.False(applier.PaperSpoolTemplate.GetInChildren<PaperSpoolCharacterController>(includeInactive: true)!.ShouldTileAlbedo);

        // Blue differs from the red applied above, so finding it in the skin proves that the
        // colour was read back from the live material.
        Roll.RollMaterial.Color = Colors.Blue;
        applier.CacheSkinToSkinDataSO(skin);
        Assert.Equal(Colors.Blue, skin.MaterialColorData.DiffuseColor);
    }

    private static LevelDataSerializable_PaperSpool Parsed(string text)
    {
        var data = new LevelDataSO_PaperSpool();
        data.LevelDataSerializable.LevelDataAreaString = text;
        // Initialize turns the text into chunks, so the text has to be set before it.
        data.Initialize();
        return data.LevelDataSerializable;
    }

    /// <summary>
    /// Starts a level from the given text, or a random one when the text is null. The list must be
    /// replaced before the button is pressed, since the press starts the level from it.
    /// </summary>
    private void Play(string? text, int index = 0)
    {
        var level = new LevelDataSO_PaperSpool { Name = "Test" };
        level.LevelDataSerializable.UseRandom = text == null;
        level.LevelDataSerializable.LevelDataAreaString = text ?? "o";
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Frames();
    }
}
