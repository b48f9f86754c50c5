/*
 * Tests the chain game in its composed scene, which the constructor loads and starts, so a test
 * begins in the first level with a chain already running. The static properties look up the chain,
 * its bend controller and the score board anew at each use, and so follow a chain that has been
 * replaced. Tests shape the situation with Grow, ToClearLane and Ahead, let game time pass, then
 * compare the segment count, the bend or the outcome held by GameplayManager. The score board is
 * also tried without the chain, by dropping loose balls on it with Hit.
 */
using ZizGames.Runner.LinkWiggle;

namespace ZizGames.Tests.Runner;

/// <summary>How the chain bends, grows and is cut, what fire and oil do, and how the score board counts and wins; through the pointer where steering is the rule.</summary>
public sealed class LinkWiggleTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the chain, coins or
    /// outcome of another.
    /// </summary>
    public LinkWiggleTests()
    {
        Load(new LinkWiggleGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static LinkWiggleMainController Main => Scene.Find<LinkWiggleMainController>()!;

    /// <summary>
    /// Null once the game has left for the menu, so tests use it only while a level is set up.
    /// </summary>
    private static LinkWigglePlayerController Chain => Main._playerInstance!;

    private static LinkWiggleNoodleBendController Bend => Chain._bendController;

    private static LinkWiggleScoreBoardController Board => Scene.Find<LinkWiggleScoreBoardController>()!;

    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    private static SceneObject Piece(string id) => Scene.Find<LinkWiggleLevelController>()!.LevelPieceList.Find(piece => piece.ID == id)!.Template;

    /// <summary>
    /// The distance is counted from where the chain's body is at the moment of the call. Two calls
    /// in a row, with 3 and 4, therefore stand one unit apart on the track.
    /// </summary>
    private static SceneObject Ahead(string id, float x = 0, float by = 2) =>
        Entity.Instantiate(Piece(id), new Vector3(x, 0, Chain._rigidbody.Position.Z + by), Quaternion.Identity);

    /// <summary>Puts the chain in the right-hand lane, where the first level has nothing for a while.</summary>
    private static void ToClearLane() => Chain.Transform.Position = Chain.Transform.Position with { X = LinkWiggleLevels.LaneWidth };

    /// <summary>
    /// Asks for at most MaxSegments: at that length AddSegment adds nothing, and the loop would not
    /// end.
    /// </summary>
    private static void Grow(int links)
    {
        while (Chain.SegmentCount < links)
            Chain.AddSegment();
    }

    /// <summary>
    /// Two links lean the full 30 degrees of the range, 60 together. Six would make 180 at that
    /// rate, but are held to 15 each, 90 together.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(6, 15)]
    public void A_full_bend_leans_each_segment_by_the_range_capped_by_the_whole_chain_s_share(int links, float degrees)
    {
        var chain = new SceneObject("Bent").Add(new LinkWiggleNoodleBendController { _bendRange = new(-30, 30) });
        for (var i = 0; i < links; i++)
            chain._parts.Add(new SceneObject("Link").Transform);

        chain.Bend = 1;

        AssertNear(degrees, chain._angleOffsetPerSegment);
    }

    /// <summary>The press that starts a level is still down as it begins: only how far it moves from then on steers.</summary>
    [Fact]
    public void A_finger_held_down_from_before_the_level_begins_does_not_throw_the_chain_across()
    {
        // Takes away the chain that the constructor's Play click started, so that the finger can
        // be down before the next chain is set up.
        Main.Unsetup(false);
        Press(new(900, 600));
        Frames();
        Main.Setup();
        Frames(4);
        // The press at 900 has not moved since the set-up, so the chain must still be in the
        // middle; the 100 pixels dragged next are what steers it.
        AssertNear(0, Chain._rigidbody.Position.X, 0.01f);

        MoveTo(new(1000, 600), 4);
        Frames(2);
        Release();
        Assert.True(Chain._rigidbody.Position.X > 0.1f);
    }

    [Fact]
    public void A_drag_to_the_right_moves_the_chain_right_and_bends_it_less_the_longer_it_is()
    {
        Seconds(0.2f);
        Press(new(400, 600));
        MoveTo(new(580, 600), 4);
        Frames(2);
        // Read while the finger is still down, as the bend that the same 180 pixel drag gives the
        // chain at its starting length.
        var short_ = Bend._bend;
        Release();
        Assert.True(Chain._rigidbody.Position.X > 0.6f);
        Assert.True(short_ > 0);

        Grow(9);
        // The first drag may have left some bend, so the second is measured as a change from here.
        var before = Bend._bend;
        Press(new(400, 600));
        MoveTo(new(580, 600), 4);
        Frames(2);
        Release();
        Assert.True(Bend._bend - before < short_ / 2);
    }

    [Fact]
    public void A_link_on_the_track_joins_the_top_and_no_chain_grows_past_its_table()
    {
        // With nothing else standing in this lane for a while, the one link gained must be the one
        // placed here.
        ToClearLane();
        var links = Chain.SegmentCount;
        Ahead(LinkWiggleLevels.Link, x: LinkWiggleLevels.LaneWidth);
        Seconds(0.6f);
        Assert.Equal(links + 1, Chain.SegmentCount);

        // Fills the chain to its limit; the further AddSegment must then be ignored without
        // raising a fault.
        Grow(LinkWiggleNoodleBendController.MaxSegments);
        Chain.AddSegment();
        Frames(2);
        Assert.Equal(LinkWiggleNoodleBendController.MaxSegments, Chain.SegmentCount);
        Assert.Empty(TakeFaults());
    }

    /// <summary>
    /// From eight links the middle blade leaves two and the high blade five. The six or three cut
    /// off must be found in the clean-up list, so none is lost count of.
    /// </summary>
    [Theory]
    [InlineData(LinkWiggleLevels.MiddleBlade, 8, 2)]
    [InlineData(LinkWiggleLevels.HighBlade, 8, 5)]
    public void A_saw_cuts_off_the_link_nearest_its_height_and_all_above(string saw, int links, int left)
    {
        ToClearLane();
        Grow(links);
        Ahead(saw, x: LinkWiggleLevels.LaneWidth, by: 3);
        Seconds(0.8f);

        Assert.Equal(left, Chain.SegmentCount);
        Assert.True(IsPlaying);
        Assert.Equal(links - left, Chain._cleanupSegments.Count);
    }

    [Fact]
    public void A_low_saw_cuts_the_whole_chain_and_the_level_is_lost()
    {
        // The chain stays in the middle lane here, and the default x of 0 puts the blade straight
        // in its way.
        Ahead(LinkWiggleLevels.LowBlade, by: 3);
        PlayUntil(() => !IsPlaying, 2);

        Assert.Equal(0, Chain.SegmentCount);
        Assert.Equal("LinkWiggle_lost_cut", GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(LinkWiggleLevels.Fire, "LinkWiggle_lost_burnt")]
    [InlineData(LinkWiggleLevels.Oil, "LinkWiggle_lost_slipped")]
    public void Fire_and_oil_end_the_run(string id, string reason)
    {
        Ahead(id, by: 3);
        PlayUntil(() => !IsPlaying, 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(reason, GameplayManager.Instance.LossReason);
        // The chain must also stop moving, not merely have its loss recorded.
        Assert.False(Chain._canMove);
    }

    /// <summary>
    /// The high blade comes first and leaves five of eight links. Had the middle blade one unit
    /// behind it acted too, fewer than five would remain.
    /// </summary>
    [Fact]
    public void Of_two_obstacles_close_together_only_the_first_acts()
    {
        ToClearLane();
        Grow(8);
        Ahead(LinkWiggleLevels.HighBlade, x: LinkWiggleLevels.LaneWidth, by: 3);
        Ahead(LinkWiggleLevels.MiddleBlade, x: LinkWiggleLevels.LaneWidth, by: 4);
        Seconds(1);

        Assert.Equal(5, Chain.SegmentCount);
    }

    [Fact]
    public void At_the_finish_the_chain_flies_apart_and_the_board_wins_the_level_with_the_furthest_plate_s_coins()
    {
        Grow(10);
        var coins = CurrencyController.Instance.CurrentCurrency;
        // Skips the track by setting the chain down 0.2 units short of the line, so that a few
        // physics steps carry it over.
        Chain.Transform.Position = Chain.Transform.Position with { Z = Chain.FinishLineZ - 0.2f };
        Steps(5);

        Assert.True(Chain.HasFinished);
        Assert.Equal(0, Chain.SegmentCount);
        // Crossing the line leaves no segments, yet the level goes on: the win comes later, once
        // the board has counted.
        Assert.True(IsPlaying);

        PlayUntil(() => !IsPlaying, 15);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.True(Board._activeIndex >= 0);
        var paid = CurrencyController.Instance.CurrentCurrency - coins;
        // A lower bound, because nearer plates lit on the way to the furthest one pay as well.
        Assert.True(paid >= LinkWiggleTemplates.PlateValues[Board._activeIndex]);
    }

    /// <summary>
    /// Plate 2 lies short of plate 3, so it neither moves the furthest index back nor pays: the sum
    /// is that of plates 0 and 3.
    /// </summary>
    [Fact]
    public void Hits_light_the_plates_up_to_the_furthest_and_pay_each_new_furthest_plate()
    {
        var board = Board;
        var coins = CurrencyController.Instance.CurrentCurrency;
        Hit(board, plate: 0);
        Hit(board, plate: 3);
        Hit(board, plate: 2);

        Assert.Equal(3, board._activeIndex);
        // Coins are handed over bit by bit, so those still waiting are added to those already
        // paid; the sum holds at whatever moment it is read.
        Assert.Equal(LinkWiggleTemplates.PlateValues[0] + LinkWiggleTemplates.PlateValues[3], board._coinsRemainingToAdd + CurrencyController.Instance.CurrentCurrency - coins);
        AssertNear(board._waitTimeSinceLastCollision, board._waitTimeRemaining, 0.1f);
    }

    [Fact]
    public void Leaving_for_the_menu_takes_the_chain_and_the_balloons_with_it()
    {
        Chain.AddSegment();
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        var balloons = Scene.Find<LinkWiggleBackgroundObjectGenerator>()!;
        Assert.Empty(balloons._instanceList);
        Assert.Null(Main._playerInstance);
        // Filters on Enabled, so a chain that is present but switched off does not count.
        Assert.DoesNotContain(Scene.FindAll<LinkWigglePlayerController>(), chain => chain.Enabled);

        UIActions.Click(ButtonNames.Play);
        Frames(2);
        Assert.Single(Scene.FindAll<LinkWigglePlayerController>(), chain => chain.Enabled);
    }


    /// <summary>Drops a piece of chain onto a plate of the board.</summary>
    private void Hit(LinkWiggleScoreBoardController board, int plate)
    {
        // Plates lie two units apart along Z, starting at the board's own position: plate 3 is hit
        // from 6 units on, one unit up.
        var piece = new SceneObject("Piece").At(board.Transform.Position + new Vector3(0, 1, 2 * plate));
        piece.Add(new SphereCollider { Radius = 0.3f });
        piece.Add(new Body());
        // Ends when the board has counted this plate or one beyond it, or when the ball has sunk
        // below 0.4, and after three seconds at the latest.
        PlayUntil(() => board._activeIndex >= plate || piece.Transform.Position.Y < 0.4f, 3);
        Frames(2);
        // Removed so that a ball left lying cannot touch the board during a later hit.
        Entity.Destroy(piece);
    }
}
