using ZizGames.Simulation.GigCrew;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Does each job as it comes and presses Next once it shows: lifts the highest box outside the door that has room onto the lowest free cells
/// of the door's stack, and lifts the top one back onto the truck when the door says it has no room; drags each stage piece onto the
/// pad of its colour; drags the selected string sideways until its mark meets the goal, then lets go; taps each slider of the desk at its target, the signalled one first, correcting by what the handle shows.
/// </summary>
[ReadsHidden("how far the selected string's tuning is from its goal, in numbers", "a person sees the two marks on the tuning display and drags until they meet")]
[ReadsHidden("each channel's target value", "a person follows the arrow over the musician's head, up or down, until it turns to a tick")]
[ReadsHidden("which boxes lie inside the door's frame", "a person sees the boxes standing in the doorway")]
public sealed class GigCrewPilot : Pilot
{
    private string _phase = "";
    private float _phaseSeconds;

    public override void Begin() => (_phase, _phaseSeconds) = ("", 0);

    public override void Win()
    {
        var phases = Scene.Find<GigCrewGameplayBehaviourStateMachine>();
        if (phases == null || phases.CurrentState == null)
            return;

        var phase = phases.CurrentState.ID;
        if (phase != _phase)
        {
            (_phase, _phaseSeconds) = (phase, 0);
            return;
        }

        _phaseSeconds += DecisionSeconds;
        if (Hand.IsBusy || _phaseSeconds < 0.5f || Hand.PressButton(GigCrewHud.PhaseNextName))
            return;

        switch (phase)
        {
            case GigCrewLevels.Unloading:
                Unload(Scene.Find<GigCrewUnloadingMainDraggableController>()!);
                break;
            case GigCrewLevels.SettingUp:
                SetUp(Scene.Find<GigCrewSettingUpMainDraggableController>()!);
                break;
            case GigCrewLevels.Tuning:
                Tune(Scene.Find<GigCrewTuningLogicController>()!);
                break;
            case GigCrewLevels.VolumeMixing:
                Mix(Scene.Find<GigCrewVolumeMixingSliderMainController>()!);
                break;
        }
    }

    /// <summary>
    /// The highest box outside the door that has room goes onto the lowest row of the door with room for it, leftmost first. When the door says it
    /// has no room left, the box on top of the door's stack goes back onto the truck.
    /// </summary>
    private void Unload(GigCrewUnloadingMainDraggableController boxes)
    {
        var door = boxes._doorContainer;
        var outside = boxes._draggableObjectList.FindAll(box => box.CurrentContainer != door);
        if (outside.Count == 0)
        {
            // Every box is in: wait for them to settle.
            return;
        }

        var guide = Scene.Find<GigCrewGuide>();
        if (guide != null && guide.WayOut.IsActive)
        {
            GigCrewDraggableObject3DController? top = null;
            foreach (var box in boxes._draggableObjectList)
            {
                if (box.CurrentContainer == door && (top == null || box.Position.Y > top.Position.Y))
                    top = box;
            }

            if (top != null && FreeCell(boxes, boxes._truckContainer, top) is { } back)
                Carry(boxes, top, back);
            return;
        }

        // The highest box that has a cell standing on something; a wide one that has none waits while the others go in.
        outside.Sort(static (a, b) => b.Position.Y.CompareTo(a.Position.Y));
        foreach (var box in outside)
        {
            if (FreeCell(boxes, door, box) is { } to)
            {
                Carry(boxes, box, to);
                return;
            }
        }
    }

    private void Carry(GigCrewUnloadingMainDraggableController boxes, GigCrewDraggableObject3DController box, Vector2 to)
    {
        var from = OnScreen(box.Position + new Vector3(0, box.Height / 2, -boxes._singleBoxSize / 2));
        Hand.Press(from).Wait(DecisionSeconds).MoveTo(to, 0.5f).Wait(DecisionSeconds).Release().Wait(0.4f);
    }

