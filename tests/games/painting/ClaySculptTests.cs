/*
 * Exercises the clay modelling game in its real composed scene. The constructor loads it and
 * clicks Play, so a test starts on the first part with the palette open, then drives the
 * controllers directly or through buttons and reads back vertices, states and transforms. Main and
 * Clay look their objects up at each use, so they follow the current piece after a store or a
 * reset. MakePart takes one part through palette, modelling, resizing and storing; its order
 * matters, because a finish call made in another phase is ignored.
 */
using ZizGames.Painting.ClaySculpt;
using static ZizGames.Painting.ClaySculpt.ClaySculptMainController;

namespace ZizGames.Tests.Painting;

/// <summary>The clay's shaping, the part-by-part flow with its store and assembly, the palette and the modelling haptics.</summary>
public sealed class ClaySculptTests : EngineTest
{
    public ClaySculptTests()
    {
        Load(new ClaySculptGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static ClaySculptMainController Main => Scene.Find<ClaySculptMainController>()!;

    /// <summary>
    /// A reference kept in a local stays with the old piece once that piece is stored or replaced;
    /// reading this property again gives the current one.
    /// </summary>
    private static ClaySculptRadialMeshDeformController Clay => Main.CurrentObjectControllerInstance!.MeshDeformController;

    /// <summary>
    /// A button that exists but cannot be reached counts as absent, which is how the phase test
    /// tells hidden buttons from shown ones.
    /// </summary>
    private static bool Reachable(string name) => Scene.FindAll<Control>().Exists(control => control.SceneObject.Name == name && control.IsReachable);

    /// <summary>
    /// Distance from the vertical axis with the height ignored: (0.3, 5, 0.4) gives 0.5.
    /// </summary>
    private static float Radius(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>Accepts the palette, finishes modelling and resizing, and lets the store run.</summary>
    private void MakePart()
    {
        Main.ColorSelectionController.RequestHide();
        Main.FinishModelling();
        Main.FinishResizing();
        // Storing is animated and ends by itself; the second lets it finish, so the next part's
        // palette is open when this returns, or the assembly has begun after the last part.
        Seconds(1);
    }

    [Fact]
    public void The_clay_mesh_has_exact_rings_of_equal_count_and_a_middle_profile()
    {
        var clay = Clay;

        Assert.Equal(13, clay.Heights.Count);
        // Thirteen rings put index 6 in the middle, with six on either side.
        Assert.Equal(6, clay.ProfileIndex);
        // Ring 0 must be flat: its distinct heights are each mapped to 1, so two different heights
        // would give [1, 1] and fail.
        Assert.Equal([1], clay.Ring(0).Select(i => clay.Vertices[i].Y).Distinct().Select(_ => 1));
        // The two end rings are left out; they are the caps, which the brush must not move.
        for (var ring = 1; ring < clay.Heights.Count - 1; ring++)
        {
            Assert.Equal(clay.ProfileRing.Count, clay.Ring(ring).Count);
            Assert.Single(clay.Ring(ring).Select(i => clay.Vertices[i].Y).Distinct());
        }

        Assert.True(Radius(clay.Vertices[0]) > 0.1f);
        // Measured from the first height to the last, so the check holds wherever the mesh starts.
        AssertNear(0.5f, (clay.Heights[6] - clay.Heights[0]) / (clay.Heights[^1] - clay.Heights[0]));
    }

    [Theory]
    [InlineData(true, 0.9f)]
    [InlineData(false, 0.6f)]
    public void A_brush_stays_within_its_reach_and_the_limits_and_the_rings_follow_the_profile(bool grow, float touch)
    {
        var clay = Clay;
        // ToList takes the cap positions now; a deferred query would read the vertices after
        // brushing and compare them with themselves.
        var caps = clay.Ring(0).Concat(clay.Ring(clay.Heights.Count - 1)).Select(i => clay.Vertices[i]).ToList();
        var at = new Vector3(touch, 0.4f, 0);
        clay.SetMode(grow);

        // 200 samples of 1/60 s are over three seconds of brushing on one spot, so a brush that
        // ignored its limits would have time to pass them.
        for (var sample = 0; sample < 200; sample++)
            clay.Brush(at, 1 / 60f);

        var profile = clay.ProfileRing.Select(i => Radius(clay.Vertices[i])).ToList();
        Assert.All(profile, r => Assert.InRange(r, clay.MinRadius, clay.MaxRadius));
        // Growing from a touch at 0.9 may reach 0.9 plus the brush radius, and shrinking from 0.6
        // may go down to 0.6 minus it; the 1e-4 absorbs rounding.
        Assert.All(profile, r => Assert.True(grow ? r <= touch + clay.BrushRadius + 1e-4f : r >= touch - clay.BrushRadius - 1e-4f));
        // The limits alone would pass for a brush that does nothing, so at least one profile
        // vertex must have moved by more than 0.05.
        Assert.True(grow ? profile.Max() > ClaySculptTemplates.ClayRadius + 0.05f : profile.Min() < ClaySculptTemplates.ClayRadius - 0.05f);
        Assert.Equal(caps, clay.Ring(0).Concat(clay.Ring(clay.Heights.Count - 1)).Select(i => clay.Vertices[i]));
        for (var ring = 1; ring < clay.Heights.Count - 1; ring++)
        {
            if (ring == clay.ProfileIndex)
                continue;
            // Every ring between the caps is the profile scaled by the curve's value at its
            // height: with w at 0.8, a profile radius of 0.5 must appear as 0.4. Vertices are
            // paired by index, which works because the rings have equal counts.
            var w = clay.BrushCurveYPos.Evaluate(clay.Heights[ring] / clay.Heights[^1]);
            for (var i = 0; i < profile.Count; i++)
                AssertNear(w * profile[i], Radius(clay.Vertices[clay.Ring(ring)[i]]), 1e-3f);
        }
    }

    [Fact]
    public void The_clay_collider_takes_the_grown_shape_so_the_next_press_lands_on_it()
    {
        var clay = Clay;
        clay.SetMode(grow: true);
        for (var sample = 0; sample < 200; sample++)
            clay.Brush(new Vector3(0.9f, 0.4f, 0), 1 / 60f);
        var widest = clay.ProfileRing.Select(i => clay.Vertices[i]).MaxBy(Radius);
        // A point 0.05 inside the widest vertex, found by scaling the whole vector: a radius of 1
        // gives a factor of 0.95. The brush test shows that these same strokes grow the clay by
        // more than 0.05, so the point still lies outside the starting radius.
        var near = clay.MeshTransform.TransformPoint(widest * ((Radius(widest) - 0.05f) / Radius(widest)));

        // The ray drops from 0.2 above that point, so a collider still holding the ungrown shape
        // would be missed.
        Assert.True(Physics.Raycast(near + new Vector3(0, 0.2f, 0), -Vector3.UnitY, out var hit, 1, LayerMask.Of(ClaySculptTemplates.ClayLayer)));
        Assert.Equal(clay.MeshFilter.SceneObject, hit.Collider.SceneObject);
    }

    [Fact]
    public void A_sample_that_hits_nothing_changes_nothing()
    {
        var clay = Clay;
        var before = clay.Vertices.ToArray();

        // The point is far off the screen, so the press finds no clay under it.
        clay.Tap(new Vector3(-5000, -5000, 0), isPress: true);

        Assert.Equal(before, clay.Vertices.ToArray());
    }

    [Fact]
    public void Each_part_is_made_once_stored_in_the_next_slot_and_lands_on_its_element_at_the_end()
    {
        var finished = Main.FinishedPieceController;
        var count = Main.LevelDataInstance!.GetElementCount();
        Assert.Equal(count, Main.GoalPieceCount);
        Assert.Equal(GameStateType.ColorSelection, Main.CurrentState);

        for (var part = 0; part < count; part++)
        {
            Assert.Equal(part, Main.GetCurrentPartIndex());
            MakePart();
            // CurrentFreeIndex names the next empty slot, so storing part 0 moves it to 1.
            Assert.Equal(part + 1, finished.CurrentFreeIndex);
            AssertNear(finished.StorageTransformList[part].Position, Main.ObjectList[part].MainTransform.Position);
        }

        Assert.Equal(GameStateType.Finishing, Main.CurrentState);
        Assert.False(Scene.Find<ClaySculptMainView>()!.Canvas.Enabled, "the banner has no part left to name");
        // The pieces are in motion until the win, so their final places are compared only after
        // it.
        PlayUntil(() => GameplayManager.Instance.IsGameWon);
        for (var part = 0; part < count; part++)
        {
            AssertNear(Main.LevelDataFinalAssemblyInstance!.GetElementAtIndex(part).MyTransform.Position, Main.ObjectList[part].MainTransform.Position);
            // Parts are sized down for storage or by resizing, but must stand at full scale in the
            // assembly.
            AssertNear(Vector3.One, Main.ObjectList[part].MainTransform.LocalScale);
        }

        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Each_step_of_a_piece_is_a_phase_of_the_machine_that_shows_only_its_own_buttons()
    {
        var phases = Main.Phases;
        // With no current state this gives an empty name, so a comparison fails with a readable
        // message instead of a null error.
        string Current() => phases.CurrentState != null ? phases.CurrentState.ID : "";
        Assert.Equal("ColorSelection", Current());

        UIActions.Click(ClaySculptHud.AcceptName);
        Assert.Equal(("Modelling", GameStateType.Modelling), (Current(), Main.CurrentState));
        Assert.False(Reachable(ClaySculptHud.AcceptName));

        UIActions.Click(ClaySculptHud.ModelFinishName);
        Assert.Equal("Resizing", Current());
        Assert.False(Reachable(ClaySculptHud.ModelFinishName));

        UIActions.Click(ClaySculptHud.SizeFinishName);
        Assert.Equal("Animating", Current());
        // No button leads out of Animating; it must pass on to the next part's palette by itself.
        Seconds(1);
        Assert.Equal("ColorSelection", Current());
    }

    [Fact]
    public void A_reset_replaces_the_piece_keeps_the_part_and_blinks_it_again()
    {
        Main.ColorSelectionController.RequestHide();
        // Held from before the reset, since Main points to the replacement afterwards.
        var first = Main.CurrentObjectControllerInstance!;

        Main.CustomReset();
        Frames();

        Assert.True(first.IsDestroyed);
        // One entry shows that the new piece took the old one's place in the list and was not
        // added beside it.
        Assert.Single(Main.ObjectList);
        Assert.Equal(0, Main.GetCurrentPartIndex());
        Assert.Equal(GameStateType.ColorSelection, Main.CurrentState);
        Assert.Equal(Main.LevelDataInstance!.GetElementAtIndex(0).ID, Scene.Find<ClaySculptMainView>()!.Text.Text);
        // The blink leaves the original colour and returns to it, so the colour has to be read
        // partway through.
        Seconds(0.25f);
        Assert.NotEqual(Main.LevelDataInstance.GetElementAtIndex(0).OriginalColor, Main.LevelDataInstance.GetElementAtIndex(0).MaterialInstance!.Color);
    }

    [Fact]
    public void Presses_outside_modelling_shape_nothing_and_buttons_of_another_phase_are_ignored()
    {
        var before = Clay.Vertices.ToArray();
        var clay = Main.CurrentObjectControllerInstance!.MainTransform.Position;
        // Half a unit right of and above the piece's position, turned into screen pixels, so that
        // the drag begins at the clay.
        var screen = CameraManager.Instance.Camera.WorldToScreenPoint(clay + new Vector3(0.5f, 0.5f, 0)).AsVector2();

        Press(screen);
        MoveTo(screen + new Vector2(200, 0), 20);
        Release();
        // Both calls arrive during colour selection, where neither may advance the phase or store
        // the piece.
        Main.FinishModelling();
        Main.FinishResizing();

        Assert.Equal(before, Clay.Vertices.ToArray());
        Assert.Equal(GameStateType.ColorSelection, Main.CurrentState);
        Assert.Single(Main.ObjectList);
    }

    [Fact]
    public void Leaving_during_the_assembly_stops_it_so_the_next_level_is_not_won_by_it()
    {
        var count = Main.LevelDataInstance!.GetElementCount();
        for (var part = 0; part < count; part++)
            MakePart();
        Assert.Equal(GameStateType.Finishing, Main.CurrentState);

        // Leaves while the assembly is still running, before it can declare the win.
        GameplayManager.Instance.GoToMenu();
        Frames(2);
        UIActions.Click(ButtonNames.Play);
        // Three seconds give a leftover assembly time to do its harm; if it had survived, the new
        // level would no longer be on its first palette.
        Seconds(3);

        Assert.Equal(GameStateType.ColorSelection, Main.CurrentState);
        Assert.Single(Main.ObjectList);
        Assert.Equal(0, Main.FinishedPieceController.CurrentFreeIndex);
        Assert.Empty(TakeFaults());
    }

    /// <summary>
    /// Index 99 must paint the same colour as entry 9, and -3 the same as entry 0, while 4 passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(99, 9)]
    [InlineData(-3, 0)]
    public void Palette_look_ups_clamp_and_showing_it_paints_the_piece_with_entry_1(int index, int shown)
    {
        var palette = Main.ColorSelectionController;
        palette.SetSelectedColorIndex(index);
        Assert.Equal(palette.GetColorAtIndex(shown), Main.CurrentObjectControllerInstance!.MaterialInstance!.Color);

        // Showing the palette drops the earlier choice and selects entry 1, so the piece and the
        // selection agree from the start.
        palette.Show();

        Assert.Equal(1, palette.SelectedColorIndex);
        Assert.Equal(palette.GetColorAtIndex(1), Main.CurrentObjectControllerInstance.MaterialInstance.Color);
    }

    [Fact]
    public void The_haptics_prefer_the_clay_switch_with_the_zone_and_go_on_off_both_until_release()
    {
        var haptics = Scene.Find<ClaySculptVibrationController>()!;

        // With both switches on the inner one wins, giving the light impact at the shorter delay.
        haptics.Choose(inner: true, outer: true);
        Assert.Equal((HapticType.LightImpact, 0.075f), (haptics.CurrentHapticType, haptics.CurrentDelay));
        haptics.Choose(inner: false, outer: true);
        Assert.Equal((HapticType.MediumImpact, 0.1f), (haptics.CurrentHapticType, haptics.CurrentDelay));
        // Neither switch on is not a stop: the last choice stays in force until OnStopModelling is
        // raised.
        haptics.Choose(inner: false, outer: false);
        Assert.Equal(HapticType.MediumImpact, haptics.CurrentHapticType);
        Main.OnStopModelling.Raise();
        Assert.Equal(HapticType.None, haptics.CurrentHapticType);
    }

    /// <summary>
    /// The factor is held between 0.25 and 1: 0.1 is raised, 2 is lowered and 0.5 goes through.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.25f)]
    [InlineData(2, 1)]
    [InlineData(0.5f, 0.5f)]
    public void Resizing_clamps_its_factor(float delta, float scale)
    {
        var piece = Main.CurrentObjectControllerInstance!;

        piece.ScaleByDelta(delta);

        AssertNear(new Vector3(scale), piece.TransformMainScale.LocalScale);
    }

    [Fact]
    public void A_resize_that_starts_at_the_centre_divides_by_a_hundredth_and_a_blink_goes_to_white_and_back()
    {
        // The arguments are start, current point and centre, and the factor is current distance
        // over start distance. Here the start distance is 0, so 0.01 stands in and 5 / 0.01 gives
        // 500.
        Assert.Equal(100 * 5, ResizeFactor(new(10, 10, 0), new(15, 10, 0), new(10, 10, 0)), 3);
        // Distances of 5 now and 10 at the start give 0.5.
        Assert.Equal(0.5f, ResizeFactor(new(20, 10, 0), new(15, 10, 0), new(10, 10, 0)), 4);
        // The share climbs evenly to 1 at 0.5 and falls back to 0 at 1, so a quarter and three
        // quarters both give 0.5.
        Assert.Equal([0, 0.5f, 1, 0.5f, 0], new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(t => ClaySculptLevelDataElement.BlinkShare(t, 0.5f)));
    }

    [Fact]
    public void The_size_shown_is_the_piece_against_its_part_and_turns_near_once_close()
    {
        var view = Scene.Find<ClaySculptSizeView>()!;
        // Works the percentage out again from the rendered widths: a piece 2 wide against a part 3
        // wide gives 67.
        int Expected()
        {
            var part = Main.LevelDataFinalAssemblyInstance!.GetElementAtIndex(Main.GetCurrentPartIndex()).Renderer.Bounds;
            return Maths.RoundToInt(100 * ClaySculptSizeView.Width(Main.CurrentObjectControllerInstance!.Renderer.Bounds) / ClaySculptSizeView.Width(part));
        }

        // The fresh clay is two thirds as wide as the snowman's body, and nearly as wide as its head.
        Main.ColorSelectionController.RequestHide();
        // The view needs a frame to take in the new phase before its percentage is read.
        Frames();
        Assert.InRange(view.Percent, 60, 75);
        Assert.Equal(Expected(), view.Percent);
        Assert.All(view.Labels, label => Assert.Equal((view.FarColor, $"Size: {view.Percent}%"), (label.Color, label.Text)));

        MakePart();
        Main.ColorSelectionController.RequestHide();
        Frames();
        // The same fresh clay is now set against a smaller part, so the percentage rises without
        // any shaping, and the near colour must follow.
        Assert.InRange(view.Percent, 90, 99);
        Assert.Equal(view.NearColor, view.Labels[1].Color);

        // Sized down to half, it is far again; once stored, nothing is being made.
        Main.FinishModelling();
        Main.CurrentObjectControllerInstance!.ScaleByDelta(0.5f);
        Frames();
        Assert.Equal(Expected(), view.Percent);
        Assert.Equal(view.FarColor, view.Labels[1].Color);
        Main.FinishResizing();
        Frames();
        // -1 means that there is no size to show, which sets it apart from any real percentage.
        Assert.Equal(-1, view.Percent);
    }
}
