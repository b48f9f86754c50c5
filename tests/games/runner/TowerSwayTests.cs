/*
 * Plays short levels of the tower game with clicks, drags and simulated time, and reads the
 * results from the live scene objects and the managers. The constructor only loads the game; a
 * test that plays then calls Course, which swaps in its own list of elements and clicks Play.
 * After that the test presses and drags, or waits with PlayUntil for a position or a state, and
 * checks stack, score and outcome. Many courses end in a lone pickup at 60, which keeps the goal,
 * and the catching game with it, out of reach meanwhile. The two tests of the course text call
 * FillData directly instead.
 */
using ZizGames.Runner.TowerSway;
using static ZizGames.Runner.TowerSway.LevelDataSerializable_TowerSway;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The course text, the bars that the bending tower must lean under, the balls it heads into the hoops, the people it picks up, the
/// toppling point, and the catching game at the goal: each through the pointer where a player would do it.
/// </summary>
public sealed class TowerSwayTests : EngineTest
{
    /// <summary>Where the finger goes down: right of the middle, with room to drag left to the toppling point.</summary>
    private static readonly Vector2 Thumb = new(900, 1100);

    /// <summary>Pixels of drag for a bend of 1: nine tenths of the 1080 of the screen's shorter side.</summary>
    private const float PixelsPerBend = 972;

    /// <summary>
    /// Searches the scene at each use, so Track and Tower, which go through it, follow whatever a
    /// restart has built.
    /// </summary>
    private static TowerSwayMainController Main => Scene.Find<TowerSwayMainController>()!;

    private static TowerSwayLevelController Track => Main.LevelController;

    private static TowerSwayPlayerController Tower => Main.PlayerInstance!;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each row of a theory begins
    /// with a newly loaded game. Play is not clicked here, because Course has to put its record in
    /// place first.
    /// </summary>
    public TowerSwayTests()
    {
        Load(new TowerSwayGame().Compose);
        Frames();
    }

