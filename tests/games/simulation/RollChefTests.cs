/*
 * Plays the roll-making game through its phases of rice, ingredients, rolling and cutting, and
 * checks the rules of each. The constructor starts a level, and since xunit makes a new instance
 * for each test case, a test begins at the rice. ToIngredients and ToCutting carry a test to a
 * later phase by playing the earlier ones and assert that it arrived. Rub, RubAt, Follow and CutAt
 * turn positions in the world into finger moves, while Take calls the drag handler directly. Tests
 * of plain sums, such as slice widths and the score, call the mat and the knife without leaving
 * the first phase.
 */
using ZizGames.Simulation.RollChef;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The roll's rules that a playthrough sees only from far away: the mat's folds, the rice's Next, where a strip lands, the slices' widths,
/// the score and its verdict, played through the pointer where the rule is about play.
/// </summary>
public sealed class RollChefTests : EngineTest
{
    public RollChefTests()
    {
        Load(new RollChefGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static GameplayBehaviourBaseStateMachine Phases => Scene.Find<GameplayBehaviourBaseStateMachine>()!;

    /// <summary>
    /// Gives an empty text while no state is current, so it can be polled during a change of phase
    /// without failing on null.
    /// </summary>
    private static string Phase => Phases.CurrentState != null ? Phases.CurrentState.ID : "";

    private static RollChefIngredientController Fill => Scene.Find<RollChefIngredientController>()!;

    /// <summary>
    /// Reached through the ingredient controller, so the tests look at the same mat that the strips
    /// are laid on.
    /// </summary>
    private static RollChefRollingMatController Mat => Fill.RollingMatControllerInstance!;

    private static RollChefCuttingController Knife => Scene.Find<RollChefCuttingController>()!;

    /// <summary>Whether the current phase's Next button can be seen and pressed.</summary>
    private static bool IsNextShown => Scene.FindAll<Control>().Exists(static control => control.SceneObject.Name == RollChefHud.PhaseNextName && control.IsReachable);

    /// <summary>
    /// The roll index tells how far the mat is folded: -1 is flat and the three folds make it 0, 1
    /// and 2. Swipes in other directions must leave it at -1.
    /// </summary>
    [Fact]
    public void Three_swipes_up_fold_the_mat_and_one_down_opens_it_on_the_roll_while_other_swipes_change_nothing()
    {
        var opened = 0;
        Mat.OnUnrollCompleted.AddListener(() => opened++);

        foreach (var direction in (SwipeDirection[])[SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right])
            Mat.Roll(direction);
        Seconds(1);
        Assert.Equal(-1, Mat.CurrentRollIndex);

        for (var swipe = 0; swipe < 3; swipe++)
        {
            Mat.Roll(SwipeDirection.Up);
            // The second swipe comes while the first fold is still turning and must be dropped; if
            // it were queued or counted, the index would run ahead of the loop.
            Mat.Roll(SwipeDirection.Up);
            Assert.True(Mat.IsRolling);
            Seconds(0.7f);
            Assert.Equal(swipe, Mat.CurrentRollIndex);
        }

        // A fourth swipe up finds the mat fully folded and starts nothing. The finished roll stays
        // hidden until the swipe down, which shows it at once, before the mat has opened.
        Mat.Roll(SwipeDirection.Up);
        Assert.False(Mat.IsRolling);
        Assert.False(Mat.PerfectRollTransform.SceneObject.IsActive);

        Mat.Roll(SwipeDirection.Down);
        Assert.True(Mat.PerfectRollTransform.SceneObject.IsActive);
        Seconds(2);
        // The listener must have fired exactly once. An opened mat ends at index 0, not at the -1
        // it had before the first fold.
        Assert.Equal((1, 0), (opened, Mat.CurrentRollIndex));
        foreach (var turning in Mat.RollTransformList)
            AssertNear(0, Quaternion.Angle(turning.LocalRotation, Quaternion.Identity), 0.01f);
    }

    [Fact]
    public void Next_shows_only_once_the_finger_has_rubbed_the_rice_out_to_every_edge()
    {
        Assert.Equal("Rice", Phase);
        // One round stays at a reach of 0.9, far from the edge at 2, so the rice cannot be
        // complete yet.
        Rub(rounds: 1);
        Assert.False(IsNextShown);

        Rub(rounds: 8);
        Assert.Equal(1, Scene.Find<RollChefRiceSpreadingController>()!.RiceRectangleSpreadingControllerInstance!.SpreadProgress);
        Assert.True(IsNextShown);

        UIActions.Click(RollChefHud.PhaseNextName);
        Frames();
        Assert.Equal("Ingredients", Phase);
        // On entering the next phase, the rice on the mat's folding pieces must be showing.
        Assert.All(Mat.FoldingChunkList, chunk => Assert.True(chunk.RiceObjectReference!.IsActive));
    }

    [Fact]
    public void The_rice_reads_100_exactly_when_Next_shows_and_short_of_it_the_hand_points_at_the_corner_that_lags()
    {
        var guide = Scene.Find<RollChefGuide>()!;
        var sheet = Scene.Find<RollChefRiceSpreadingController>()!.RiceRectangleSpreadingControllerInstance!;
        var sawLag = false;
        // Widens the circle in small steps and stops as soon as Next shows, so the percentage is
        // compared with the button on both sides of the moment of completion.
        for (var reach = 0.9f; reach < 2 && !IsNextShown; reach += 0.1f)
        {
            RubAt(reach);
            Frames();
            Assert.Equal(IsNextShown, guide.RicePercent.Text == "100%");
            // Below this progress, or with no lagging corner left, the hand has no corner to point
            // at, so there is no position to compare.
            if (sheet.SpreadProgress < guide.PointAtLagFrom || sheet.LaggingPoint is not { } lag)
                continue;

            sawLag = true;
            // The hand's anchored position is measured from the middle of the screen, while a
            // projected point counts from its corner, so half the screen size is taken off.
            var lagOnScreen = OnScreen(sheet.Transform.TransformPoint(lag)) - Screen.Size / 2;
            AssertNear(lagOnScreen, guide.RiceHand.AnchoredPosition, 1);
        }

        // Guards against an empty pass: the loop could otherwise skip the hand's check on every
        // step and still succeed.
        Assert.True(sawLag);
        Assert.True(IsNextShown);
        Assert.Equal(1, sheet.SpreadProgress);
    }

    [Fact]
    public void A_strip_is_laid_on_the_band_under_it_even_on_the_far_edge_and_thrown_away_beside_the_mat()
    {
        ToIngredients();
        Frames(5);
        // Strips cannot be placed in the first frames of the phase. This is why the other tests
        // wait 0.6 seconds before they take one.
        Assert.False(Fill.CanPlaceIngredients);
        Seconds(0.5f);

        var depth = Mat.SizeXZ.Y;
        // The near edge belongs to band 0 and the far edge to the last band, where an index worked
        // out from the full depth could run one past the end.
        foreach (var (z, band) in (ReadOnlySpan<(float, int)>)[(-depth / 2, 0), (depth / 2, Mat.SideTransformsToParentUnder.Count - 1), (-0.2f, 1)])
        {
            var strip = Take();
            Fill.MoveIngredientInstance(new Vector3(0, 0, z - strip.Position.Z));
            Fill.OnDragReleased(Vector3.Zero);
            Assert.Equal(Mat.SideTransformsToParentUnder[band], strip.Parent);
        }

        // Depth is stored as a share of the mat from its near edge. With a depth of 4, a strip at
        // -0.2 gives 0.5 - 0.2 / 4 = 0.45, and the two edges give 0 and 1.
        Assert.Equal([0, 1, 0.45f], Fill.IngredientOriginalZ01List);
        var thrown = Take();
        // Just 0.01 past the far edge is already beside the mat, so the strip must be destroyed.
        // The ratio below still counts three strips, merged into one entry because they are the
        // same filling.
        Fill.MoveIngredientInstance(new Vector3(0, 0, depth / 2 + 0.01f - thrown.Position.Z));
        Fill.OnDragReleased(Vector3.Zero);
        Frames();
        Assert.True(thrown == null);
        Assert.Equal([3 * RollChefFillings.Cucumber.Length], Fill.IngredientRatioList);
    }

    [Fact]
    public void A_strip_dragged_by_the_finger_follows_it_in_depth_and_stays_within_the_mat_lengthwise()
    {
        ToIngredients();
        Seconds(0.6f);
        var pile = Scene.Find<RollChefIngredientHeap>()!.MyTransform.Position;
        Press(OnScreen(pile));
        Frames();
        var strip = Fill.IngredientInstance!.MyTransform;
        // The finger goes 3 units both sideways and in depth. The strip must take the depth alone
        // and keep its X at 0, since its length already spans the mat.
        MoveTo(OnScreen(pile + new Vector3(3, 0, 3)), frames: 20);
        AssertNear(pile.Z + 3, strip.Position.Z, 0.05f);
        AssertNear(0, strip.Position.X, 0.001f);
        Release();
        Frames();
        Assert.Single(Fill.IngredientInstancesList);
    }

    /// <summary>
    /// The mat is 4 wide, from -2 to 2, so cuts at -1.9, -0.9, 0.1 and 1.1 leave 0.1, 1, 1, 1 and
    /// 0.9. In the last row two cuts coincide: the empty slice is raised to the least width of 0.1,
    /// and the first slice, among the widest, drops to 0.9.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1.9f, -0.9f, 0.1f, 1.1f }, new[] { 0.1f, 1, 1, 1, 0.9f })]
    [InlineData(new[] { 1.1f, -0.9f, 0.1f, -1.9f }, new[] { 0.1f, 1, 1, 1, 0.9f })]
    [InlineData(new[] { -1f, -1, 0, 1 }, new[] { 0.9f, 0.1f, 1, 1, 1 })]
    public void Slices_take_the_widths_between_the_cuts_none_below_the_least_and_the_widest_gives_what_that_adds(float[] cuts, float[] widths)
    {
        var sorted = new List<float>(cuts);
        sorted.Sort();
        Mat.ModifySlices(sorted);

        // Walks from the left edge, expecting each slice's centre half its width further on, so
        // gaps and overlaps fail too. The first slice of 0.1 must sit at -1.95 and the next one
        // starts at -1.9.
        var edge = -Mat.SizeXZ.X / 2;
        for (var i = 0; i < widths.Length; i++)
        {
            var slice = Mat.PerfectSlicesTransformList[i];
            AssertNear(widths[i], slice.LocalScale.X, 0.0001f);
            AssertNear(edge + widths[i] / 2, slice.Position.X, 0.0001f);
            edge += widths[i];
        }
    }

    /// <summary>
    /// The score is a weighted mean of the evenness of the widths, 0.975 for these cuts, and the
    /// share of fillings present. With weights 3 and 1 and no filling it is 0.975 * 3 / 4 =
    /// 0.73125; with weights 1 and 3 and the filling in, (0.975 + 3) / 4 = 0.99375.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0.9875f)]
    [InlineData(0, 1, 1, 0.4875f)]
    [InlineData(0, 3, 1, 0.73125f)]
    [InlineData(1, 1, 3, 0.99375f)]
    public void The_score_weighs_even_widths_against_every_filling_in_every_counted_slice(int kindsPerSlice, float widths, float fillings, float score)
    {
        (Knife.SliceHeightVariationFactor, Knife.SliceCountVariationFactor) = (widths, fillings);
        Mat.ModifySlices([-1.9f, -0.9f, 0.1f, 1.1f]);
        foreach (var slice in Mat.PerfectSlicesTransformList)
            slice.SceneObject.Get<RollChefPerfectSlice>()!.UniqueIngredientCount = kindsPerSlice;
        // The test stays in the rice phase, so it hands the level's data to the controller itself
        // before asking for the score.
        Fill.CurrentLevelData = (LevelDataSerializable_RollChef)LevelManager.Instance.CurrentLevelData;

        AssertNear(score, Knife.GetFinalPercentage(), 0.0001f);
    }

    [Fact]
    public void A_slice_counts_each_filling_its_cut_face_crosses_once_and_shows_a_piece_for_each_strip_even_from_the_far_edge()
    {
        ToIngredients();
        Seconds(0.6f);
        for (var strip = 0; strip < 2; strip++)
        {
            var taken = Take();
            // The second lies on the mat's far edge, as deep as the face's points go.
            Fill.MoveIngredientInstance(new Vector3(0, 0, strip * Mat.SizeXZ.Y / 2 - taken.Position.Z));
            Fill.OnDragReleased(Vector3.Zero);
        }

        Mat.ModifySlices([-1.9f, -0.9f, 0.1f, 1.1f]);
        Fill.ModifySlicesByIngredients();

        var first = Mat.PerfectSlicesTransformList[0].SceneObject.Get<RollChefPerfectSlice>()!;
        var counted = Mat.PerfectSlicesTransformList[1].SceneObject.Get<RollChefPerfectSlice>()!;
        // Both strips are the same filling, so the second slice counts one kind although its face
        // carries two pieces. The first slice, at the roll's end, counts none.
        Assert.Equal((0, 1), (first.UniqueIngredientCount, counted.UniqueIngredientCount));
        var pieces = 0;
        // Pieces hang as children under the points of the cut face, so the sum of the child counts
        // is the number of pieces shown.
        foreach (var point in counted.RightSideCenterList)
            pieces += point.ChildCount;
        Assert.Equal(2, pieces);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_roll_is_won_with_its_filling_in_and_even_cuts_and_lost_with_its_reason_without_it(bool fill)
    {
        ToCutting(fill);
        // Cutting on the board's guides gives the even widths, so the filling is all that differs
        // between the two cases. The last guide must also finish the cutting and bring up Next.
        foreach (var x in RollChefTemplates.Guides)
            CutAt(x);
        Assert.Equal(RollChefCuttingController.CuttingSubStateType.Finished, Knife.CurrentCuttingState);
        Assert.True(IsNextShown);

        UIActions.Click(RollChefHud.PhaseNextName);
        Seconds(3);
        Assert.Equal(fill, GameplayManager.Instance.IsGameWon);
        if (!fill)
            Assert.Equal((true, RollChefCuttingStateView.LowScoreReason), (GameplayManager.Instance.IsGameLost, GameplayManager.Instance.LossReason));
    }

    /// <summary>
    /// A score of 0.4901 rounds up to a shown 50% yet loses, because the verdict compares the exact
    /// value with the half that just wins.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, "50%")]
    [InlineData(0.4901f, false, "50%")]
    [InlineData(-0.2f, false, "-20%")]
    public void The_verdict_takes_the_exact_score_while_the_shown_one_rounds_up(float score, bool won, string shown)
    {
        // A range whose two ends are equal pins the score to one value, whatever the cuts below
        // would have earned.
        var state = Scene.Find<RollChefCuttingStateController>()!;
        (state.UseTempPercentageRange, state.TempPercentageRange) = (true, new(score, score));
        ToCutting(fill: false);
        foreach (var x in RollChefTemplates.Guides)
            CutAt(x);
        UIActions.Click(RollChefHud.PhaseNextName);
        // The verdict must fall between 2.3 and 2.7 seconds after Next: the game is still running
        // at the first check and decided at the second.
        Seconds(2.3f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Seconds(0.4f);

        Assert.Equal((won, !won), (GameplayManager.Instance.IsGameWon, GameplayManager.Instance.IsGameLost));
        Assert.Equal(shown, Scene.Find<RollChefCuttingStateView>()!.PercentageText.Text);
    }

    [Fact]
    public void A_cut_holds_the_knife_to_its_line_and_is_made_only_once_the_knife_has_gone_through_and_back_up()
    {
        ToCutting(fill: false);
        var knife = Knife.KnifeInstanceTransform!;
        // Where the finger starts does not matter, because the knife follows its travel and not
        // its position.
        var finger = new Vector2(540, 900);
        Press(finger);
        Frames();

        // Raised, the knife lights the line it will cut, green only over a board mark, and the line goes once the cut begins.
        var line = knife.SceneObject.Get<RollChefCutLine>()!;
        var lit = line.Knife.TopShadowTransform;
        finger = Follow(finger, knife, new(-0.5f, 1.4f, 0));
        Assert.True(lit.SceneObject.IsActive);
        AssertNear(knife.Position.X, lit.Position.X);
        Assert.False(line.IsOnMark);
        finger = Follow(finger, knife, new(-0.85f, 1.4f, 0));
        Assert.True(line.IsOnMark);
        // At a height of 0.6 the knife is in the roll, which begins the cut and locks it to its
        // line.
        finger = Follow(finger, knife, new(-0.85f, 0.6f, 0));
        Assert.Equal(RollChefCuttingController.CuttingSubStateType.SlicingOnY, Knife.CurrentCuttingState);
        Frames();
        Assert.False(lit.SceneObject.IsActive);

        // The finger asks for X 0.5, but the knife must stay at -0.85 until the cut is done.
        finger = Follow(finger, knife, new(0.5f, 0.6f, 0));
        AssertNear(-0.85f, knife.Position.X, 0.05f);
        // Rising again without having gone through neither makes the cut nor releases the knife
        // from it.
        finger = Follow(finger, knife, new(-0.85f, 1.4f, 0));
        Assert.Equal((RollChefCuttingController.CuttingSubStateType.SlicingOnY, 0), (Knife.CurrentCuttingState, Knife.CurrentSliceCount));

        // Only the full way down to -0.3 and back up raises the count and frees the knife to move
        // sideways again.
        finger = Follow(finger, knife, new(-0.85f, -0.3f, 0));
        Follow(finger, knife, new(-0.85f, 1.4f, 0));
        Assert.Equal((RollChefCuttingController.CuttingSubStateType.MovingOnXY, 1), (Knife.CurrentCuttingState, Knife.CurrentSliceCount));
        Release();
    }

    [Fact]
    public void A_knife_just_out_of_a_cut_rests_clear_of_the_roll_so_a_sagging_sideways_drag_does_not_cut_there_again()
    {
        ToCutting(fill: false);
        var knife = Knife.KnifeInstanceTransform!;
        var finger = new Vector2(540, 900);
        Press(finger);
        Frames();
        // The last point is a mere 0.02 above the threshold, so the cut ends with the finger
        // barely clear of it.
        foreach (var wanted in (ReadOnlySpan<Vector3>)[new(-0.5f, 1.4f, 0), new(-0.5f, -0.3f, 0), new(-0.5f, Knife.YBelowThreshold + 0.02f, 0)])
            finger = Follow(finger, knife, wanted);
        Assert.Equal((RollChefCuttingController.CuttingSubStateType.MovingOnXY, 1), (Knife.CurrentCuttingState, Knife.CurrentSliceCount));

        // A sag of 0.08 is more than that 0.02, so the knife would begin a cut here had it not
        // been lifted further as it left the roll. The single ring shows that no second cut was
        // marked.
        finger = Follow(finger, knife, knife.Position + new Vector3(0.3f, -0.08f, 0));
        Assert.Equal(RollChefCuttingController.CuttingSubStateType.MovingOnXY, Knife.CurrentCuttingState);
        Assert.Single(Knife.BlackRingInstances);

        // A drag meant to go down still starts the next cut.
        Follow(finger, knife, knife.Position + new Vector3(0, -0.5f, 0));
        Assert.Equal(RollChefCuttingController.CuttingSubStateType.SlicingOnY, Knife.CurrentCuttingState);
        Release();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_held_from_the_opening_swipe_or_put_down_as_the_camera_turns_moves_the_knife_only_by_its_own_travel(bool isHeldFromSwipe)
    {
        ToIngredients();
        Seconds(0.6f);
        UIActions.Click(RollChefHud.PhaseNextName);
        Seconds(1);
        for (var swipe = 0; swipe < 3; swipe++)
        {
            Drag(new(540, 600), new(540, 1100), frames: 8);
            Seconds(0.8f);
        }

        var finger = new Vector2(540, 600);
        if (isHeldFromSwipe)
        {
            // Pressed but not released: this swipe opens the mat while the finger stays down into
            // the cutting phase.
            Press(new(540, 1100));
            MoveTo(finger, frames: 8);
        }
        else
        {
            Drag(new(540, 1100), finger, frames: 8);
        }

        PlayUntil(() => Phase == "Cutting", seconds: 3);
        Frames(10);
        // The new finger lands before the knife accepts movement, while the camera is still
        // turning, which is the moment this case is about.
        if (!isHeldFromSwipe)
            Press(finger);
        PlayUntil(() => Knife.CurrentCuttingState == RollChefCuttingController.CuttingSubStateType.MovingOnXY, seconds: 3);
        var knife = Knife.KnifeInstanceTransform!;
        var before = knife.Position;
        // The world distance that the finger's 30 by -20 pixels should cover, measured with the
        // camera at rest, serves as the yardstick for the knife's move.
        var travel = CameraManager.Instance.GetZ0WorldPosition(new Vector3(570, 580, 0)) - CameraManager.Instance.GetZ0WorldPosition(finger.XY0);
        MoveTo(finger + new Vector2(30, -20), frames: 4);

        // A finger put down as the camera turned is first seen where its travel starts, so the knife follows all of it but that frame's;
        // one held on from the swipe is no drag of the knife's at all.
        var moved = knife.Position - before;
        // Projects the knife's move onto the expected travel as a share of it. Losing one of the
        // four frames leaves about three quarters, hence a lower bound of 0.5; the upper bound
        // rules out a jump made of movement from before.
        Assert.InRange(Vector3.Dot(moved, travel) / travel.LengthSquared(), isHeldFromSwipe ? 0 : 0.5f, 1.01f);
        // The projection ignores movement across the travel, so the length is limited as well.
        Assert.InRange(moved.Length(), 0, travel.Length() + 0.01f);
        Assert.Equal((RollChefCuttingController.CuttingSubStateType.MovingOnXY, 0), (Knife.CurrentCuttingState, Knife.CurrentSliceCount));
        Release();
    }

    [Fact]
    public void A_level_left_while_the_roll_comes_to_the_middle_starts_again_at_the_rice()
    {
        ToIngredients();
        Seconds(0.6f);
        UIActions.Click(RollChefHud.PhaseNextName);
        Seconds(1);
        for (var swipe = 0; swipe < 3; swipe++)
        {
            Mat.Roll(SwipeDirection.Up);
            Seconds(0.7f);
        }

        Mat.Roll(SwipeDirection.Down);
        // Stops while the opened roll is still on its way to the middle, so the level is left with
        // that movement unfinished.
        Seconds(1.35f);
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Seconds(1);
        UIActions.Click(ButtonNames.Play);
        Frames(3);

        Assert.Equal("Rice", Phase);
        // A movement still running on objects of the level that was left would be recorded as a
        // fault here, even if the phase looked right.
        Assert.Empty(TakeFaults());
    }

    /// <summary>Circles of the finger round the mat, close inside its edge, pushing the rice out.</summary>
    private void Rub(int rounds)
    {
        var centre = Scene.Find<RollChefRiceSpreadingController>()!.WorldSpaceSpreadingCenterTransform.Position;
        Press(OnScreen(centre));
        for (var round = 0; round < rounds; round++)
        {
            // The reach grows by 0.15 a round: 0.9 in the first and 1.95 in the eighth, so eight
            // rounds are what it takes to come close to the edge.
            var reach = 0.9f + round * 0.15f;
            for (var step = 0; step < 24; step++)
            {
                var (sin, cos) = MathF.SinCos(step * Maths.Tau / 24);
                // Dividing by the larger of the two parts turns the circle into a square. At 45
                // degrees both are about 0.71 and become 1, so the finger gets right into the
                // corners, which a true circle would miss.
                var square = MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
                // The cap of 1.95 keeps the finger inside the mat, whose edge lies at 2, however
                // many rounds are asked for.
                MoveTo(OnScreen(centre + new Vector3(cos, 0, sin) / square * MathF.Min(reach, 1.95f)), frames: 2);
            }
        }

        Release();
        Frames();
    }

    /// <summary>One circle of the finger round the mat at a reach from its middle.</summary>
    private void RubAt(float reach)
    {
        var centre = Scene.Find<RollChefRiceSpreadingController>()!.WorldSpaceSpreadingCenterTransform.Position;
        Press(OnScreen(centre));
        for (var step = 0; step < 24; step++)
        {
            var (sin, cos) = MathF.SinCos(step * Maths.Tau / 24);
            var square = MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
            // The reach is not capped here; the calling loop ends it at 2. The caller also runs
            // the frame that lets the release take effect.
            MoveTo(OnScreen(centre + new Vector3(cos, 0, sin) / square * reach), frames: 2);
        }

        Release();
    }

    private void ToIngredients()
    {
        // Eight rounds complete the rice; with fewer, Next might not be there to click.
        Rub(rounds: 8);
        UIActions.Click(RollChefHud.PhaseNextName);
        Frames();
        Assert.Equal("Ingredients", Phase);
    }

    /// <summary>Through the first three phases to the knife, ready once the camera faces the roll, with the mat's strip laid or not.</summary>
    private void ToCutting(bool fill)
    {
        ToIngredients();
        Seconds(0.6f);
        if (fill)
        {
            var strip = Take();
            Fill.MoveIngredientInstance(new Vector3(0, 0, -strip.Position.Z));
            Fill.OnDragReleased(Vector3.Zero);
            Assert.Single(Fill.IngredientInstancesList);
        }

        UIActions.Click(RollChefHud.PhaseNextName);
        Seconds(1);
        Assert.Equal("Rolling", Phase);
        for (var swipe = 0; swipe < 3; swipe++)
        {
            // Screen Y grows upward, so this is a swipe up. The pause outlasts the fold, as a
            // swipe made during one is ignored and the mat would end up short of a fold.
            Drag(new(540, 600), new(540, 1100), frames: 8);
            Seconds(0.8f);
        }

        Drag(new(540, 1100), new(540, 600), frames: 8);
        // Covers the mat's opening and the roll's move to the middle, after which the phase
        // changes by itself; the last wait lets the camera finish turning before the knife is
        // used.
        Seconds(2.5f);
        Assert.Equal("Cutting", Phase);
        Seconds(1.2f);
    }

    /// <summary>Moves the pressed finger so that the knife, which follows its travel, comes to <paramref name="wanted"/>.</summary>
    private Vector2 Follow(Vector2 finger, Transform knife, Vector3 wanted)
    {
        var from = CameraManager.Instance.GetZ0WorldPosition(finger.XY0);
        // Adds the offset the knife still lacks to the world point under the finger. Callers must
        // pass the returned finger to the next call, or the offset starts from the wrong place. A
        // knife held by a cut may stop short of the wanted point.
        finger = OnScreen(from + (wanted - knife.Position));
        MoveTo(finger, frames: 12);
        return finger;
    }

    /// <summary>Takes a strip from the first pile, as a press on it does.</summary>
    private static Transform Take()
    {
        var pile = Scene.Find<RollChefIngredientHeap>()!.MyTransform.Position;
        // Placing must already be open, and the caller has to end the drag with OnDragReleased
        // before the strip is laid or thrown away.
        Fill.OnDragPressed(OnScreen(pile + new Vector3(0, 0.2f, 0)).XY0);
        return Fill.IngredientInstance!.MyTransform;
    }

    /// <summary>The knife over the line, down through the roll and up again, by the finger's drags.</summary>
    private void CutAt(float x)
    {
        var knife = Knife.KnifeInstanceTransform!;
        var finger = new Vector2(540, 900);
        Press(finger);
        Frames();
        // The knife goes to the line while raised, since one that is down in the roll no longer
        // moves sideways. The dip to -0.3 passes right through, and the return to 1.4 completes
        // the cut.
        foreach (var wanted in (ReadOnlySpan<Vector3>)[new(x, 1.4f, 0), new(x, -0.3f, 0), new(x, 1.4f, 0)])
            finger = Follow(finger, knife, wanted);

        Release();
        Frames();
    }

    /// <summary>
    /// Drops the depth that the projection returns, because the pointer helpers take plain pixel
    /// positions.
    /// </summary>
    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
