using ZizGames.Simulation.GigCrew;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The crew's rules that a playthrough sees only from far away: the chain of jobs and its Next, the boxes' cells and the door's
/// check, the pieces' places and their way back, the strings' release, and the desk's guide, played through the pointer where the
/// rule is about play.
/// </summary>
public sealed class GigCrewTests : EngineTest
{
    private static GigCrewGameplayBehaviourStateMachine Phases => Scene.Find<GigCrewGameplayBehaviourStateMachine>()!;

    private static string Phase => Phases.CurrentState != null ? Phases.CurrentState.ID : "";

    private static GigCrewUnloadingMainDraggableController Boxes => Scene.Find<GigCrewUnloadingMainDraggableController>()!;

    private static GigCrewSettingUpMainDraggableController Pieces => Scene.Find<GigCrewSettingUpMainDraggableController>()!;

    private static bool IsNextShown => Scene.FindAll<Control>().Exists(static control => control.SceneObject.Name == GigCrewHud.PhaseNextName && control.IsReachable);

    [Fact]
    public void Each_job_shows_Next_only_once_done_and_the_last_jobs_Next_wins_while_earlier_scenery_is_hidden()
    {
        Play(level: 1);
        var unloading = Scene.Find<GigCrewUnloadingLogicController>()!;
        var setting = Scene.Find<GigCrewSettingUpLogicController>()!;
        Assert.Equal(GigCrewLevels.Unloading, Phase);
        Assert.False(IsNextShown);

        unloading.CurrentProgress = 1;
        Frames();
        Assert.True(IsNextShown);
        UIActions.Click(GigCrewHud.PhaseNextName);
        Assert.Equal(GigCrewLevels.Unloading, Phase);
        Frames(2);
        Assert.Equal(GigCrewLevels.SettingUp, Phase);
        Assert.False(unloading._envRoot.IsActive);
        Assert.True(setting._envRoot.IsActive);
        Assert.False(IsNextShown);

        setting.CurrentProgress = 1;
        Frames();
        Assert.True(GameplayManager.Instance.IsInGameplay);
        UIActions.Click(GigCrewHud.PhaseNextName);
        Frames(3);
        Assert.False(GameplayManager.Instance.IsInGameplay);
        Assert.True(setting._envRoot.IsActive);
    }

    [Fact]
    public void Input_reaches_only_the_current_job_and_none_once_it_is_done()
    {
        Play(level: 1);
        var box = Boxes._draggableObjectList[0];
        Scene.Find<GigCrewUnloadingLogicController>()!.CurrentProgress = 1;
        Press(OnScreen(box.Position + new Vector3(0, 0.25f, -0.25f)));
        Frames(2);
        Assert.Null(Boxes.CurrentDraggableObject);
        Release();
    }

