/*
 * Plays the real game through its pointer and buttons, and checks what the ball meets on the
 * track. xUnit makes a new instance per test, so the constructor starts a fresh run each time: it
 * loads the game, presses Play, empties the track and lets 0.6 seconds pass. The ball then rolls
 * on by itself, and a test puts a body, spikes or a gap ahead of it and runs frames until
 * something happens. Distances are measured from the ball's place at that moment, so the order of
 * placing and waiting matters.
 */
using ZizGames.Runner.JellyStride;

namespace ZizGames.Tests.Runner;

/// <summary>What bodies, spikes, gaps and the boss do to a ball that the pointer steers and lets go to jump.</summary>
public sealed class JellyStrideTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public JellyStrideTests()
    {
        Load(new JellyStrideGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        ClearTheTrack();
        Seconds(0.6f);
    }

    private static JellyStride_Player Ball => JellyStride_Core.Instance!.Player;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    /// <summary>
    /// The ball starts with one body and no parts, and each further body brings a pair, so parts
    /// number 2 * (bodies - 1). The second body also takes the scale to 1.04.
    /// </summary>
    [Fact]
    public void Rolling_into_a_body_adds_one_and_grows_the_ball_and_its_parts()
    {
        var body = Place("Body", 0, 6);

        PlayUntil(() => body == null, seconds: 3);

        Assert.Equal(2, Ball.BodyNr);
        Assert.Equal(2, Ball.Expander.PartList.Count);
        AssertNear(1.04f, Ball.Transform.LocalScale.X);
        Assert.Equal("2", Ball.CounterText.Text);
        Assert.True(Gameplay.IsInGameplay);
    }

    /// <summary>Spikes take half the bodies, rounded down; a ball left with fewer than two is lost.</summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(6, 3, false)]
    [InlineData(2, 1, true)]
    [InlineData(1, 1, true)]
    public void Spikes_tear_off_half_the_bodies_and_too_few_left_lose(int bodies, int left, bool loses)
    {
        Grow(bodies);
        Place("Spikes", 0, 5);

        // Waits on both conditions because a ball with one body loses half of one, rounded down to
        // zero: its count never changes and only the end of play shows the hit.
        PlayUntil(() => Ball.BodyNr != bodies || !Gameplay.IsInGameplay, seconds: 3);
        Frames();

        Assert.Equal(left, Ball.BodyNr);
        Assert.Equal(loses, Gameplay.IsGameLost);
        // A lost ball keeps the parts it had before the hit, while a surviving one sheds them with
        // its bodies. Six bodies cut to three leave 2 * (3 - 1) = 4 parts; two cut to one, a loss,
        // still leave 2.
        Assert.Equal(2 * ((loses ? bodies : left) - 1), Ball.Expander.PartList.Count);
        Assert.Equal(!loses, Ball.SceneObject.IsActive);
        if (loses)
            Assert.Equal(Ball.ObstacleReason, Gameplay.LossReason);
    }

    [Fact]
    public void A_ball_that_rolls_into_a_gap_falls_and_loses()
    {
        var z = Ball.Transform.Position.Z;
        Gap(z + 6);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 4);

        Assert.True(Gameplay.IsGameLost);
        Assert.Equal(Ball.DeathReason, Gameplay.LossReason);
    }

    /// <summary>
    /// The finger goes down early and is lifted only within 2.5 units of the gap, since it is the
    /// release that jumps. Ending more than 5 units beyond the gap shows that the ball landed and
    /// rolled on, not merely that it was still in flight.
    /// </summary>
    [Fact]
    public void Letting_go_on_the_ground_jumps_the_ball_over_a_gap()
    {
        Gap(Ball.Transform.Position.Z + 6);
        Press(Thumb);
        PlayUntil(() => GapAhead() < 2.5f, seconds: 3);
        Release();

        Seconds(4);

        Assert.True(Gameplay.IsInGameplay);
        Assert.True(Ball.Transform.Position.Z > _gapEnd + 5);
    }

    /// <summary>
    /// The first release makes the jump and clears the sideways move. Once the ball is above a
    /// height of 2, a second press and release must leave its upward speed lower than before, as
    /// gravity alone would; another jump would have raised it.
    /// </summary>
    [Fact]
    public void Letting_go_in_the_air_adds_no_jump_and_a_finger_held_still_steers_nothing()
    {
        Press(Thumb);
        Seconds(0.5f);
        Assert.Equal(0, Ball._sideMove);
        MoveTo(Thumb + new Vector2(100, 0), frames: 5);
        Assert.True(Ball._sideMove > 0);
        Release();
        Frames();
        Assert.Equal(0, Ball._sideMove);
        PlayUntil(() => Ball.Transform.Position.Y > 2, seconds: 1);

        var rising = Ball.Movement.MyRigidbody.Velocity.Y;
        Press(Thumb);
        Frames(2);
        Release();
        Frames(2);

        Assert.True(Ball.Movement.MyRigidbody.Velocity.Y < rising);
        Assert.True(Ball._hasJumped);
    }

    /// <summary>
    /// Restarting lays a new track, so it is cleared again. The finger goes down straight after the
    /// restart and rests for a second, and only the 60 pixels moved after that may count. The
    /// ball's X is compared directly, without a starting value, so it must still be in the middle
    /// when the drag begins.
    /// </summary>
    [Fact]
    public void A_finger_already_down_when_the_ball_starts_to_heed_it_moves_it_only_as_far_as_it_then_moves()
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Restart);
        Press(Thumb);
        Seconds(1);
        ClearTheTrack();
        MoveTo(Thumb + new Vector2(60, 0), frames: 6);
        Seconds(0.3f);

        AssertNear(60 * Ball.PlayerSideSpeed * Time.FixedDelta, Ball.Transform.Position.X, 0.01f);
        Release();
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    public void Dragging_moves_the_ball_the_same_way(float pixels, int side)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.3f);

        Assert.Equal(side, MathF.Sign(Ball.Transform.Position.X));
        Assert.InRange(MathF.Abs(Ball.Transform.Position.X), 0.5f, JellyStrideLevels.LaneWidth);
    }

    /// <summary>
    /// A drag carries the ball as far however the frames come: one reading of the pointer a frame, or one for several frames as a
    /// window that falls behind runs them, and whether a frame has a physics step or not.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(1, 4)]
    [InlineData(3, 10)]
    [InlineData(6, 4)]
    public void A_drag_moves_the_ball_by_its_length_however_the_frames_come(int framesPerReading, int readings)
    {
        const float pixels = 200;
        // The press and three frames come before the starting place is read, so that touching down
        // is not counted as movement. The expected distance uses neither parameter: 200 pixels
        // over 4 frames or over 24 must carry the ball equally far.
        Press(Thumb);
        Frames(3);
        var from = Ball.Transform.Position.X;
        MoveInReadings(new Vector2(pixels, 0), readings, framesPerReading);

        Seconds(0.2f);

        AssertNear(pixels * Ball.PlayerSideSpeed * Time.FixedDelta, Ball.Transform.Position.X - from, 0.01f);
        Release();
    }

    /// <summary>At the finish the bigger blob wins; a tie goes to the ball. The outcome is fixed as the fight starts, and a second finish starts no second fight.</summary>
    [Theory]
    [InlineData(4, 3, true)]
    [InlineData(4, 4, true)]
    [InlineData(4, 5, false)]
    public void At_the_finish_the_ball_wins_with_at_least_the_boss_s_bodies(int bodies, int boss, bool wins)
    {
        Grow(bodies);
        // Set before the ball enters the finish, because the outcome is decided on entry. Attack
        // and a second entry must then leave the same fight object in place, or a later start
        // could decide it anew.
        Ball.Boss.HP = boss;
        var finish = Scene.FindAllTagged("Finish")[0].Require<Collider>();
        Ball.OnTriggerEnter(finish);
        var fight = Ball._bossFight;
        Ball.Attack();
        Ball.OnTriggerEnter(finish);
        Assert.Same(fight, Ball._bossFight);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 3);

        Assert.Equal(wins, Gameplay.IsGameWon);
        Assert.Equal(!wins, Gameplay.IsGameLost);
        if (!wins)
            Assert.Equal(Ball.BossReason, Gameplay.LossReason);
    }

    /// <summary>
    /// The limit is on parts, and the first body has none, so the ball ends with one body more than
    /// there are pairs. The count of bodies must stop with the parts instead of running on.
    /// </summary>
    [Fact]
    public void A_ball_fed_past_a_hundred_pairs_of_parts_grows_no_more()
    {
        Grow(JellyStride_BlobExpander.BakedLayouts / 2 + 5);

        Assert.Equal(JellyStride_BlobExpander.BakedLayouts / 2 + 1, Ball.BodyNr);
        Assert.Equal(JellyStride_BlobExpander.BakedLayouts, Ball.Expander.PartList.Count);
    }

    /// <summary>
    /// Where the last gap ends, set by Gap. GapAhead works back from it to the start, so it means
    /// nothing until Gap has been called.
    /// </summary>
    private float _gapEnd;

    /// <summary>
    /// Switches off whole tiles that overlap the stretch from the given Z to one row further. A
    /// tile that only touches an end stays, and one that overlaps partly goes entirely, so the hole
    /// can be longer than a row. A tile from 5 to 11 goes when the gap starts at 10, opening the
    /// hole at 5.
    /// </summary>
    private void Gap(float from)
    {
        _gapEnd = from + JellyStrideLevels.RowLength;
        foreach (var tile in Scene.FindAllTagged("Ground"))
        {
            var z = tile.Transform.Position.Z;
            var size = tile.Require<BoxCollider>().Size.Z;
            if (z + size / 2 > from && z - size / 2 < _gapEnd)
                tile.IsActive = false;
        }
    }

    private float GapAhead()
    {
        var at = Ball.Transform.Position;
        return _gapEnd - JellyStrideLevels.RowLength - at.Z;
    }

    /// <summary>
    /// The first loop stops at the wanted count or when the layouts have no room for another pair.
    /// The second makes the remaining calls a fixed number of times, so asking for more than the
    /// limit exercises the refusal; looping on the count alone would never end there.
    /// </summary>
    private static void Grow(int bodies)
    {
        while (Ball.BodyNr < bodies && Ball.Expander.NumOfParts + 2 <= Ball.Expander.CrowdOrbData.Count)
            Ball.AddBody();
        for (var extra = Ball.BodyNr; extra < bodies; extra++)
            Ball.AddBody();
    }

    /// <summary>
    /// Any name but "Body" gives spikes. The copy is hung two levels above the ball, so it does not
    /// move along with the ball.
    /// </summary>
    private static SceneObject Place(string name, float x, float ahead)
    {
        var template = name == "Body" ? Things().Body : Things().Spikes;
        var at = new Vector3(x, 0, Ball.Transform.Position.Z + ahead);
        return Entity.Instantiate(template, at, Quaternion.Identity, Ball.Transform.Parent!.Parent);
    }

    private static JellyStrideTemplates Things() => new(Palettes.Candy, new SceneObject("Count").Add(new RichLabel()));

    /// <summary>
    /// Ground and finish stay, so the ball can still roll and end a level. The frame is run after
    /// the last removal, so a caller goes on without having to run one itself.
    /// </summary>
    private static void ClearTheTrack()
    {
        foreach (var tag in (string[])["Formation", "Obstacle", "Water"])
        {
            foreach (var thing in Scene.FindAllTagged(tag))
                Entity.Destroy(thing);
        }

        Engine.Current.RunFrame();
    }
}
