/*
 * Checks the lathe game from the stored target curve to the win: reading and seeding curves,
 * cutting, judging the cut, firing and placing handles. The constructor composes the game and Play
 * starts the level, which begins in the Carving phase. CutToOutline, ToBaking and ToPlacing then
 * walk through the phases in order, clicking Next and waiting for the state machine to report the
 * following one. Cuts are made either with the real tool or by setting ring radii directly. Curve
 * tests work on model data of their own and leave the running level aside.
 */
using System.Globalization;
using ZizGames.Painting.LatheCraft3D;

namespace ZizGames.Tests.Painting;

/// <summary>The lathe's rules that a playthrough does not pin down: the stored target, the seeded curves, the cut, the phases' hand-overs, the handles and the judgement.</summary>
public sealed class LatheCraft3DTests : EngineTest
{
    /// <summary>
    /// Composes the game without starting it, so that a test can store preferences or pick a level
    /// before it calls Play.
    /// </summary>
    public LatheCraft3DTests()
    {
        Load(new LatheCraft3DGame().Compose);
        Frames();
    }

    private static LatheCraft3DCarveController Carve => Scene.Find<LatheCraft3DCarveController>()!;

    private static GameplayBehaviourBaseStateMachine Phases => Scene.Find<GameplayBehaviourBaseStateMachine>()!;

    /// <summary>
    /// Empty while the state machine has no state, so the waits on a phase name can ask before the
    /// first one is entered.
    /// </summary>
    private static string Phase => Phases.CurrentState != null ? Phases.CurrentState.ID : "";

    private static LatheCraft3DModelData Target => LevelDataSO_LatheCraft3D.Current()!;

    [Fact]
    public void The_stored_curve_is_written_with_points_and_reads_back_on_a_device_that_writes_commas()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so text written or read by the device's culture would
        // fail here. The finally block puts the old culture back, so that it does not leak into
        // code that runs later on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var curve = new Curve(new CurveKey(0, 0.3f), new CurveKey(0.5f, 0.85f), new CurveKey(1, 0.25f));
            var text = LatheCraft3DStoredCurve.Write(curve);
            Assert.Equal("0;0.3;0.5;0.85;1;0.25", text);

            var read = LatheCraft3DStoredCurve.Read(text)!;
            Assert.Equal(curve.Keys, read.Keys);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Values come in pairs of time and height, so an odd count is refused, as are an empty field,
    /// NaN, a word and a comma inside a number. Spaces in front and an exponent are accepted.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("0;0.3;1", false)]
    [InlineData("0;abc", false)]
    [InlineData("0,3;1", false)]
    [InlineData("0;NaN", false)]
    [InlineData("0;;1;0.5", false)]
    [InlineData(" 0;1e-1;1;0.5", true)]
    public void Stored_text_that_cannot_be_read_counts_as_none(string text, bool readable) =>
        Assert.Equal(readable, LatheCraft3DStoredCurve.Read(text) != null);

    [Fact]
    public void A_replay_with_an_unreadable_stored_curve_chooses_afresh_and_stores_what_it_chose()
    {
        // The stored index equals the level about to start, so the game treats this as a replay
        // and tries the stored text. The comma makes that text unreadable.
        Preferences.SetInt(LatheCraft3DCarveController.PPKey_LevelIndexForCurve, 0);
        Preferences.SetString(LatheCraft3DCarveController.PPKey_LevelCurve, "0;0,5;1");
        Play();

        Assert.Same(Target.PresampledCurvesList[0], Target.Curve);
        // The fallback also has to replace the bad text, so that the next replay finds the same
        // curve in a readable form.
        Assert.Equal(LatheCraft3DStoredCurve.Write(Target.PresampledCurvesList[0]), Preferences.GetString(LatheCraft3DCarveController.PPKey_LevelCurve));
    }

    [Fact]
    public void A_replay_of_the_level_last_started_keeps_the_stored_curve()
    {
        Preferences.SetInt(LatheCraft3DCarveController.PPKey_LevelIndexForCurve, 0);
        // A flat curve at 0.5, so that the target is the same at any height and ring 30 can stand
        // for the rest. Its radius is the curve's 0.5 times 0.85, which is 0.425.
        Preferences.SetString(LatheCraft3DCarveController.PPKey_LevelCurve, "0;0.5;1;0.5");
        Play();

        AssertNear(0.5f, Target.Curve.Evaluate(0.3f));
        AssertNear(0.5f * 0.85f, Carve.MeshController.TargetVertices[30].X);
    }

