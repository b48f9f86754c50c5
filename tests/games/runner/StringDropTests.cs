/*
 * Checks the StringDrop track format and the play built on it. A case either turns text into rows
 * with Parsed, or hands it to Play, which makes it the only level and starts the run; the
 * constructor has by then loaded the scene but started nothing. A line of text is a lane, the
 * first one leftmost, and its characters are the tiles in running order, so a track is drawn lying
 * on its side. Walker is of use only after Play, when there is a player to find.
 */
using ZizGames.Runner.StringDrop;
using static ZizGames.Runner.StringDrop.StringDropLevelElementType;

namespace ZizGames.Tests.Runner;

/// <summary>
/// How a track's text is read and laid out, and what the yoyo, its string, the crates, the posts and the finish do through the
/// pointer. Each case plays its own small track in the game's own scene.
/// </summary>
public sealed class StringDropTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 900);

    public StringDropTests()
    {
        Load(new StringDropGame().Compose);
        Frames();
    }

    private static StringDropMainController Main => Scene.Find<StringDropMainController>()!;

    private static StringDropPlayerController Walker => Main.PlayerInstance!;

    [Fact]
    public void Each_line_is_a_lane_each_character_a_tile_and_short_lanes_end_in_empty_tiles()
    {
        // The longest line sets the three rows, and Rows goes by tile first and lane second:
        // Rows[0] takes the first character of each line. The blank middle line still counts as a
        // lane and is filled with Empty.
        var level = Parsed("-o|\n\nOO");

        Assert.Equal((3, 3), (level.LaneCount, level.RowCount));
        Assert.Equal([CoinsForward, Empty, ObstacleHigh], level.Rows[0].Elements);
        Assert.Equal([ObstacleLow, Empty, ObstacleHigh], level.Rows[1].Elements);
        Assert.Equal([CoinsHorizontal, Empty, Empty], level.Rows[2].Elements);
    }

    /// <summary>
    /// The first text has three characters but two tiles, and the carriage return in the third adds
    /// none, or its lane would have two. A line feed at the very end still opens a second, empty
    /// lane.
    /// </summary>
    [Theory]
    [InlineData("- o", 1, 2)]
    [InlineData("-\n", 2, 1)]
    [InlineData("-\r\no", 2, 1)]
    [InlineData("   ", 1, 0)]
    public void Spaces_are_no_tiles_and_every_line_feed_makes_a_lane(string text, int lanes, int rows)
    {
        var level = Parsed(text);

        Assert.Equal((lanes, rows), (level.LaneCount, level.RowCount));
    }

    /// <summary>
    /// Both slashes give the same type, and a character without a meaning, such as x, is read as an
    /// empty tile rather than refused.
    /// </summary>
    [Theory]
    [InlineData('/', CoinsLeftRight)]
    [InlineData('\\', CoinsLeftRight)]
    [InlineData('|', CoinsHorizontal)]
    [InlineData('o', ObstacleLow)]
    [InlineData('O', ObstacleHigh)]
    [InlineData('x', StringDropLevelElementType.Empty)]
    public void Characters_name_their_tiles(char character, StringDropLevelElementType type) =>
        Assert.Equal(type, StringDropLevelDataSerializable.ParseElementType(character));

    [Fact]
    public void Lanes_spread_evenly_inside_the_extents_and_outer_obstacles_reach_past_the_edge()
    {
        // One row of five lanes: crate, gap, coins, gap, post. Lane centres lie 2 * Extents / 5
        // apart around zero, so the outer ones are two lanes out. Gaps place nothing, which leaves
        // three objects in lane order and a fourth in the middle, where a track of one row ends.
        Play("o\n.\n-\n.\nO");

        var placed = Main.Level.CleanupObjects;
        var lane = 2 * StringDropLevels.Extents / 5;
        Assert.Equal([-2 * lane, 0, 2 * lane, 0], placed.Select(each => MathF.Round(each.Transform.Position.X, 3)));
        var crate = placed[0].Get<StringDropSpreadableObstacle>()!;
        var post = placed[2].Get<StringDropSpreadableObstacle>()!;
        // Only the side towards the track's edge is switched on: left in the first lane, right in
        // the last.
        Assert.Equal((true, false), (crate.LeftObject!.IsActive, crate.RightObject!.IsActive));
        Assert.Equal((false, true), (post.LeftObject!.IsActive, post.RightObject!.IsActive));
        AssertNear(StringDropLevels.TileSize + StringDropLevels.StartOffset, placed[3].Transform.Position.Z);
    }

    [Fact]
    public void A_one_lane_obstacle_reaches_out_on_both_sides()
    {
        // A single lane is the first and the last at once, so both sides apply.
        Play("o");

        var crate = Main.Level.CleanupObjects[0].Get<StringDropSpreadableObstacle>()!;
        Assert.True(crate.LeftObject!.IsActive && crate.RightObject!.IsActive);
    }

    [Fact]
    public void Holding_drops_the_yoyo_to_the_ground_and_a_drag_steers_it_within_the_extents_and_letting_go_forgets_the_drag()
    {
        Play(Bare(5, 30));
        Press(Thumb);
        Seconds(0.5f);
        AssertNear(StringDropTemplates.YoyoRadius, Walker.Yoyo.Position.Y, 0.05f);
        Assert.True(Walker._isYoyoGrounded);

        // Steering is pixels * SwerveScale / Screen.Width, so this drag comes to exactly one unit.
        MoveTo(Thumb with { X = Thumb.X + Screen.Width / StringDropGame.SwerveScale }, frames: 6);
        Seconds(0.5f);
        AssertNear(1, Walker.Yoyo.Position.X, 0.05f);

        // Almost at the screen's edge the drag asks for more than the track allows, and the target
        // has to stop at Extents exactly.
        MoveTo(Thumb with { X = Screen.Width - 5 }, frames: 6);
        Seconds(1);
        Assert.Equal(StringDropLevels.Extents, Walker.TargetXPosition);

        Release();
        Frames(2);
        Assert.Equal(0, Walker.TargetXPosition);
        Assert.False(Walker._isYoyoGrounded);
        AssertNear(0, Walker.Yoyo.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("o", true, "StringDrop_lost_yoyo")]
    [InlineData("o", false, "")]
    [InlineData("O", false, "StringDrop_lost_yoyo")]
    public void A_crate_stops_the_running_yoyo_and_a_post_the_hanging_one(string obstacle, bool held, string reason)
    {
        // The obstacle stands in the middle lane, where the yoyo runs without a drag. Held, the
        // yoyo is on the ground and hits the low crate; not held, it hangs high enough to clear
        // the crate but meets the post.
        Play(Lanes(".....", ".....", "...." + obstacle + ".", ".....", "....."));
        if (held)
            Press(Thumb);
        Seconds(4);

        Assert.Equal(reason.Length > 0, GameplayManager.Instance.IsGameLost);
        Assert.Equal(reason, GameplayManager.Instance.LossReason);
        if (reason.Length > 0)
            Assert.False(Walker.Enabled);
    }

    [Fact]
    public void A_post_between_the_hand_and_the_running_yoyo_catches_the_string()
    {
        Play(Lanes(".....", ".....", ".....", "....O", "....."));
        Press(Thumb);
        // The yoyo is steered two lanes to the right, into the last lane, while the post stands
        // one lane from the middle. The yoyo itself passes beside the post and only the string
        // crosses it, hence the other loss reason.
        MoveTo(Thumb with { X = Thumb.X + 2 * StringDropTemplates.Lane * Screen.Width / StringDropGame.SwerveScale }, frames: 6);
        Seconds(4);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("StringDrop_lost_string", GameplayManager.Instance.LossReason);
        Assert.False(Walker.Line.Enabled);
    }

    [Fact]
    public void The_end_trigger_behind_the_last_row_wins_and_stops_the_walker_with_the_yoyo_lifted()
    {
        Play(Bare(5, 3));
        Press(Thumb);
        // The press is never let go, so the yoyo being up afterwards is the win's doing and not a
        // release's.
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 10);

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(0, Walker.ForwardSpeed);
        Assert.False(Walker._isYoyoDown);
        var end = 3 * StringDropLevels.TileSize + StringDropLevels.StartOffset;
        Assert.InRange(Walker.Transform.Position.Z, end - 1, end + 0.5f);
    }

    [Fact]
    public void Coins_are_collected_by_the_running_yoyo_and_counted_once_they_reach_the_balance()
    {
        Play(Lanes("..........", "..........", "..-.......", "..........", ".........."));
        // Counted before the run because only the difference matters: the one coin tile, in the
        // middle lane, must take three pickups out of the scene and add one each to the balance.
        var coins = Scene.FindAll<CurrencyPickupController>().Count;
        var balance = CurrencyController.Instance.CurrentCurrency;
        Press(Thumb);
        Seconds(4);

        Assert.Equal(coins - 3, Scene.FindAll<CurrencyPickupController>().Count);
        Assert.Equal(balance + 3, CurrencyController.Instance.CurrentCurrency);
    }

    /// <summary>
    /// Lanes come first, then tiles per lane: Bare(5, 3) is five lines of three dots.
    /// </summary>
    private static string Bare(int lanes, int rows) => string.Join('\n', Enumerable.Repeat(new string('.', rows), lanes));

    private static string Lanes(params string[] lanes) => string.Join('\n', lanes);

    private static StringDropLevelDataSerializable Parsed(string text)
    {
        // Reads the text without playing it. The text has to be set before Initialize, which fills
        // the lanes and rows the tests look at.
        var data = new StringDropLevelDataSO();
        data.Data.LevelDataAreaString = text;
        data.Initialize();
        return data.Data;
    }

    private void Play(string text)
    {
        var level = new StringDropLevelDataSO { Name = "Test" };
        level.Data.LevelDataAreaString = text;
        // The list must hold the test's track alone before the click, since the click starts a
        // level from it.
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Frames();
    }
}
