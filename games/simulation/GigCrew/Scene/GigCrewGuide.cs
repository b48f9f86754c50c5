namespace ZizGames.Simulation.GigCrew;

/// <summary>Keeps each job's count moving: boxes in the door, pieces in place, strings in tune, channels right; points the way in until a box is there, and lights the channel to move.</summary>
public sealed class GigCrewGuide : Component
{
    public GigCrewGameplayBehaviourStateMachine Phases = null!;
    public GigCrewUnloadingMainDraggableController Boxes = null!;
    public GigCrewDraggableObject3DContainerController Door = null!;

    /// <summary>The arrow that points the way from the truck to the door, until the first box is in.</summary>
    public SceneObject WayIn = null!;

    /// <summary>The arrow that points from the door back to the truck, and the banner that says why, while the boxes left have no room.</summary>
    public SceneObject WayOut = null!;

    public SceneObject UnloadBanner = null!;
    public SceneObject NoRoomBanner = null!;

    /// <summary>
    /// Shows, while a box in the hand hovers over a cell that takes it, where that box will come to rest if let go: its cell, lowered
    /// onto whatever stands below it, for a box is put in the cell and then settles. The box itself hangs above the finger.
    /// </summary>
    public SceneObject DropCell = null!;

    /// <summary>The side of a box's cell, in world units.</summary>
    public float Cell = 0.5f;

    private readonly List<int> _heights = [];
    public GigCrewSettingUpMainDraggableController Pieces = null!;
    public GigCrewTuningGuitarMainStringController Guitar = null!;
    public GigCrewVolumeMixingSliderMainController Desk = null!;

    public Label BoxCount = null!;
    public Label PieceCount = null!;
    public Label StringCount = null!;
    public Label ChannelCount = null!;

    /// <summary>The ring round each channel's slider, shown on the channel whose musician signals.</summary>
    public List<SceneObject> SliderRings = [];

    private int _shown = -1;
    private int _shownTotal = -1;
    private GameplayBehaviourBaseState? _shownPhase;

    protected override void Update()
    {
        var phase = Phases.CurrentState;
        if (phase == null)
            return;

        if (phase != _shownPhase)
            (_shownPhase, _shown, _shownTotal) = (phase, -1, -1);

        switch (phase.ID)
        {
            case GigCrewLevels.Unloading:
                ShowBoxes();
                break;
            case GigCrewLevels.SettingUp:
                ShowPieces();
                break;
            case GigCrewLevels.Tuning:
                ShowStrings();
                break;
            case GigCrewLevels.VolumeMixing:
                ShowChannels();
                break;
        }
    }

    private void ShowBoxes()
    {
        var done = 0;
        foreach (var box in Boxes._draggableObjectList)
        {
            if (Boxes.IsUnloaded(box))
                done++;
        }

        Show(BoxCount, done, Boxes._draggableObjectList.Count);
        var pointing = done == 0 && Boxes._draggableObjectList.Count > 0;
        if (WayIn.IsActive != pointing)
            WayIn.IsActive = pointing;

        ShowDropCell();
        var isFull = IsDoorFull();
        if (WayOut.IsActive != isFull)
        {
            WayOut.IsActive = isFull;
            NoRoomBanner.IsActive = isFull;
            UnloadBanner.IsActive = !isFull;
        }
    }

    private void ShowDropCell()
    {
        var box = Boxes.CurrentDraggableObject;
        var drop = Boxes.DropCell;
        var isShown = box != null && drop != null;
        if (DropCell.IsActive != isShown)
            DropCell.IsActive = isShown;
        if (!isShown)
            return;

        DropCell.Transform.Position = RestingPlace(box!, drop!.Value.Cell, drop.Value.Container);
        DropCell.Transform.LocalScale = new(box!.Width, box.Height, Cell);
    }

