/*
 * Plays the relic dig through its real scene and checks the rules between phases. The constructor
 * loads the game and presses Play, so each test begins in the Uncover phase. From there a test
 * calls the controllers directly, or ReachTank breaks the cubes that hold the find and waits for
 * the SubmergeShake phase. Time passes only through Frames, Seconds and PlayUntil, so hand-overs
 * between phases need one of these to run. The last group of helpers casts rays through the screen
 * to learn which cubes a player could see.
 */
using ZizGames.Painting;
using ZizGames.Painting.RelicExcavate;

namespace ZizGames.Tests.Painting;

/// <summary>The dig's rules that a playthrough sees only from far away: shedding, the final score, the views and the hand-overs.</summary>
public sealed class RelicExcavateTests : EngineTest
{
    public RelicExcavateTests()
    {
        Load(new RelicExcavateGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    /// <summary>
    /// These properties search the scene on every use, so a test that goes to the menu and plays
    /// again does not hold on to a controller from the dig before.
    /// </summary>
    private static GameplayBehaviourBaseStateMachine Phases => Scene.Find<GameplayBehaviourBaseStateMachine>()!;

    /// <summary>
    /// Gives an empty string while no state is current, so a wait on a phase name simply goes on.
    /// </summary>
    private static string Phase => Phases.CurrentState?.ID ?? "";

    private static RelicExcavateUncoverLogicController Dig => Scene.Find<RelicExcavateUncoverLogicController>()!;

    private static RelicExcavateSubmergeShakeLogicController Shake => Scene.Find<RelicExcavateSubmergeShakeLogicController>()!;

    [Fact]
    public void The_find_is_buried_inside_the_block_and_some_cubes_hold_it()
    {
        var grid = Dig.VoxelGrid3DController;
        var at = Dig.ArtifactInstance!.MyTransform.Position;

        Assert.Equal("Uncover", Phase);
        Assert.True(Vector3.GreaterThanOrEqualAll(at, grid.GetMinContentBound) && Vector3.LessThanOrEqualAll(at, grid.GetMaxContentBound));
        Assert.InRange(Dig.InitialChunksContainingArtifactCount, 1, grid.ChunkInstanceList.Count);
        Assert.Equal(0, Dig.CurrentProgress);
    }

    [Fact]
    public void Breaking_the_last_buried_cube_completes_the_dig_and_hands_over_once_even_after_Next()
    {
        var state = Scene.Find<RelicExcavateUncoverStateController>()!;
        // Starts the hand-over as the Next button would, so that completing the dig below asks for
        // it a second time.
        state.OnUncoverCompleted();
        // Walks a copy, because changing a list while it is enumerated throws.
        foreach (var chunk in Dig.ChunksContainingArtifactList.ToList())
            Dig.BreakChunk(chunk);

        Assert.Equal(1, Dig.CurrentProgress);
        PlayUntil(() => Phase == "SubmergeShake");
        // A second hand-over would need time to show itself; these four seconds give it the chance
        // to push the phase on from SubmergeShake.
        Seconds(4);
        Assert.Equal("SubmergeShake", Phase);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Going_home_during_a_hand_over_stops_it_and_the_next_dig_starts_afresh()
    {
        Scene.Find<RelicExcavateUncoverStateController>()!.OnUncoverCompleted();
        // Leaves the hand-over partly done, so going to the menu has something to interrupt. The
        // three seconds after it would let a leftover hand-over finish and spoil the next dig.
        Seconds(1.2f);
        GameplayManager.Instance.GoToMenu();
        Seconds(3);
        UIActions.Click(ButtonNames.Play);
        Seconds(1);

        Assert.Equal("Uncover", Phase);
        Assert.NotNull(Dig.ArtifactInstance);
        // The camera's parent must be back at its starting offset, not wherever the broken-off
        // move had brought it.
        AssertNear(RelicExcavateStagePoses.RigOffset, CameraManager.Instance.CameraTransform.Parent!.LocalPosition);
        Assert.Empty(TakeFaults());
    }

    /// <summary>
    /// Steps add up: 25 of 0.1 make 2.5 stretches and shed two clods. One step of 2.5 stretches
    /// sheds just one, and outside the tank nothing is shed or saved up.
    /// </summary>
    [Theory]
    [InlineData(25, 0.1f, true, 2)]
    [InlineData(1, 2.5f, true, 1)]
    [InlineData(25, 0.1f, false, 0)]
    public void Travel_in_the_water_sheds_a_clod_per_stretch_and_at_most_one_a_step(int steps, float stretches, bool inTank, int shed)
    {
        ReachTank();
        var artifact = Dig.ArtifactInstance!;
        var before = artifact.ConnectedDirtList.Count;
        artifact.IsInTank = inTank;

        // The same vector is passed at each step and still counts as travel, so the argument is a
        // displacement and not a place.
        for (var step = 0; step < steps; step++)
            Shake.OnPositionChanged(new Vector3(stretches * Shake.OffsetPerDirtPiece, 0, 0));

        Assert.Equal(before - shed, artifact.ConnectedDirtList.Count);
        // The runtime list keeps its full count while the connected list shrinks, so shed clods
        // remain known to the artifact.
        Assert.Equal(before, artifact.ConnectedDirtListRuntime.Count);
        // The cast to float keeps this from being a whole-number division, which would drop the
        // fraction.
        AssertNear(1 - (float)artifact.ConnectedDirtList.Count / Shake.InitialDirtCount, Shake.CurrentProgress);
        if (!inTank)
            Assert.Equal(0, Shake.AccumulatedOffset);
    }

    [Fact]
    public void The_final_score_is_the_mean_of_the_four_phases_and_counts_up_to_it()
    {
        var swipe = Scene.Find<RelicExcavateSwipeLogicController>()!;
        (Dig.CurrentProgress, Shake.CurrentProgress) = (1, 1);
        (swipe.SprayLogicController.CurrentProgress, swipe.PolishLogicController.CurrentProgress) = (0.6f, 0.6f);
        var shown = new List<float>();
        swipe.OnFinalProgressChanged.AddListener(shown.Add);

        swipe.DisplayFinalProgress();
        Seconds(swipe.FinalProgressDisplayTime + 1);

        AssertNear(0.8f, swipe.FinalProgress);
        // A list equal to its sorted self never falls; repeated values are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal("80%", RelicExcavateProgressView.Percent(swipe.FinalProgress));
    }

    /// <summary>
    /// Half way is included: 0.5 shows the button and 0.4999 does not. Rounding down keeps 0.999 at
    /// 99%, so 100% cannot appear before the work is complete.
    /// </summary>
    [Theory]
    [InlineData(0.4999f, false, "49%")]
    [InlineData(0.5f, true, "50%")]
    [InlineData(0.999f, true, "99%")]
    public void Next_shows_from_half_way_and_the_percent_is_rounded_down(float progress, bool nextShown, string text)
    {
        var view = Scene.Find<RelicExcavateUncoverStateView>()!;
        view.OnProgressChanged(progress);

        Assert.Equal(nextShown, view.NextButton.SceneObject.IsActive);
        Assert.Equal(text, view.ProgressText.Text);
        // Showing the button must not move the game on by itself; the phase changes on a
        // hand-over.
        Assert.Equal("Uncover", Phase);
    }

    [Fact]
    public void A_tear_down_leaves_the_level_material_dirty_with_cleared_masks()
    {
        // The material belongs to the level's data, not to the dig, so values set during play
        // would carry over to the next one unless tear-down resets them.
        var material = LevelDataSerializable_RelicExcavate.Current.Material!;
        var spray = Scene.Find<RelicExcavateSprayLogicController>()!;
        // Puts the material into its polishing look first, so that there is something for the
        // tear-down to undo.
        spray.SetupPolishArtifactVisuals();

        GameplayManager.Instance.GoToMenu();
        Frames(3);

        Assert.Equal(0, material.GetFloat("_UseMaskAsSpecularFactor"));
        Assert.Equal(0, material.GetFloat("_Glossiness"));
        Assert.Same(LevelDataSerializable_RelicExcavate.Current.DirtyStrongTexture, material.GetTexture("_DirtyTex1"));
        Assert.Same(spray.PaintingManager.RT, material.GetTexture(spray.PaintingManager.RTMeshTextureName));
        // The spray and polish masks need names of their own, or binding one would replace the
        // other.
        Assert.NotEqual(spray.PaintingManager.RTMeshTextureName, spray.PolishLogicController.PaintingManager.RTMeshTextureName);
    }

    [Fact]
    public void A_drag_kept_up_once_the_water_has_done_moves_neither_the_find_nor_the_camera_and_asks_for_the_finger_to_lift()
    {
        ReachTank();
        Seconds(0.5f);
        var artifact = Dig.ArtifactInstance!.MyRigidbody.Transform;
        var camera = CameraManager.Instance.CameraTransform;
        Press(new(540, 900));
        // Completes the phase while the finger is still down, which is the situation under test.
        Scene.Find<RelicExcavateSubmergeShakeStateController>()!.OnProgressCompletedCallback();
        // Positions and rotation are copied as values here, so later movement cannot alter what
        // they are compared with.
        var (find, eye, look) = (artifact.Position, camera.Position, camera.Rotation);

        // The finger jumps between x = 840 and x = 240 on each pass and between y = 500 and y =
        // 900 on every second one: wide shakes over 120 frames that would clearly move a find
        // still following it.
        for (var i = 0; i < 60; i++)
            MoveTo(new(540 + (i % 2 == 0 ? 300 : -300), i % 4 < 2 ? 500 : 900), frames: 2);

        // The hand-over waits for the finger, so the phase has not changed although its progress
        // is complete.
        Assert.Equal("SubmergeShake", Phase);
        AssertNear(find, artifact.Position, 0.05f);
        AssertNear(eye, camera.Position);
        // Compares the directions looked in, because a quaternion and its negative are the same
        // rotation with different numbers.
        AssertNear(look * Vector3.UnitZ, camera.Rotation * Vector3.UnitZ);
        var lift = Scene.Find<RelicExcavateSubmergeShakeLogicController>()!.LiftHint!;
        Assert.True(lift.IsActiveInHierarchy);
        Release();
        Frames(2);
        Assert.False(lift.IsActive);
        PlayUntil(() => Phase != "SubmergeShake");

        // Brought close for cleaning, the find stands in the middle of the screen.
        Seconds(1);
        var seen = CameraManager.Instance.Camera.WorldToScreenPoint(artifact.Position);
        // A positive Z means in front of the camera; a point behind it can also project near the
        // middle of the screen.
        Assert.True(seen.Z > 0 && Vector2.Distance(seen.AsVector2(), Screen.Center) < 300, $"the find is at {seen} on the screen");
        Assert.Empty(TakeFaults());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Breaking_every_cube_that_can_be_seen_completes_the_dig(int level)
    {
        // Twelve seeds on each level vary the layout. Level and seed are set in the menu, before
        // Play builds the dig, as later changes would not reach it.
        for (var seed = 1; seed <= 12; seed++)
        {
            GameplayManager.Instance.GoToMenu();
            Frames(3);
            LevelManager.Instance.CurrentLevelIndex = level;
            Random.Seed(seed);
            UIActions.Click(ButtonNames.Play);
            Frames(3);

            // Breaking the front cubes uncovers those behind, so the view is scanned again until
            // no cube shows. No frame runs between rounds, so a broken cube has to stop catching
            // rays at once for the loop to end.
            for (var cubes = NoticedCubes(); cubes.Count > 0; cubes = NoticedCubes())
            {
                foreach (var cube in cubes)
                    Dig.BreakChunk(cube);
            }

            Assert.True(Dig.CurrentProgress >= 1, $"level {level + 1}, seed {seed}: {Dig.CurrentProgress:P0} with no cube left in sight, "
                + $"though {Dig.ChunksContainingArtifactList.Count} still stand that show at {string.Join(", ", Dig.ChunksContainingArtifactList.Select(Shown))} points");
            Assert.True(Dig.InitialChunksContainingArtifactCount > 1, $"level {level + 1}, seed {seed}: the find lies under no cube");
        }
    }

    /// <summary>The cubes that a player hunting for the last of the earth sees: those in front of everything else somewhere on a grid of screen points 12 pixels apart.</summary>
    private static List<VoxelGrid3DChunk> NoticedCubes()
    {
        var hits = CubesInSight();
        return [.. hits.Keys];
    }

    /// <summary>
    /// Casts the whole grid again for each cube asked about; 0 means that no ray met it first.
    /// </summary>
    private static int Shown(VoxelGrid3DChunk cube) => CubesInSight().GetValueOrDefault(cube);

    private static Dictionary<VoxelGrid3DChunk, int> CubesInSight()
    {
        var camera = CameraManager.Instance.Camera;
        // The find and its dirt are in the mask as well as the cubes, so they block the view: a
        // cube hidden behind them is not counted.
        var seen = LayerMask.Of(RelicExcavateTemplates.DigLayer, RelicExcavateTemplates.PaintLayer, RelicExcavateTemplates.DirtLayer);
        var hits = new Dictionary<VoxelGrid3DChunk, int>();
        for (var y = 0f; y < Screen.Height; y += 12)
        {
            for (var x = 0f; x < Screen.Width; x += 12)
            {
                // The ray stops at the nearest collider, which may sit on a child, so the cube is
                // looked for among its parents. Each hit adds one to that cube's number of visible
                // points.
                if (Physics.Raycast(camera.ScreenPointToRay(new Vector2(x, y)), out var hit, Physics.Unlimited, seen, TriggerMode.Hit)
                    && hit.Collider.GetInParents<VoxelGrid3DChunk>() is { } cube)
                    hits[cube] = hits.GetValueOrDefault(cube) + 1;
            }
        }

        return hits;
    }

    private void ReachTank()
    {
        foreach (var chunk in Dig.ChunksContainingArtifactList.ToList())
            Dig.BreakChunk(chunk);
        // The last break completes the dig, but the hand-over takes time, so callers get control
        // back only once the tank phase is current.
        PlayUntil(() => Phase == "SubmergeShake");
    }
}
