/*
 * Steers two mirrored runners along a track and checks their movement, their deaths, the finish
 * and the obstacles that slide between waypoints. The constructor clicks Play and lets three
 * frames pass, because a level ignores drags in its first two. Pairs holds both runners, and
 * Player and Clone read them from it at each use. Tests that need a free way call ClearTheTrack
 * first and PlaceAhead after it, since clearing would take a placed piece away too. The way
 * through the courses is checked on their text alone, and the order of waypoints through the
 * static NextIndex.
 */
using ZizGames.Runner.TwinStride;
using State = ZizGames.Runner.TwinStride.TwinStrideCharacterController.State;

namespace ZizGames.Tests.Runner;

/// <summary>The mirrored pair that one drag steers, what a block or a ball does to either runner, the finish, and the sliding balls' tour.</summary>
public sealed class TwinStrideTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 1300);

    private TwinStrideCharacterMainController Pairs => Scene.Find<TwinStrideCharacterMainController>()!;

    private TwinStrideCharacterController Player => Pairs._playerController!;

    private TwinStrideCharacterController Clone => Pairs._cloneController!;

    public TwinStrideTests()
    {
        Load(new TwinStrideGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    [Fact]
    public void The_clone_stands_at_the_mirror_of_the_player_s_spawn_and_the_pair_runs_on_by_itself()
    {
        var spawn = Pairs._playerSpawnTransform.Position;
        // Only x is mirrored. The runners have already run for a few frames, so the clone's z is
        // set to that of the spawn before the comparison.
        AssertNear(spawn with { X = -spawn.X }, Clone.Transform.Position with { Z = spawn.Z }, 0.01f);
        AssertNear(Player.GetPositionZ, Clone.GetPositionZ, 0.01f);

        var z = Player.GetPositionZ;
        Seconds(1);
        AssertNear(z + Player._speed, Player.GetPositionZ, 0.15f);
        Assert.Equal(Player.GetPositionZ, Clone.GetPositionZ, 0.01f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    /// <summary>
    /// A drag counts as a share of the screen's width, and the runner moves by that share of
    /// _moveFactor. The rows of two whole widths push towards the ends of the range, where the
    /// clone has to stop at the mirrored place.
    /// </summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(-0.125f)]
    [InlineData(2f)]
    [InlineData(-2f)]
    public void A_drag_moves_the_player_s_runner_its_way_and_the_clone_as_far_the_other_within_their_ranges(float ofTheWidth)
    {
        ClearTheTrack();
        var start = Player.Transform.Position.X;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(ofTheWidth * Screen.Width, 0), frames: 8);
        Frames(2);
        Release();

        var expected = Math.Clamp(start + Player._moveFactor * ofTheWidth, Player._xRange.X, Player._xRange.Y);
        AssertNear(expected, Player.Transform.Position.X, 0.03f);
        AssertNear(-expected, Clone.Transform.Position.X, 0.03f);
        Assert.Equal(State.Running, Player.CurrentState);
    }

    [Fact]
    public void Drags_in_the_first_two_frames_of_a_level_are_ignored()
    {
        var main = Scene.Find<TwinStrideMainController>()!;
        // The constructor has already let the ignored frames go by, so the level is taken down and
        // set up again to get them back.
        main.Unsetup(false);
        main.Setup();
        var x = Player._rigidbody.Position.X;
        var drag = new Vector3(Screen.Width / 8f, 0, 0);
        for (var frame = 0; frame < 2; frame++)
        {
            // The event is raised directly, so that exactly one drag falls in each frame whatever
            // the pointer does.
            main._inputController.OnDragChangedDeltaFromLastMove.Invoke(drag);
            Frames();
            AssertNear(x, Player._rigidbody.Position.X);
        }

        // The third drag is the first to count: an eighth of the width moves the runner by an
        // eighth of _moveFactor, with nothing added from the two before it.
        main._inputController.OnDragChangedDeltaFromLastMove.Invoke(drag);
        Frames();
        AssertNear(x + Player._moveFactor / 8, Player._rigidbody.Position.X, 0.01f);
    }

    /// <summary>Whichever runner touches a block or a ball falls; the other stops downcast, and the level is lost at once, saying why.</summary>
    [Theory]
    [InlineData(TwinStrideLevels.Wall, true)]
    [InlineData(TwinStrideLevels.Wall, false)]
    [InlineData(TwinStrideLevels.Mover, true)]
    [InlineData(TwinStrideLevels.CloneMover, false)]
    public void A_hazard_in_either_runner_s_way_kills_it_and_loses_the_level(string piece, bool onPlayer)
    {
        ClearTheTrack();
        var (hit, other) = onPlayer ? (Player, Clone) : (Clone, Player);
        var ragdoll = hit.GetInChildren<GenericRagdoll>()!;
        var hazard = PlaceAhead(piece, hit, metres: 3);
        // Without its controller the ball stays at the end of its sweep, which PlaceAhead has put
        // in the runner's way.
        if (piece != TwinStrideLevels.Wall)
            hazard.GetInChildren<TwinStrideMovingObstacleController>()!.Enabled = false;

        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: 2);

        Assert.Equal(State.Dead, hit.CurrentState);
        Assert.Equal(State.Lost, other.CurrentState);
        Assert.True(ragdoll.IsDead);
        // The survivor keeps its animated figure; only the runner that was hit goes limp.
        Assert.False(other.GetInChildren<GenericRagdoll>()!.IsDead);
        Assert.Equal(Pairs._lostReason, GameplayManager.Instance.LossReason);
    }

    /// <summary>
    /// Every row of every level leaves the pair a mirrored lane with no block on either side; where a ball slides on one side and
    /// blocks stand on the other, that lane is an end of the ball's sweep, which the ball leaves free whenever it is at the other.
    /// </summary>
    [Fact]
    public void Every_row_leaves_the_pair_a_way_through()
    {
        for (var level = 0; level < TwinStrideLevels.Courses.Length; level++)
        {
            var text = TwinStrideLevels.Text(TwinStrideLevels.Courses[level], level + 1);
            // A line of the text is a lane, and an entry between semicolons is a row along the
            // track, so the array is read as lanes[lane][row].
            var lanes = text.Split('\n').Select(static lane => lane.Split(';')).ToArray();
            for (var row = 0; row < lanes[0].Length; row++)
            {
                // The pair stands in mirrored lanes, so one number j, counted outwards from the
                // middle of the track, places both runners. It is open only if neither the
                // player's lane nor the clone's holds a block.
                var open = Enumerable.Range(0, TwinStrideLevels.LanesASide).Where(j =>
                {
                    var (player, clone) = TwinStrideLevels.Lanes(j);
                    return lanes[player][row] != TwinStrideLevels.Wall && lanes[clone][row] != TwinStrideLevels.Wall;
                }).ToList();
                Assert.True(open.Count > 0, $"Level {level + 1}, row {row} is shut on both sides.");

                // The default of -1 marks a row without a ball; the usual default of 0 would be
                // taken for the first lane.
                var ball = Enumerable.Range(0, 2 * TwinStrideLevels.LanesASide)
                    .FirstOrDefault(lane => lanes[lane][row] is TwinStrideLevels.Mover or TwinStrideLevels.CloneMover, -1);
                if (ball < 0)
                    continue;

                // Turns the ball's lane into the same count from the middle. With 4 lanes a side,
                // for example, lanes 3 and 4 both give 0, and lanes 0 and 7 both give 3.
                var middle = ball < TwinStrideLevels.LanesASide ? TwinStrideLevels.LanesASide - 1 - ball : ball - TwinStrideLevels.LanesASide;
                // The ball sweeps one lane to either side of its own. An open lane further off is
                // out of its reach. Failing that, both ends of the sweep have to be open, because
                // a single one may be filled just as the pair arrives.
                Assert.True(open.Any(j => Math.Abs(j - middle) > 1) || (open.Contains(middle - 1) && open.Contains(middle + 1)),
                    $"Level {level + 1}, row {row} leaves the pair only lanes that its ball can fill at the moment they get there.");
            }
        }
    }

    [Fact]
    public void A_runner_beside_a_block_s_lane_gets_past_it()
    {
        ClearTheTrack();
        var block = PlaceAhead(TwinStrideLevels.Wall, Player, metres: 3);
        // The block was placed in the runner's own lane and is now moved aside by one lane, the
        // nearest it can stand without being in the way.
        block.Transform.Position += new Vector3(TwinStrideLevels.LaneWidth, 0, 0);
        var passed = block.Transform.Position.Z + 1;
        PlayUntil(() => Player.GetPositionZ > passed, seconds: 2);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void When_both_die_in_one_step_their_sway_resets_and_the_clone_s_ragdoll_mirrors_the_player_s()
    {
        ClearTheTrack();
        // The two figures start with opposite sways, so the zeros checked below can only come from
        // a reset. Left 0.6 apart, they would not start their fall as mirror images.
        Player._zOffsetTransform.LocalPosition = new Vector3(0, 0, 0.3f);
        Clone._zOffsetTransform.LocalPosition = new Vector3(0, 0, -0.3f);
        Player.Die();
        Clone.Die();
        Seconds(1.5f);

        Assert.True(GameplayManager.Instance.IsGameLost);
        AssertNear(0, Player._zOffsetTransform.LocalPosition.Z);
        AssertNear(0, Clone._zOffsetTransform.LocalPosition.Z);
        var sync = Player.GetInChildren<GenericRagdollSyncController>()!;
        Assert.True(sync.IsSyncing);
        var mine = sync.MyRagdoll.RagdollRigidbodies;
        var theirs = sync.OtherSync.MyRagdoll.RagdollRigidbodies;
        // The two lists hold matching bones at the same index. Positions are taken relative to
        // each runner, and x changes sign: a hand at x 0.3 on the player's side has to be at -0.3
        // on the clone's.
        for (var i = 0; i < mine.Count; i++)
        {
            var (a, b) = (mine[i].Transform.Position - Player.Transform.Position, theirs[i].Transform.Position - Clone.Transform.Position);
            AssertNear(a with { X = -a.X }, b, 0.05f);
        }
    }

    /// <summary>The clone's figure is a mirror image; its ragdoll, falling alone, keeps its bones together.</summary>
    [Fact]
    public void The_mirrored_clone_s_ragdoll_falls_in_one_piece()
    {
        ClearTheTrack();
        // OnPartner is where the joint's anchor lies in the connected body's own space before the
        // fall. ToList has to stay: without it the query would run again at each Max, measure that
        // place afresh in the current pose and find a gap of about zero however far the bones had
        // parted.
        var joints = Clone.GetAllInChildren<Joint>()
            .Select(joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        Assert.NotEmpty(joints);
        Clone.Die();
        var worst = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            // The gap is the distance in the world between the anchor and the same spot as the
            // partner carries it. The largest one over all joints and frames is kept, so a joint
            // that opens and closes again still fails.
            worst = MathF.Max(worst, joints.Max(each =>
                (each.Joint.ConnectedBody!.Transform.TransformPoint(each.OnPartner) - each.Joint.Transform.TransformPoint(each.Joint.Anchor)).Length()));
        }

        Assert.True(worst < 0.06f, $"A joint came apart by {worst}.");
        Assert.True(Clone.GetInChildren<GenericRagdoll>()!.RagdollRigidbodies.TrueForAll(body => body.Position.Y > -0.5f));
    }

    [Fact]
    public void The_level_is_won_when_the_player_s_runner_reaches_the_finish_line_and_not_before()
    {
        ClearTheTrack();
        var finish = Pairs._finalPositionZ;
        Assert.True(finish > 50);
        // Both bodies are moved, so that the pair stays level. From 1.5 units short, a tenth of a
        // second is too little to arrive and a second is enough.
        Player._rigidbody.Position = Player._rigidbody.Position with { Z = finish - 1.5f };
        Clone._rigidbody.Position = Clone._rigidbody.Position with { Z = finish - 1.5f };
        Seconds(0.1f);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 1);
        Assert.True(Player.GetPositionZ >= finish);
        Assert.Equal(State.Won, Player.CurrentState);
        Assert.Equal(State.Won, Clone.CurrentState);
    }

    [Fact]
    public void Leaving_the_middle_of_its_range_takes_the_next_sway_curve_round_the_list()
    {
        ClearTheTrack();
        Player._zCurveCurrentIndex = 0;
        Assert.Equal(2, Player._zCurveList.Count);
        var range = Player._xRange;
        var width = range.Y - range.X;
        var indices = new List<int>();
        // The curve changes on the way out of the middle and not on the way in: 0.5 to 1 takes
        // curve 1, going back to 0.5 keeps it, and 0.5 to 0 takes the next, which after the last
        // of two is 0 again. The final 0.9 shows that the very end need not be reached.
        foreach (var t in (float[])[0, 0.5f, 1, 0.5f, 0, 0.5f, 0.9f])
        {
            // Move takes a share of the screen's width, so the distance still to go is divided by
            // _moveFactor. The step after it lets the body arrive before the next distance is
            // worked out.
            Player.Move((range.X + t * width - Player._rigidbody.Position.X) / Player._moveFactor);
            Steps();
            indices.Add(Player._zCurveCurrentIndex);
        }

        Assert.Equal([0, 0, 1, 1, 0, 0, 1], indices);
    }

    /// <summary>
    /// From index 0 going forwards, back and forth over three waypoints gives 1 and 2, then turns:
    /// 1, 0, 1, 2. A loop goes from 2 to 0, and with a single waypoint stays at 0. Back and forth
    /// needs two waypoints to move between and gives -1 with fewer.
    /// </summary>
    [Theory]
    [InlineData(TwinStrideMovingObstacleController.RepeatType.PingPong, 3, new[] { 1, 2, 1, 0, 1, 2 })]
    [InlineData(TwinStrideMovingObstacleController.RepeatType.Loop, 3, new[] { 1, 2, 0, 1, 2, 0 })]
    [InlineData(TwinStrideMovingObstacleController.RepeatType.Loop, 1, new[] { 0, 0 })]
    [InlineData(TwinStrideMovingObstacleController.RepeatType.PingPong, 1, new[] { -1 })]
    [InlineData(TwinStrideMovingObstacleController.RepeatType.PingPong, 0, new[] { -1 })]
    public void A_tour_visits_its_waypoints_round_or_back_and_forth_and_a_lone_back_and_forth_stays_put(
        TwinStrideMovingObstacleController.RepeatType repeat, int count, int[] expected)
    {
        var (index, forward, visited) = (0, true, new List<int>());
        foreach (var _ in expected)
        {
            (index, forward) = TwinStrideMovingObstacleController.NextIndex(index, forward, count, repeat);
            visited.Add(index);
            // The answer -1 means that there is nowhere to go, so it must not be fed back in as an
            // index. It is recorded first, so the expected list ends with it.
            if (index < 0)
                break;
        }

        Assert.Equal(expected, visited);
    }

    [Fact]
    public void A_ball_eases_to_each_waypoint_waits_there_and_a_leg_without_a_duration_takes_the_default_logging_it_once()
    {
        var root = new SceneObject("Tour");
        // A and B lie at the same spot, so the leg between them takes time without moving the
        // ball.
        var ends = new[] { root.Child("A").At(2, 0, 0).Transform, root.Child("B").At(2, 0, 0).Transform, root.Child("C").At(0, 0, 0).Transform };
        var ball = root.Child("Ball");
        var body = ball.Add(new Body { IsKinematic = true, UseGravity = false });
        var tour = ball.Add(new TwinStrideMovingObstacleController
        {
            _rigidbody = body,
            _repeatType = TwinStrideMovingObstacleController.RepeatType.Loop,
            _moveDataList =
            [
                new() { MoveDuration = 1, Transform = ends[0], WaitDuration = 0.5f },
                new() { MoveDuration = 0, Transform = ends[1] },
                new() { MoveDuration = 1, Transform = ends[2] },
            ],
        });

        // The first leg, to A, takes 1 second: halfway through, the ball is near x 1, and at 1.3
        // seconds it is waiting at 2.
        Seconds(0.5f);
        Assert.InRange(body.Position.X, 0.7f, 1.3f);
        Seconds(0.8f);
        AssertNear(2, body.Position.X, 0.01f);
        // The wait ends at 1.5 seconds and the default leg of 0.5 at 2.0, so at 2.8 the ball is
        // well on its way from 2 back to 0.
        Seconds(1.5f);
        Assert.True(body.Position.X < 1.6f, "It did not go on after its wait and the default leg.");
        Seconds(4);
        // A lap takes about 3 seconds, so the leg to B has been run twice by now. The default has
        // been written into the list, and the message was logged only once.
        Assert.Equal(0.5f, tour._moveDataList[1].MoveDuration);
        Assert.Single(Logged(LogLevel.Error), message => message == "Invalid move duration on move data at index 1");

        // Disabled in the middle of a leg, the ball has to stay where it is and not finish the
        // leg.
        tour.Enabled = false;
        var stopped = body.Position;
        Seconds(0.5f);
        AssertNear(stopped, body.Position);
    }

    /// <summary>
    /// The figure sways ahead of its line or behind it as the runner crosses its range; a block ends the run where the figure meets
    /// it, and not a stride early or late, so that a runner that looks clear of a block is.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_block_stops_a_runner_where_its_figure_meets_it_whichever_way_the_figure_sways(int curve)
    {
        ClearTheTrack();
        // Each crossing out of the middle of the range takes the next sway curve; the middle is where the figure sways furthest.
        Press(Thumb);
        // For curve 1 the finger first goes 0.375 of the width to the right, through the middle
        // and out of it, which changes the curve. The new place is kept in finger, because the
        // next drag sets out from there.
        var finger = Thumb;
        if (curve == 1)
            MoveTo(finger += new Vector2(0.375f * Screen.Width, 0), frames: 8);
        var middle = (Player._xRange.X + Player._xRange.Y) / 2;
        // Works backwards from the distance to the middle: divided by _moveFactor it is a share of
        // the width, and times the width it is pixels.
        MoveTo(finger + new Vector2((middle - Player._rigidbody.Position.X) / Player._moveFactor * Screen.Width, 0), frames: 8);
        Frames(2);
        Assert.Equal(curve, Player._zCurveCurrentIndex);
        var sway = Player._zOffsetTransform.LocalPosition.Z;
        Assert.True(Math.Abs(sway) > 0.2f, $"The figure sways only {sway} at the middle of the range.");

        var block = PlaceAhead(TwinStrideLevels.Wall, Player, metres: 4);
        var blockFront = block.GetInChildren<Renderer>()!.Bounds.Min.Z;
        var torso = Player.SceneObject.GetAllInChildren<Renderer>().First(each => each.SceneObject.Name == "Body");
        var figureFront = 0f;
        PlayUntil(() =>
        {
            // Stored at each poll before the state is read, so it ends as the front of the figure
            // at the poll that finds the runner dead, and not one poll earlier.
            figureFront = torso.Bounds.Max.Z;
            return Player.CurrentState == State.Dead;
        }, seconds: 2);
        Release();

        Assert.Equal(State.Dead, Player.CurrentState);
        // Movement goes in whole physics steps, so the figure may be up to one step's travel away
        // from the block's face when the hit is noticed; 0.08 is allowed on top.
        AssertNear(blockFront, figureFront, Player._speed * Time.FixedDelta + 0.08f);
    }

    /// <summary>One of the track's own pieces, standing that far ahead of the runner in its lane.</summary>
    private static SceneObject PlaceAhead(string piece, TwinStrideCharacterController runner, float metres)
    {
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        var ball = template.GetInChildren<TwinStrideMovingObstacleController>();
        // A ball stands off the middle of its sweep, at its near end: put that end in the runner's way.
        var offset = ball == null ? 0 : ball.Transform.LocalPosition.X;
        // Shifting the piece against the ball's own offset brings the ball into line: with the
        // ball at x -1 within its piece, the piece stands 1 to the right of the runner. A block
        // has no such offset. Height is set to 0 whatever the runner's own is.
        var at = runner.Transform.Position with { X = runner.Transform.Position.X - offset, Y = 0 } + Vector3.Forward * metres;
        return Entity.Instantiate(template, at, Quaternion.Identity);
    }

    private static void ClearTheTrack()
    {
        // Touching a hazard ends the level, so tests of steering, ragdolls and the finish call
        // this before they do anything else. Only objects that carry the hazard component are
        // destroyed.
        foreach (var hazard in Scene.FindAll<TwinStrideHazard>())
            Entity.Destroy(hazard.SceneObject);
    }
}