    /// <summary>
    /// A token takes a slot of 7 units whether or not it lays anything: in the first text the bar
    /// is token 1 and stands at 7, the ball is token 5 and stands at 35, and a lone underscore
    /// leaves its slot empty. Upper and lower case mean the same. The bend is the number after the
    /// first underscore divided by 100; spaces round it are ignored and a further part such as _9
    /// is dropped. Elements without a bend of their own show 0.2.
    /// </summary>
    public static TheoryData<string, string> Courses => new()
    {
        { "_;x_60;p;_;oc_40;b", "Obstacle@7/0.6 Pickup@14/0.2 ObstacleCoins@28/0.4 Ball@35/0.2" },
        { "s;_;_;b", "Step@0/0.2 Ball@21/0.2" },
        { "OC_10;op_35", "Obstacle@0/0.1 ObstacleBendBack@7/0.35" },
        { "x_-20;x_60_9;x_ 15 ", "Obstacle@0/-0.2 Obstacle@7/0.6 Obstacle@14/0.15" },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void The_text_lays_one_element_a_token_along_the_track_and_bars_take_their_bend_in_hundredths(string text, string expected)
    {
        var data = new LevelDataSO_TowerSway { GenerationText = text };
        data.FillData();

        // The invariant culture keeps the decimal point a point whatever the machine's language,
        // so the joined string can be compared as text.
        var laid = string.Join(' ', data.LevelDataSerializable.LevelElements.Select(static e => FormattableString.Invariant($"{e.Type}@{e.Distance}/{e.BendRequired}")));
        Assert.Equal(expected, laid);
    }

    /// <summary>
    /// The first row has a valid bar and fails for the empty token after its last semicolon; the
    /// other two have no number to read as a bend.
    /// </summary>
    [Theory]
    [InlineData("x_60;p;")]
    [InlineData("x;p")]
    [InlineData("x_ab")]
    public void A_bar_without_a_whole_bend_fails_the_fill_and_leaves_the_record_as_it_was(string text)
    {
        var data = new LevelDataSO_TowerSway { GenerationText = "b" };
        data.FillData();
        // A good fill comes first, so that there is a record to keep. The same object has to be
        // there after the throw, so a new record may take its place only once the whole text has
        // been read without error.
        var kept = data.LevelDataSerializable;

        data.GenerationText = text;
        Assert.Throws<FormatException>(data.FillData);
        Assert.Same(kept, data.LevelDataSerializable);
    }

    [Fact]
    public void The_goal_stands_beyond_the_furthest_element_whatever_the_order_and_the_floor_runs_from_the_start_to_past_it()
    {
        // The elements are given out of order: the goal is measured from 50, the largest distance
        // and not the last in the list, and the instances come out sorted.
        Course([(30, TowerSwayLevelElementType.Pickup, 0.2f), (50, TowerSwayLevelElementType.Obstacle, 0.3f), (10, TowerSwayLevelElementType.Ball, 0.2f)]);

        Assert.Equal(50 + TowerSwayLevels.GoalBeyond, Track.GoalPosition);
        Assert.Equal([10f, 30, 50], Track._instances.Select(static e => e.Definition.Distance));
        // The search looks strictly beyond the given distance: 10 skips the element at 10 and
        // finds the one at 30, and 50 finds nothing.
        Assert.Equal(30, Track.GetNextLevelElement(10)!.Definition.Distance);
        Assert.True(Track.GetNextLevelElement(50) == null);
        // The scenery, the goal, and ten-unit chunks from -30 while short of 30 beyond the goal: -30 .. 80, twelve of them.
        Assert.Equal(1 + 1 + 12, Track.LevelChunks.Count);
    }

    /// <summary>
    /// The toppling point lies between 0.8 and 0.82. A positive bend is a drag to the left: 0.82 is
    /// about 797 pixels, which from x 900 ends near 103.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.82f, true)]
    [InlineData(-0.82f, true)]
    public void A_drag_leans_the_tower_and_beyond_the_toppling_point_it_falls_and_loses(float bend, bool topples)
    {
        Course([(60, TowerSwayLevelElementType.Pickup, 0.2f)]);
        Press(Thumb);
        MoveTo(Thumb - new Vector2(bend * PixelsPerBend, 0), frames: 12);
        Frames(2);

        Assert.Equal(topples, GameplayManager.Instance.IsGameLost);
        if (topples)
        {
            Assert.Equal(Tower.ToppledReason, GameplayManager.Instance.LossReason);
            Assert.Equal(0, Tower.StackCount);
            return;
        }

        // Only the row of 0.8 gets here: the tower still stands at the bend it was dragged to, but
        // everyone in it already shows fear.
        AssertNear(bend, Tower.BendAmount, 0.01f);
        Assert.All(Tower.Stack, static piece => Assert.True(piece.IsFearAnimationPlaying));
    }

    /// <summary>
    /// The tower begins with three people. The bar asks for a bend of 0.4, so upright or at 0.2 the
    /// top person is lost and two are left, while 0.5 gets under it with all three.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0.2f, 2, false)]
    [InlineData(0.5f, 3, true)]
    public void A_bar_knocks_off_the_top_of_a_tower_that_does_not_lean_under_it_and_one_passed_cleanly_is_praised(float bend, int left, bool praised)
    {
        Course([(6, TowerSwayLevelElementType.Obstacle, 0.4f), (60, TowerSwayLevelElementType.Pickup, 0.2f)]);
        var bar = Track._instances[0].Instance.Get<TowerSwayObstacle>()!;
        // The bar takes its height from the tower itself: it is what GetBendHeight gives for the
        // 0.4 that the element asks for.
        AssertNear(Tower.GetBendHeight(0.4f, -1), bar.TargetHeight);
        Press(Thumb);
        MoveTo(Thumb - new Vector2(bend * PixelsPerBend, 0), frames: 6);

        var praise = 0;
        // The words are looked for at each poll, since a floating label may be gone again by the
        // end of the wait. The limit on the position ends the wait for a tower that gets no
        // praise.
        PlayUntil(() => (praise += Said("Perfect!")) > 0 || Tower.Position.X > 12, seconds: 6);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal(left, Tower.StackCount);
        Assert.Equal(praised, praise > 0);
        Assert.Equal(!praised, Tower.LastHitObstacle == bar);
    }

    [Fact]
    public void Two_bars_unducked_leave_one_person_and_lose_the_level()
    {
        // Three people less one at each bar leaves one, which is too few to go on. All three then
        // count as fallen, the last one included.
        Course([(6, TowerSwayLevelElementType.Obstacle, 0.3f), (13, TowerSwayLevelElementType.Obstacle, 0.3f), (60, TowerSwayLevelElementType.Pickup, 0.2f)]);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 6);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Tower.KnockedReason, GameplayManager.Instance.LossReason);
        Assert.Equal(3, Tower.FallenPieces.Count);
        Assert.All(Tower.FallenPieces, static piece => Assert.True(piece.IsRagdolling));
    }

    /// <summary>
    /// The bar meets the second person from the bottom, and that one and the one below are both
    /// lost: of four people two run on, of three only one is left and the level ends.
    /// </summary>
    [Theory]
    [InlineData(4, 2, true)]
    [InlineData(3, 1, false)]
    public void A_low_bar_takes_the_legs_the_person_above_runs_on_and_one_left_loses(int pieces, int left, bool goesOn)
    {
        Course([(2, TowerSwayLevelElementType.Step, 0.2f), (8, TowerSwayLevelElementType.Obstacle, 0.3f), (60, TowerSwayLevelElementType.Pickup, 0.2f)]);
        while (Tower.StackCount < pieces)
            Tower.PushToStack(true);
        var bar = Track._instances[1].Instance.Get<TowerSwayObstacle>()!;
        // Read before anything is knocked away. The top of the second person is where the third
        // one stands, and so where the tower's root has to be once the lower two are gone.
        var secondTop = Tower.Stack[1].TopMountPoint.Position.Y;
        // Across the second person's chest.
        bar.Setup(secondTop - 0.6f);

        PlayUntil(() => Tower.StackCount < pieces, seconds: 4);
        Frames(2);

        Assert.Equal(left, Tower.StackCount);
        Assert.Equal(goesOn, GameplayManager.Instance.IsInGameplay);
        if (!goesOn)
            return;

        AssertNear(secondTop, Tower.Position.Y, 0.05f);
        AssertNear(Vector3.Zero, Tower.Stack[0].Transform.LocalPosition, 0.001f);
    }

    [Fact]
    public void Someone_picked_up_climbs_on_top_and_bars_still_ahead_rise_for_the_taller_tower_while_passed_ones_stay()
    {
        Course([(4, TowerSwayLevelElementType.Obstacle, 0.3f), (9, TowerSwayLevelElementType.Pickup, 0.2f), (20, TowerSwayLevelElementType.Obstacle, 0.3f)]);
        var passed = Track._instances[0].Instance.Get<TowerSwayObstacle>()!;
        var ahead = Track._instances[2].Instance.Get<TowerSwayObstacle>()!;
        var (passedHeight, aheadHeight) = (passed.TargetHeight, ahead.TargetHeight);
        Press(Thumb);
        // A lean of 0.5 gets under the first bar, which asks for 0.3, so nobody is lost before the
        // pickup at 9 turns three people into four.
        MoveTo(Thumb - new Vector2(0.5f * PixelsPerBend, 0), frames: 6);

        PlayUntil(static () => Tower.StackCount == 4, seconds: 5);
        // Read while the tower still leans. It is compared below with the height worked out after
        // the release, when 1.5 seconds have let the tower straighten up.
        var risen = ahead.TargetHeight;
        Release();
        Seconds(1.5f);

        Assert.Equal(passedHeight, passed.TargetHeight);
        Assert.True(risen > aheadHeight + 1);
        // Measured as if upright, though the tower leant as the person climbed on.
        AssertNear(Tower.GetBendHeight(0.3f, -1), risen, 0.01f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_ball_headed_while_the_tower_swings_forwards_flies_on_into_the_hoop_and_scores_and_one_met_otherwise_does_not(bool swings, int score)
    {
        Course([(10, TowerSwayLevelElementType.Ball, 0.2f), (60, TowerSwayLevelElementType.Pickup, 0.2f)]);
        var ball = Track._instances[0].Instance.GetInChildren<TowerSwayLevelBallController>()!;
        var hits = 0;
        Tower.OnBallHit.AddListener(() => hits++);
        Press(Thumb);
        MoveTo(Thumb - new Vector2(0.4f * PixelsPerBend, 0), frames: 6);
        // The swing starts 0.45 seconds before the ball and lasts 54 frames, the same 0.9 seconds
        // that the other row waits, so the tower meets the ball about halfway through it. The
        // finger goes from a bend of 0.4 to -0.15; the row that keeps its lean of 0.4 shows that
        // leaning alone does not head the ball.
        PlayUntil(() => Tower.Position.X > 10 - 0.45f * TowerSwayLevels.RunSpeed, seconds: 5);
        if (swings)
            MoveTo(Thumb + new Vector2(0.15f * PixelsPerBend, 0), frames: 54);
        else
            Seconds(0.9f);

        PlayUntil(() => Tower.Position.X > 10 + TowerSwayTemplates.HoopAhead, seconds: 6);

        Assert.Equal(swings, ball.IsHeaded);
        Assert.Equal(score, hits);
        Assert.Equal(score, ScoreManager.Instance.CurrentScore);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(20, 4)]
    public void A_ball_drops_so_as_to_meet_the_height_it_is_given_when_the_time_is_up(float raisedBy, float seconds)
    {
        Course([(5, TowerSwayLevelElementType.Pickup, 0.2f), (40, TowerSwayLevelElementType.Ball, 0.2f)]);
        var element = Track._instances[1].Instance.Get<TowerSwayLevelBallElement>()!;
        var ball = element._levelBall;
        // The first argument only selects where the ball starts: 0 puts it at 2, below the target
        // of 5, and 20 puts it at 30, far above. Either way it has to be at 5 when the time is up.
        ball.Transform.Position = ball.Transform.Position with { Y = raisedBy > 0 ? 30 : 2 };

        element.Activate(seconds, 5);
        Seconds(seconds);

        AssertNear(5, ball._rigidbody.Position.Y, 0.25f);
    }

    [Fact]
    public void A_coin_that_the_tower_runs_through_scores_one_and_is_gone()
    {
        Course([(6, TowerSwayLevelElementType.Step, 0.2f), (60, TowerSwayLevelElementType.Pickup, 0.2f)]);
        var coins = Track._instances[0].Instance.GetAllInChildren<TowerSwayCoin>();

        PlayUntil(() => Tower.Position.X > 9, seconds: 4);
        // One frame more lets the collected coins leave the scene. A destroyed object compares
        // equal to null although the list still holds its reference.
        Frames();

        Assert.Equal(coins.Count, ScoreManager.Instance.CurrentScore);
        Assert.All(coins, static coin => Assert.True(coin == null));
    }

    /// <summary>
    /// The gap is 2.5 seconds, and the catching lasts one gap more than there are balls: 0 balls
    /// give 2.5 and 3 balls give 4 times 2.5, which is 10.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(3, 10)]
    public void At_the_goal_a_multiplier_falls_for_each_ball_headed_and_the_catching_ends_after_one_gap_more_then_the_level_is_won(int balls, float lasts)
    {
        Course([(2, TowerSwayLevelElementType.Pickup, 0.2f)]);
        for (var i = 0; i < balls; i++)
            Tower.RecordBallHit();
        PlayUntil(static () => Main.CurrentState == TowerSwayMainController.State.Minigame, seconds: 8);

        PlayUntil(static () => Main.CurrentState != TowerSwayMainController.State.Minigame, seconds: 15);
        AssertNear(lasts, Main.MinigameTime, 0.05f);
        Assert.Equal(balls, Main.Multipliers.Count);
        // The state leaves Minigame before the win is declared. The level stays in play for
        // _timeBetweenShells more, and MinigameTime goes on counting meanwhile.
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
        AssertNear(lasts + Main._timeBetweenShells, Main.MinigameTime, 0.05f);
    }

    [Fact]
    public void A_multiplier_caught_multiplies_the_score_and_those_left_are_cleared_with_the_level()
    {
        Course([(2, TowerSwayLevelElementType.Pickup, 0.2f)]);
        Tower.RecordBallHit();
        PlayUntil(static () => Main.Multipliers.Count == 1, seconds: 10);
        // The score must not be 0 here, since zero times any multiplier would still be zero and
        // the catch would not show.
        ScoreManager.Instance.SetCurrentScore(10);
        var multiplier = Main.Multipliers[0];
        Press(Thumb);
        // A drag of 1080 pixels moves the tower 5 units in the catching game, so the distance to
        // the multiplier is divided by 5 and scaled by 1080.
        MoveTo(Thumb + new Vector2((multiplier.Transform.Position.X - Tower.Position.X) / 5 * 1080, 0), frames: 10);

        PlayUntil(() => multiplier.IsPickedUp, seconds: 3);

        Assert.Equal(10 * multiplier.SelectedMultiplier, ScoreManager.Instance.CurrentScore);
        Main.Unsetup(isQuittingGameplay: true);
        Frames();
        Assert.True(multiplier == null);
    }

    [Fact]
    public void Going_home_takes_away_the_tower_and_the_course_also_one_built_again_by_a_restart()
    {
        Course([(14, TowerSwayLevelElementType.Obstacle, 0.3f), (28, TowerSwayLevelElementType.Ball, 0.2f)]);
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Restart);
        Frames(2);
        // Collected after the restart, so these are the objects of the second build. ToList keeps
        // hold of them whatever becomes of the track's own lists.
        var course = Track.LevelChunks.Select(static chunk => chunk.SceneObject).Concat(Track._instances.Select(static e => e.Instance)).Append(Tower.SceneObject).ToList();
        // The scenery, the goal, ten floor chunks from -30 to 60, the two elements and the tower
        // make 15 objects, all still alive.
        Assert.Equal(1 + 1 + 10 + 2 + 1, course.Count(static each => each != null));

        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames(2);

        // Names are compared instead of a count, so that a failure says what was left behind.
        Assert.Empty(course.Where(static each => each != null).Select(static each => each.Name));
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_finger_held_through_the_goal_moves_the_tower_only_as_far_as_it_is_dragged()
    {
        Course([(2, TowerSwayLevelElementType.Pickup, 0.2f)]);
        Press(Thumb);
        PlayUntil(static () => Main.CurrentState == TowerSwayMainController.State.Minigame, seconds: 8);
        // Taken as the catching begins, with the finger already down, so a jump to the finger's
        // place would show. 108 of 1080 pixels over 5 units allow a move of 0.5 and no more.
        var x = Tower.Position.X;

        MoveTo(Thumb + new Vector2(108, 0), frames: 6);
        Steps(2);

        AssertNear(x + 0.5f, Tower.Position.X, 0.02f);
    }

    /// <summary>Starts a level on a course of these elements, with the scenery and floor of the first level.</summary>
    private void Course((float Distance, TowerSwayLevelElementType Type, float Bend)[] elements)
    {
        var record = new LevelDataSerializable_TowerSway { Theme = ((LevelDataSerializable_TowerSway)LevelManager.Instance.CurrentLevelData).Theme };
        // Distances and bends go in as they are and in the order given, without the slots of 7 and
        // the hundredths of the course text.
        foreach (var (distance, type, bend) in elements)
            record.LevelElements.Add(new TowerSwayLevelElementDefinition { Distance = distance, Type = type, BendRequired = bend });
        ((LevelDataSO_TowerSway)LevelManager.Instance.LevelDataSOSource!).LevelDataSerializable = record;
        // The record is now both in the source and in the manager's current data, before Play
        // builds the level. The test of going home relies on a restart laying this same course
        // again.
        LevelManager.Instance.CurrentLevelData = record;
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    /// <summary>How many floating words with that text are on the screen.</summary>
    private static int Said(string text)
    {
        var count = 0;
        foreach (var label in Scene.FindAll<Label>())
        {
            // The text has to match exactly, and a label that is hidden, by itself or through a
            // parent, does not count.
            if (label.Text == text && label.SceneObject.IsActiveInHierarchy)
                count++;
        }

        return count;
    }
}