    [Fact]
    public void A_level_past_the_presampled_curves_gets_the_same_seeded_curve_each_time_and_leaves_the_random_sequence_alone()
    {
        var data = new LatheCraft3DModelData { UseCurve = true, PresampledCurvesList = LatheCraft3DPieces.All, CurveGenerationParametersList = [LatheCraft3DPieces.Generator] };
        Random.Seed(7);
        // Taken after seeding and compared at the end: making the curve must leave the shared
        // random sequence where it was, or later draws in the game would depend on it.
        var state = Random.State;

        data.Initialize(true, 12, false, []);
        // Copied to an array, so that the second Initialize cannot change the keys it is compared
        // with.
        var first = data.Curve.Keys.ToArray();
        data.Initialize(true, 12, false, []);

        Assert.Equal(state, Random.State);
        Assert.Equal(first, data.Curve.Keys);
        // Two end keys and three in the middle.
        Assert.Equal(2 + 3, first.Length);
    }

    [Fact]
    public void Looping_takes_the_presampled_curves_round_by_level()
    {
        var data = new LatheCraft3DModelData { UseCurve = true, LoopPresampledCurves = true, PresampledCurvesList = LatheCraft3DPieces.All };
        data.Initialize(true, 13, false, []);

        // Level 13 wraps round by the length of the list, so with ten curves it takes index 13 -
        // 10 = 3.
        Assert.Same(data.PresampledCurvesList[3], data.Curve);
    }

    /// <summary>
    /// Middle keys rise from the minimum towards the maximum over the list. Three curves from 1 to
    /// 5 get 1, 2 and 3 and stop short of the maximum, while ten get each count twice. A maximum
    /// below the minimum leaves the count at the minimum.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 5, new[] { 1, 2, 3 })]
    [InlineData(10, 1, 5, new[] { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5 })]
    [InlineData(4, 4, 2, new[] { 4, 4, 4, 4 })]
    public void Presampling_raises_the_middle_key_count_by_at_least_one_curve_at_a_time(int count, int min, int max, int[] middles)
    {
        var data = new LatheCraft3DModelData
        {
            PresampledCurveCount = count,
            CurveGenerationParametersList = [new CurveGenerationParameters { MinMiddlePointCount = min, MaxMiddlePointCount = max }],
        };
        data.GeneratePresampledCurves();

        // A curve's first and last keys are not middle keys, hence the two taken off.
        Assert.Equal(middles, data.PresampledCurvesList.Select(static curve => curve.Keys.Count - 2));
    }