    /// <summary>
    /// Where on the screen to drop the box so that it comes to rest lowest in the container, leftmost first: a box settles onto the
    /// highest box under any of its cells, as the drop cell shows, and a wide one may reach out over a gap.
    /// </summary>
    private static Vector2? FreeCell(GigCrewUnloadingMainDraggableController boxes, GigCrewDraggableObject3DContainerController container, GigCrewDraggableObject3DController next)
    {
        var size = boxes._singleBoxSize;
        var left = container.RootTransform.Position.X - container.Width / 2;
        var columns = Maths.RoundToInt(container.Width / size);
        var rows = Maths.RoundToInt((container.TopTransform.Position.Y - container.RootTransform.Position.Y) / size);
        var cells = Maths.RoundToInt(next.Width / size);
        var heights = new int[columns];
        foreach (var box in boxes._draggableObjectList)
        {
            if (box == next || box.CurrentContainer != container)
                continue;

            var top = Maths.RoundToInt((box.Position.Y + box.Height - container.RootTransform.Position.Y) / size);
            var first = Maths.RoundToInt((box.Position.X - box.Width / 2 - left) / size);
            for (var c = Math.Max(0, first); c < Math.Min(columns, first + Maths.RoundToInt(box.Width / size)); c++)
                heights[c] = Math.Max(heights[c], top);
        }

        (int Column, int Row)? best = null;
        for (var column = 0; column + cells <= columns; column++)
        {
            var row = 0;
            for (var c = 0; c < cells; c++)
                row = Math.Max(row, heights[column + c]);
            if (row < rows && (best == null || row < best.Value.Row))
                best = (column, row);
        }

        return best is { } cell
            ? OnScreen(new Vector3(left + size * cell.Column + next.Width / 2, container.RootTransform.Position.Y + size * cell.Row + 0.12f, boxes._dragZPos))
            : null;
    }

    /// <summary>A piece not yet in its place goes onto the pad of its colour.</summary>
    private void SetUp(GigCrewSettingUpMainDraggableController pieces)
    {
        foreach (var piece in pieces._draggableObjectList)
        {
            if (piece.IsInsideCorrectContainer() || !piece._canBeDragged)
                continue;

            GigCrewSettingUpDraggableObjectContainerController? place = null;
            foreach (var each in Scene.FindAll<GigCrewSettingUpDraggableObjectContainerController>())
            {
                if (each.ID == piece.ID)
                    place = each;
            }

            if (place == null)
                return;

            var lift = pieces._draggingYPos;
            var from = OnScreen(piece.Position + new Vector3(0, 0.3f, 0));
            var to = OnScreen(place.TargetTransform.Position with { Y = lift });
            Hand.Press(from).Wait(DecisionSeconds).MoveTo(to, 0.5f).Wait(DecisionSeconds).Release().Wait(0.3f);
            return;
        }
    }

    /// <summary>A sideways drag as long as the selected string is off; with the marks met, a tap moves on.</summary>
    private void Tune(GigCrewTuningLogicController tuning)
    {
        var selected = tuning.GuitarMainStringController.CurrentString;
        if (selected == null || tuning.CurrentProgress >= 1)
            return;

        var centre = new Vector2(Screen.Width / 2f, Screen.Height * 0.55f);
        if (selected.IsTunedCorrectly)
        {
            Hand.Tap(centre).Wait(DecisionSeconds);
            return;
        }

        var pixels = (selected.GoalTuning - selected.CurrentTuning) * Screen.Width / tuning._dragFactorScale;
        var from = centre - new Vector2(pixels / 2, 0);
        Hand.Press(from).Wait(DecisionSeconds).MoveTo(from + new Vector2(pixels, 0), 0.45f).Wait(DecisionSeconds).Release().Wait(DecisionSeconds);
    }

    /// <summary>The signalled channel first, then any other still off: a tap on its track where its target lies, less what the last tap missed by.</summary>
    private void Mix(GigCrewVolumeMixingSliderMainController desk)
    {
        var index = -1;
        for (var i = 0; i < desk._signalControllerList.Count; i++)
        {
            var signal = desk._signalControllerList[i];
            if (signal.IsVisible && signal.IsActive && !desk._sliderControllerList[i].IsValueCorrect)
                index = i;
        }

        if (index < 0)
            index = desk._sliderControllerList.FindIndex(static slider => slider.IsVisible && !slider.IsValueCorrect);
        if (index < 0)
            return;

        var channel = desk._sliderControllerList[index];
        Slider? ui = null;
        foreach (var view in Scene.FindAll<GigCrewVolumeMixingSliderView>())
        {
            if (view._sliderController == channel)
                ui = view._slider;
        }

        if (ui == null)
            return;

        var track = ui.UIRect;
        var canvas = Canvas.RootOf(ui);
        if (canvas == null)
            return;

        var bottom = canvas.ToScreen(track.Transform.TransformPoint(new Vector3(track.PointAt(new(0.5f, 0)), 0)));
        var top = canvas.ToScreen(track.Transform.TransformPoint(new Vector3(track.PointAt(new(0.5f, 1)), 0)));
        var share = Math.Clamp(channel.TargetValue, 0.02f, 0.98f);
        Hand.Tap(bottom + (top - bottom) * share).Wait(DecisionSeconds);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