    [Fact]
    public void The_door_is_done_only_when_the_last_box_is_dropped_into_it_with_all_others_there_and_all_rest_under_its_top()
    {
        Play(level: 0);
        var boxes = Boxes._draggableObjectList;
        var logic = Scene.Find<GigCrewUnloadingLogicController>()!;

        // The four small boxes go in, the top ones first; the wide one is dropped short of the door, so nothing is checked yet.
        Carry(boxes[4], column: 0, row: 0);
        Carry(boxes[3], column: 1, row: 0);
        Carry(boxes[1], column: 2, row: 0);
        Carry(boxes[0], column: 0, row: 1);
        Carry(boxes[2], OnScreen(new Vector3(GigCrewLayout.DockX, 0.3f, Boxes._dragZPos)));
        Seconds(1);
        Assert.Equal(0, logic.CurrentProgress);

        // Over a taken cell the box stays in the drag plane; and it is held above the ground.
        Press(OnScreen(boxes[2].Position + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(OnScreen(DoorCell(0, 0, boxes[2].Width) with { Y = -1 }), frames: 15);
        Assert.Equal((0f, Boxes._dragZPos), (boxes[2].Position.Y, boxes[2].Position.Z));
        MoveTo(OnScreen(DoorCell(1, 1, boxes[2].Width)), frames: 15);
        Assert.Equal(Boxes._containerZPos, boxes[2].Position.Z);
        Release();
        Seconds(2);
        Assert.Equal(1, logic.CurrentProgress);
        Assert.True(IsNextShown);
    }

    [Fact]
    public void A_box_over_a_full_column_stands_above_the_doors_top_and_is_not_taken_but_goes_back_where_it_was_lifted()
    {
        Play(level: 0);
        var boxes = Boxes._draggableObjectList;
        var count = Scene.Find<GigCrewGuide>()!.BoxCount;
        Carry(boxes[4], column: 0, row: 0);
        Carry(boxes[3], column: 0, row: 1);
        Carry(boxes[1], column: 0, row: 2);
        Assert.Equal("3 / 5", count.Text);

        var lifted = boxes[0].Position;
        Press(OnScreen(lifted + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(OnScreen(DoorCell(0, 3, boxes[0].Width)), frames: 15);
        Assert.Equal(Boxes._dragZPos, boxes[0].Position.Z);
        Release();
        Seconds(1);
        AssertNear(lifted, boxes[0].Position, 0.05f);
        Assert.False(Boxes._doorContainer.IsObjectInside(boxes[0]));
        Assert.Equal("3 / 5", count.Text);
        Assert.Equal(0, Scene.Find<GigCrewUnloadingLogicController>()!.CurrentProgress);
    }

    /// <summary>
    /// The box in the hand hangs above the finger, away from the cell it is put in; the drop cell shows where it comes to rest: on the
    /// floor, dropped high over an empty column, or on the box already standing in its column.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void A_box_let_go_comes_to_rest_where_its_drop_cell_shows(int column, int row)
    {
        Play(level: 0);
        var boxes = Boxes._draggableObjectList;
        var guide = Scene.Find<GigCrewGuide>()!;
        Carry(boxes[4], column: 0, row: 0);

        var box = boxes[3];
        Press(OnScreen(box.Position + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(OnScreen(DoorCell(column, row, box.Width)), frames: 15);
        Assert.True(guide.DropCell.IsActive);
        var shown = guide.DropCell.Transform.Position;
        Release();
        Seconds(1.5f);
        Assert.False(guide.DropCell.IsActive);
        AssertNear(shown, box.Position, 0.05f);
        Assert.Equal(column == 0 ? 0.5f : 0, box.Position.Y, 0.05f);
    }

    /// <summary>
    /// A finger just inside the door's edge holds the box, which hangs in the nearer drag plane, half over the jamb: the nearest cell
    /// would be outside the door, and a box put there stood in the wall, counted as unloaded while leaving the wide box no room.
    /// </summary>
    [Fact]
    public void A_box_brought_in_over_the_doors_edge_takes_the_first_cell_inside_it()
    {
        Play(level: 0);
        var box = Boxes._draggableObjectList[4];
        var door = Boxes._doorContainer;
        var left = door.RootTransform.Position.X - door.Width / 2;
        Press(OnScreen(box.Position + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(OnScreen(new Vector3(left + 0.02f, 0.12f, Boxes._containerZPos)), frames: 15);
        Assert.True(box.Position.X - box.Width / 2 < left - GigCrewTemplates.Cell / 2);
        Release();
        Seconds(1.5f);
        AssertNear(new Vector3(left + box.Width / 2, door.RootTransform.Position.Y, door.RootTransform.Position.Z), box.Position, 0.05f);
        Assert.True(Boxes.IsUnloaded(box));
    }

    [Fact]
    public void A_box_let_go_between_truck_and_door_shows_no_drop_cell_falls_to_the_ground_and_is_carried_on_from_there()
    {
        Play(level: 0);
        var box = Boxes._draggableObjectList[4];
        var guide = Scene.Find<GigCrewGuide>()!;
        Press(OnScreen(box.Position + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(OnScreen(new Vector3(GigCrewLayout.DockX, 0.6f, Boxes._dragZPos)), frames: 15);
        Assert.False(guide.DropCell.IsActive);
        Release();
        Seconds(1.5f);
        Assert.Null(box.CurrentContainer);
        Assert.Equal(0, box.Position.Y, 0.05f);

        Carry(box, column: 0, row: 0);
        Assert.True(Boxes.IsUnloaded(box));
    }

    /// <summary>
    /// Singles stacked up the middle of the door leave the wide box no room: the door says so and points back to the truck, and once a
    /// single is lifted back out (and so no longer counts as unloaded, though the truck's bed is as high as the door's top) the wide
    /// box fits again and the door goes back to asking for boxes.
    /// </summary>
    [Fact]
    public void A_door_left_with_no_room_for_the_boxes_outside_says_to_lift_one_back_out_until_there_is()
    {
        Play(level: 0);
        var boxes = Boxes._draggableObjectList;
        var guide = Scene.Find<GigCrewGuide>()!;
        Carry(boxes[0], column: 1, row: 0);
        Carry(boxes[1], column: 1, row: 1);
        Carry(boxes[3], column: 1, row: 2);
        Assert.False(guide.WayOut.IsActive);
        Carry(boxes[4], column: 0, row: 0);
        Assert.True(guide.IsDoorFull());
        Assert.True(guide.WayOut.IsActive);
        Assert.True(guide.NoRoomBanner.IsActive);
        Assert.False(guide.UnloadBanner.IsActive);

        var truck = Boxes._truckContainer;
        var truckCell = new Vector3(truck.RootTransform.Position.X - truck.Width / 2 + GigCrewTemplates.Cell / 2, truck.RootTransform.Position.Y + 0.12f, Boxes._dragZPos);
        Carry(boxes[3], OnScreen(truckCell));
        Seconds(0.5f);
        Assert.True(truck.IsObjectInside(boxes[3]));
        Assert.False(Boxes._doorContainer.IsObjectInside(boxes[3]));
        Assert.False(Boxes.IsUnloaded(boxes[3]));
        Assert.Equal("3 / 5", guide.BoxCount.Text);
        Assert.False(guide.IsDoorFull());
        Assert.False(guide.WayOut.IsActive);
        Assert.True(guide.UnloadBanner.IsActive);
    }

    [Fact]
    public void A_piece_dropped_off_its_place_goes_back_untouchable_and_the_stage_is_done_when_the_last_one_is_slotted()
    {
        Play(level: 1);
        Scene.Find<GigCrewUnloadingLogicController>()!.CurrentProgress = 1;
        UIActions.Click(GigCrewHud.PhaseNextName);
        Frames(3);
        Assert.Equal(GigCrewLevels.SettingUp, Phase);
        var (mic, drums) = (Pieces._draggableObjectList[0], Pieces._draggableObjectList[1]);
        var start = mic.Position;

        // The mic on the drums' place comes back; meanwhile it cannot be taken.
        Drag(mic, GigCrewPiece.Drums.Place);
        Frames(2);
        Assert.False(mic._canBeDragged);
        Press(OnScreen(mic.Position + new Vector3(0, 0.3f, 0)));
        Frames();
        Assert.Null(Pieces.CurrentDraggableObject);
        Release();
        Seconds(1);
        AssertNear(start, mic.Position, 0.001f);

        // Over the near edge of its pad is on it: the piece snaps to the middle.
        Drag(mic, GigCrewPiece.Mic.Place + new Vector3(0, 0, -0.6f));
        AssertNear(GigCrewPiece.Mic.Place, mic.Position, 0.001f);
        Assert.Equal(0, Pieces._logicController.CurrentProgress);
        Drag(drums, GigCrewPiece.Drums.Place);
        Assert.Equal(0, Pieces._logicController.CurrentProgress);
        Drag(Pieces._draggableObjectList[2], GigCrewPiece.Keys.Place);
        Assert.Equal(1, Pieces._logicController.CurrentProgress);
    }

    [Fact]
    public void A_string_moves_on_only_at_a_release_in_tune_and_the_guitar_is_done_when_all_six_are()
    {
        Play(level: 2);
        var tuning = Scene.Find<GigCrewTuningLogicController>()!;
        tuning.CurrentProgress = 0;
        Phases.ChangeToStateWithID(GigCrewLevels.Tuning);
        Frames(2);
        var guitar = tuning.GuitarMainStringController;
        Assert.Same(guitar._stringList[0], guitar.CurrentString);
        Assert.All(guitar._stringList, each => Assert.False(each.IsTunedCorrectly));

        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Press(centre);
        MoveTo(centre + new Vector2(5, 0), frames: 3);
        Release();
        Frames();
        Assert.Same(guitar._stringList[0], guitar.CurrentString);

        for (var i = 0; i < 6; i++)
        {
            var each = guitar._stringList[i];
            var pixels = (each.GoalTuning - each.CurrentTuning) * Screen.Width / tuning._dragFactorScale;
            var from = centre - new Vector2(pixels / 2, 0);
            Press(from);
            MoveTo(from + new Vector2(pixels, 0), frames: 20);
            Assert.True(each.IsTunedCorrectly);
            Release();
            Frames();
            AssertNear((i + 1) / 6f, tuning.CurrentProgress, 0.001f);
        }

        Assert.False(guitar._stringList[5].IsSelected);
        Assert.True(IsNextShown);
    }

    [Fact]
    public void The_guide_moves_on_only_once_the_signalled_channel_is_right_its_player_shows_which_way_and_the_desk_locks_when_all_are()
    {
        Play(level: 3);
        Phases.ChangeToStateWithID(GigCrewLevels.VolumeMixing);
        Frames(2);
        var desk = Scene.Find<GigCrewVolumeMixingSliderMainController>()!;
        var (keys, drums, vocals, guitar) = (desk._sliderControllerList[0], desk._sliderControllerList[1], desk._sliderControllerList[2], desk._sliderControllerList[3]);
        var signals = desk._signalControllerList;
        Assert.Equal(GigCrewPiece.Desk.Select(static each => each.Channel), desk._sliderControllerList.Select(static each => each.ID));
        Assert.False(keys.IsVisible);
        Assert.Equal([true, false, false], signals.Where(static each => each.IsVisible).Select(static each => each.IsActive));

        vocals.CurrentValue = vocals.TargetValue;
        Assert.Equal(1, desk._currentSliderIndex);
        drums.CurrentValue = drums.TargetValue + 0.2f;
        Assert.Equal(GigCrewVolumeMixingSignalController.StateType.Lower, signals[1].CurrentStateType);
        Frames();
        Assert.Equal([GigCrewBand.ShowLower, GigCrewBand.Playing], [Gesture(signals[1]), Gesture(signals[2])]);
        drums.CurrentValue = drums.TargetValue;
        Assert.Equal(3, desk._currentSliderIndex);
        Assert.Equal(GigCrewVolumeMixingSignalController.StateType.Higher, signals[3].CurrentStateType);
        Frames();
        Assert.Equal([GigCrewBand.Playing, GigCrewBand.ShowHigher], [Gesture(signals[1]), Gesture(signals[3])]);

        guitar.CurrentValue = guitar.TargetValue + 0.04f;
        Assert.Equal(1, desk._logicController.CurrentProgress);
        Assert.All(desk._sliderControllerList, each => Assert.False(each.IsChangeable));
    }

    /// <summary>What the musician of a signal is doing: the state of the look that its animation controller chose.</summary>
    private static string Gesture(GigCrewVolumeMixingSignalController signal) =>
        signal.Get<GigCrewVolumeMixingSignalAnimationController>()!._animator!.CurrentState().Name;

    private void Play(int level)
    {
        Load(new GigCrewGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static Vector3 DoorCell(int column, int row, float width)
    {
        var door = Boxes._doorContainer;
        var left = door.RootTransform.Position.X - door.Width / 2;
        return new(left + GigCrewTemplates.Cell * column + width / 2, door.RootTransform.Position.Y + GigCrewTemplates.Cell * row + 0.12f, Boxes._dragZPos);
    }

    private void Carry(GigCrewDraggableObject3DController box, int column, int row) => Carry(box, OnScreen(DoorCell(column, row, box.Width)));

    private void Carry(GigCrewDraggableObject3DController box, Vector2 to)
    {
        Press(OnScreen(box.Position + new Vector3(0.1f, 0.25f, -0.25f)));
        MoveTo(to, frames: 15);
        Release();
        Seconds(0.6f);
    }

    private void Drag(GigCrewSettingUpDraggableObjectController piece, Vector3 to)
    {
        Press(OnScreen(piece.Position + new Vector3(0, 0.3f, 0)));
        MoveTo(OnScreen(to with { Y = GigCrewTemplates.PieceLift }), frames: 15);
        Release();
        Frames(2);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