    [Fact]
    public void A_tool_held_in_the_blank_cuts_the_rings_under_it_to_its_edge_a_step_a_frame_and_then_stops()
    {
        Play();
        var carve = Carve;
        var (centre, radius) = (carve.MeshController.MyTransform.Position, carve.MeshController.Radius);
        var stops = 0;
        carve.OnStopCarving.AddListener(() => stops++);
        // The tool comes from below, with its centre 0.1 inside the surface. Its upper edge is a
        // further CarveRadius in, so the final ring radius is the blank's less 0.1 less
        // CarveRadius.
        carve.CarveTransformTool.Position = new(0, centre.Y - radius + 0.1f, 0);
        var middle = carve.MeshController.YCount / 2;

        Frames(1);
        // After one frame the ring has given way by a single step, however deep the tool stands.
        AssertNear(radius - carve.MaxDeltaPerFrame, RingRadius(middle));
        Assert.True(carve.DidCarve);

        Seconds(3);
        AssertNear(radius - 0.1f - carve.CarveRadius, RingRadius(middle));
        // Ten rings along is beyond the tool's width, so the blank keeps its full radius there.
        AssertNear(radius, RingRadius(middle + 10));
        Assert.False(carve.DidCarve);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_stroke_pushed_past_the_chisels_box_brings_it_back_only_with_the_finger_so_the_two_never_drift_apart()
    {
        Play();
        var (tool, start) = (Carve.CarveTransformTool, Carve.CarveTransformTool.Position);
        // The finger starts beside the chisel, not on it, since the drag moves the tool by as much
        // as the finger moves.
        var finger = OnScreen(start) + new Vector2(30, 40);
        var outside = start with { X = Carve.XLimits.Y + 1 };

        Press(finger);
        // Takes the finger one unit past the box while the chisel stops at the limit. Were that
        // extra unit forgotten, the way back would carry the chisel one unit to the left of its
        // start.
        MoveTo(finger + OnScreen(outside) - OnScreen(start), 20);
        AssertNear(Carve.XLimits.Y, tool.Position.X);
        MoveTo(finger, 20);
        AssertNear(start.X, tool.Position.X, 0.02f);
        AssertNear(start.Y, tool.Position.Y, 0.02f);
        Release();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void The_first_pieces_chisel_stops_a_little_under_the_outlines_thinnest_ring_and_later_ones_reach_the_axis(int level, bool stopsUnderTheLine)
    {
        LevelManager.Instance.CurrentLevelIndex = level;
        Play();
        var axis = Carve.MeshController.MyTransform.Position.Y;
        var thinnest = Carve.MeshController.TargetVertices.Min(target => target.X);
        // The smallest radius the chisel can cut, from the axis down to its upper edge at the top
        // of its box. With the axis at 2, a limit of 1.5 and a tool radius of 0.1 it would be 0.4.
        var deepestEdge = axis - (Carve.YLimits.Y + Carve.CarveRadius);

        // On the first piece this radius lies less than 0.1 under the thinnest ring, which limits
        // how much a beginner can spoil. The assert after it makes sure that the outline can still
        // be reached on both levels.
        Assert.Equal(stopsUnderTheLine, deepestEdge > thinnest - 0.1f);
        Assert.True(deepestEdge < thinnest, "the chisel cannot reach the line's thinnest ring");
    }

    [Fact]
    public void A_tool_below_the_blank_cuts_nothing()
    {
        Play();
        var starts = 0;
        Carve.OnStartCarving.AddListener(() => starts++);
        // The lower end of the chisel's box, where it rests clear of the clay.
        Carve.CarveTransformTool.Position = new(0, Carve.YLimits.X, 0);
        Seconds(1);

        Assert.Equal(0, starts);
        AssertNear(Carve.MeshController.Radius, RingRadius(50));
    }

    [Fact]
    public void The_kilns_upright_turn_does_not_move_the_phases_on_from_baking()
    {
        Play();
        ToBaking();
        var baking = Scene.Find<LatheCraft3DBakingManager>()!;
        var inKiln = false;
        // Flags the end of the turn into the kiln. A state machine that took this turn for the end
        // of the phase would move on within the extra second, so the phase is read after that.
        baking.OnRotationToEndFinished.AddListener(() => inKiln = true);
        PlayUntil(() => inKiln, 3);
        Seconds(1);

        Assert.Equal("Baking", Phase);
        Assert.True(baking.IsChangingBakingValue);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_firing_stops_it_and_the_next_level_starts_carving_with_raw_clay()
    {
        Play();
        ToBaking();
        UIActions.Click(LatheCraft3DHud.PhaseNextName);
        // Far fewer frames than the firing takes, so the level is left while it is still running.
        Frames(5);
        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Play();
        // Gives a firing left over from the first visit time to change the phase or the clay's
        // colour, if it were still going.
        Seconds(3);

        Assert.Equal("Carving", Phase);
        Assert.Equal(LatheCraft3DTemplates.RawClay, Carve.GlassMaterial!.Color);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void A_handle_let_go_beside_the_pot_sticks_to_it_and_one_let_go_below_it_goes_back_to_its_slot()
    {
        Play();
        ToPlacing();
        var placing = Scene.Find<LatheCraft3DPlacingManager>()!;
        var (left, right) = (placing.PlacingObjectsList[0], placing.PlacingObjectsList[1]);
        // With a shared material, a change of look on one handle would show on the other as well.
        Assert.NotSame(left.Renderer.SharedMaterial, right.Renderer.SharedMaterial);

        // One drop is beside the pot at the height of its body, the other below it. Depth is fixed
        // at PlacingZ, so that the screen points match the plane the handles move in.
        Drag(OnScreen(left.PivotTransform.Position), OnScreen(new(-0.95f, 4.5f, placing.PlacingZ)));
        Frames(2);
        Drag(OnScreen(right.PivotTransform.Position), OnScreen(new(1.2f, 1.6f, placing.PlacingZ)));
        Frames(2);

        // A handle that sticks becomes a child of the pot and moves with it, and its collider is
        // switched off so that it can't be picked up again.
        Assert.Equal(Carve.MeshController.MyTransform, left.PivotTransform.Parent);
        Assert.False(left.Collider.Enabled);
        Assert.Equal(right.SlotTransform, right.PivotTransform.Parent);
        AssertNear(right.SlotTransform.Position, right.PivotTransform.Position);
        Assert.Equal(Quaternion.Euler(placing.DefaultPlacingObjectsRotation), right.PivotTransform.Rotation);
    }

    [Theory]
    [InlineData("uncut", false, false)]
    [InlineData("short of the mark", false, false)]
    [InlineData("to the outline", true, true)]
    [InlineData("past saving", true, false)]
    public void Next_waits_for_a_piece_that_passes_or_can_no_longer_pass_and_carving_is_judged_as_it_ends(string cut, bool showsNext, bool goesOn)
    {
        Play();
        var cylinder = Carve.MeshController;
        // Sets the rings directly instead of carving. There is one ring more than YCount, hence
        // the <=, and the uncut case skips the loop altogether.
        for (var i = 0; cut != "uncut" && i <= cylinder.YCount; i++)
        {
            var (target, whole) = (cylinder.TargetVertices[i].X, cylinder.Radius);
            cylinder.SetRingRadius(i, cut switch
            {
                "short of the mark" => Maths.Lerp(whole, target, 0.3f),
                "to the outline" => target,
                _ => target * 0.2f,
            });
        }

        Frames(2);
        var next = Scene.FindAll<LatheCraft3DCarvingStateView>()[0].NextButton;
        Assert.Equal(showsNext, next.IsReachable);
        Assert.Equal(cut == "past saving", Scene.Find<LatheCraft3DCarveMatchView>()!.PastSaving!.IsActive);
        // Without a Next button there is no judgement to follow, so these rows end here.
        if (!showsNext)
            return;

        next.Click();
        Seconds(2);

        // A cut on the outline moves on to baking, and one past saving loses with its own reason.
        // Carving by itself wins nothing, which the last assert holds for both.
        Assert.Equal(goesOn, Phase == "Baking");
        Assert.Equal(!goesOn, GameplayManager.Instance.IsGameLost);
        Assert.Equal(goesOn ? "" : "LatheCraft3D_lost_line", GameplayManager.Instance.LossReason);
        Assert.False(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void Next_when_placing_wins_the_level()
    {
        Play();
        CutToOutline();
        ToPlacing();
        // Placing is the last phase, so its Next ends the level instead of leading to another
        // phase.
        UIActions.Click(LatheCraft3DHud.PhaseNextName);
        Frames(2);

        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void The_match_shows_while_carving_how_near_the_piece_has_come_to_its_outline()
    {
        Play();
        var view = Scene.Find<LatheCraft3DCarveMatchView>()!;
        Frames();
        Assert.Equal(0, view.Match);
        Assert.Equal("0%", view.MatchText.Text);
        AssertNear(0.4f, view.Goal);

        var cylinder = Carve.MeshController;
        // Brings each ring 35 hundredths of the way from the blank to its target, which the view
        // must show as a match of about 0.35. That is under the goal of 0.4, so the bar keeps its
        // short colour.
        for (var i = 0; i <= cylinder.YCount; i++)
            cylinder.SetRingRadius(i, Maths.Lerp(cylinder.Radius, cylinder.TargetVertices[i].X, 0.35f));
        Frames();

        AssertNear(0.35f, view.Match, 0.01f);
        Assert.Equal(view.ShortColor, view.Fill.Color);
        Assert.False(view.TooDeep!.IsActive);

        // Cuts the rings of the first quarter to three tenths of their target, deep enough for the
        // warning.
        for (var i = 0; i <= cylinder.YCount / 4; i++)
            cylinder.SetRingRadius(i, cylinder.TargetVertices[i].X * 0.3f);
        Frames();
        Assert.True(view.TooDeep.IsActive);

        // Builds the blank anew, so that the deep cuts are gone before the clean cut is tried.
        cylinder.GenerateMesh();
        CutToOutline();
        Frames();
        Assert.Equal("100%", view.MatchText.Text);
        Assert.False(view.TooDeep.IsActive);
        Assert.Equal(view.MetColor, view.Fill.Color);

        // Cut along the middle of the drawn line everywhere, the piece is on the line to the eye: it passes and is not called too deep.
        var line = Carve.OutlineManager.LRRight.StartWidth;
        for (var i = 0; i <= cylinder.YCount; i++)
            cylinder.SetRingRadius(i, cylinder.TargetVertices[i].X - line / 2);
        Frames();
        Assert.True(view.IsPassing);
        Assert.False(view.TooDeep.IsActive);
    }

    /// <summary>
    /// The needle has to stop wherever on the dial the finger lands, so the star and the icon drawn
    /// over it must not swallow the tap. The third row taps 25 pixels above the star's centre.
    /// </summary>
    [Theory]
    [InlineData("Dial", 0)]
    [InlineData("Star", 0)]
    [InlineData("Star", 25)]
    [InlineData("Icon", 0)]
    public void A_tap_on_the_kilns_dial_its_star_or_its_flame_stops_the_needle(string part, float above)
    {
        Play();
        ToBaking();
        var baking = Scene.Find<LatheCraft3DBakingManager>()!;
        // A tap before the needle moves would prove nothing, so the test waits for the swing to
        // start.
        PlayUntil(() => baking.IsChangingBakingValue, 3);
        var dial = Scene.FindAll<LatheCraft3DBakingStateView>()[0].DialButton!;
        var graphic = dial.GetAllInChildren<Graphic>().Find(each => each.SceneObject.Name == part)!;
        var at = Canvas.RootOf(graphic)!.ToScreen(graphic.UIRect.WorldCenter) + new Vector2(0, above);

        Tap(at);

        Assert.False(baking.IsChangingBakingValue, $"the needle swings on after a tap on {part}, where the pointer finds {UIPointer.HitAt(at)}");
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void The_piece_is_cut_to_the_drawn_tip_of_the_chisel_on_the_screen(float tipFromAxis)
    {
        Play();
        var camera = CameraManager.Instance.Camera;
        var (tool, r) = (Carve.CarveTransformTool, Carve.CarveRadius);
        var axis = Carve.MeshController.MyTransform.Position;
        // Puts the tool's upper edge tipFromAxis below the axis, with its centre lower by the
        // tool's radius.
        tool.Position = new(0.1f, axis.Y - tipFromAxis - r, 0);

        // A single call cuts by a limited step, so it is repeated until the clay has reached the
        // edge.
        for (var i = 0; i < 200; i++)
            Carve.CarveAtPosition(tool.Position, r);

        var cylinder = Carve.MeshController;
        var radius = cylinder.Vertices[cylinder.ReferenceEdgeVertexIndices[cylinder.GetFloorRingIndexFromXInMeshSpace(tool.Position.X)]].X;
        var tip = camera.WorldToScreenPoint(tool.TransformPoint(new Vector3(0, r, 0)));
        // The lower outline of the piece at the tool's place along the axis. Comparing it with the
        // tip in pixels also catches a drawn chisel that does not match the cut in the world.
        var edge = camera.WorldToScreenPoint(new Vector3(tool.Position.X, axis.Y - radius, 0));
        AssertNear(tip.Y, edge.Y, 2);
    }

    private void Play()
    {
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static void CutToOutline()
    {
        var cylinder = Carve.MeshController;
        for (var i = 0; i <= cylinder.YCount; i++)
            cylinder.SetRingRadius(i, cylinder.TargetVertices[i].X);
    }

    private void ToBaking()
    {
        // Carving is judged when it ends and Next shows for a piece that passes, so the piece is
        // cut to its outline before the click.
        CutToOutline();
        UIActions.Click(LatheCraft3DHud.PhaseNextName);
        PlayUntil(() => Phase == "Baking", 3);
    }

    private void ToPlacing()
    {
        ToBaking();
        // This click starts the firing, so painting comes after it has run its course, which is
        // why this wait is longer than the others.
        UIActions.Click(LatheCraft3DHud.PhaseNextName);
        PlayUntil(() => Phase == "Painting", 5);
        UIActions.Click(LatheCraft3DHud.PhaseNextName);
        PlayUntil(() => Phase == "Placing", 3);
        Frames(2);
    }

    private static float RingRadius(int ring)
    {
        var cylinder = Carve.MeshController;
        // The reference edge has one vertex per ring lying along x, so that vertex's x is the
        // ring's radius.
        return cylinder.Vertices[cylinder.ReferenceEdgeVertexIndices[ring]].X;
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