    /// <summary>The cell lowered while the cells under each of the box's cells are free, down to the container's floor.</summary>
    public Vector3 RestingPlace(GigCrewDraggableObject3DController box, Vector3 cell, GigCrewDraggableObject3DContainerController container)
    {
        // The box hovers in the container plane; the search for boxes in the way starts from the drag plane, as the snap test's does.
        var ahead = Boxes._singleBoxSize * 0.51f - (box.Position.Z - Boxes._dragZPos);
        var floor = container.RootTransform.Position.Y;
        while (cell.Y - Cell > floor - 0.001f)
        {
            var lower = cell - new Vector3(0, Cell, 0);
            if (box.HasObstaclesForward(new(lower.X - box.Position.X, lower.Y - box.Position.Y, 0), ahead, Boxes._dragObjectsLayerMask))
                break;

            cell = lower;
        }

        return cell;
    }

    /// <summary>
    /// Whether no box still outside the door fits in it as its boxes stand, such as a wide box after singles were stacked up the middle:
    /// then one has to come back out. A box in the hand counts as outside.
    /// </summary>
    public bool IsDoorFull()
    {
        var columns = Maths.RoundToInt(Door.Width / Cell);
        var rows = Maths.RoundToInt((Door.TopTransform.Position.Y - Door.RootTransform.Position.Y) / Cell);
        var left = Door.RootTransform.Position.X - Door.Width / 2;
        _heights.Clear();
        for (var column = 0; column < columns; column++)
            _heights.Add(0);

        var isAnyOutside = false;
        foreach (var box in Boxes._draggableObjectList)
        {
            if (box.CurrentContainer != Door || box == Boxes.CurrentDraggableObject)
            {
                isAnyOutside = true;
                continue;
            }

            var from = Maths.RoundToInt((box.Position.X - box.Width / 2 - left) / Cell);
            var top = Maths.RoundToInt((box.Position.Y + box.Height - Door.RootTransform.Position.Y) / Cell);
            for (var column = Math.Max(0, from); column < Math.Min(columns, from + Maths.RoundToInt(box.Width / Cell)); column++)
                _heights[column] = Math.Max(_heights[column], top);
        }

        if (!isAnyOutside)
            return false;

        foreach (var box in Boxes._draggableObjectList)
        {
            if (box.CurrentContainer == Door && box != Boxes.CurrentDraggableObject)
                continue;

            var (cells, tall) = (Maths.RoundToInt(box.Width / Cell), Maths.RoundToInt(box.Height / Cell));
            for (var column = 0; column + cells <= columns; column++)
            {
                var floor = 0;
                for (var each = column; each < column + cells; each++)
                    floor = Math.Max(floor, _heights[each]);
                if (floor + tall <= rows)
                    return false;
            }
        }

        return true;
    }

    private void ShowPieces()
    {
        var done = 0;
        foreach (var piece in Pieces._draggableObjectList)
        {
            if (piece.IsInsideCorrectContainer() && piece != Pieces.CurrentDraggableObject)
                done++;
        }

        Show(PieceCount, done, Pieces._draggableObjectList.Count);
    }

    private void ShowStrings()
    {
        var done = 0;
        foreach (var each in Guitar._stringList)
        {
            if (each.IsTunedCorrectly)
                done++;
        }

        Show(StringCount, done, Guitar._stringList.Count);
    }

    private void ShowChannels()
    {
        var (done, total) = (0, 0);
        foreach (var each in Desk._sliderControllerList)
        {
            if (!each.IsVisible)
                continue;

            total++;
            if (each.IsValueCorrect)
                done++;
        }

        Show(ChannelCount, done, total);
        for (var i = 0; i < SliderRings.Count && i < Desk._signalControllerList.Count; i++)
        {
            var signal = Desk._signalControllerList[i];
            var lit = signal.IsVisible && signal.IsActive && signal.CurrentStateType != GigCrewVolumeMixingSignalController.StateType.Ok;
            if (SliderRings[i].IsActive != lit)
                SliderRings[i].IsActive = lit;
        }
    }

    private void Show(Label label, int done, int total)
    {
        if (done == _shown && total == _shownTotal)
            return;

        (_shown, _shownTotal) = (done, total);
        label.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{done} / {total}");
    }
}
