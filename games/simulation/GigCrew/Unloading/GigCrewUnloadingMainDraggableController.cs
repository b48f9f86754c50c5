namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// Spawns the gig's boxes into the truck and moves them under the finger: a dragged box floats in the drag plane and, over a free cell
/// of a container, sits back in the container plane on that cell. A cell whose box would stand above the container's top is no cell:
/// the box stays in the drag plane over it, and dropped there it goes back to where it was lifted. Once the last box outside the door
/// is dropped on it and every box has come to rest under the door's top, the job is done.
/// </summary>
public sealed class GigCrewUnloadingMainDraggableController : LevelPiecesDragController<GigCrewDraggableObject3DController>
{
    public GigCrewUnloadingLogicController _logicController = null!;
    public GigCrewDraggableObject3DContainerController _truckContainer = null!;
    public GigCrewDraggableObject3DContainerController _doorContainer = null!;
    public LayerMask _dragContainersLayerMask = LayerMask.Everything;
    public LayerMask _dragObjectsLayerMask = LayerMask.Everything;
    public float _releaseRaycastCheckContainerUpOffset = 10;
    public float _dragZPos = 1;
    public float _containerZPos = 2;
    public float _singleBoxSize = 0.5f;

    /// <summary>Where the dragged box was lifted from, to go back to when a container refuses it.</summary>
    public Vector3 _liftedFrom;

    /// <summary>
    /// The container cell that the dragged box would be put in if it were let go where it was last moved to, and that container; none
    /// while it floats over no cell that takes it. A box let go over no container falls where it is, to the ground between truck and
    /// door, and waits there to be picked up again.
    /// </summary>
    public (Vector3 Cell, GigCrewDraggableObject3DContainerController Container)? DropCell { get; private set; }

    protected override SceneObject? PiecesTemplate => (LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew)?.UnpackingBoxesTemplate;

    protected override Transform PiecesRoot => _truckContainer.RootTransform;

    public override void Press(Vector3 pos)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, _dragObjectsLayerMask, TriggerMode.Ignore)
            || !hit.Collider.TryGetInParents(out GigCrewDraggableObject3DController? box))
            return;

        SetCurrent(box);
        DropCell = null;
        _liftedFrom = box.Position;
        box.SetupForDrag();
        _truckContainer.Forget(box);
        _doorContainer.Forget(box);
        box.SetPosition(ScreenPosToTargetZPos(pos, _dragZPos));
    }

    public override void UpdateDragPos(Vector3 pos)
    {
        var box = _currentDraggableObject;
        if (box == null)
            return;

        var p = ScreenPosToTargetZPos(pos, _dragZPos);
        var y = MathF.Max(0, p.Y);
        box.SetPosition(new(p.X, y, _dragZPos));
        StopRoutine(nameof(TrackStillCRT));
        var container = ContainerUnder(pos);
        DropCell = container != null && CanObstacleBeSnappedInsideContainer(container, out var cell) ? (cell, container) : null;
        box.SetPosition(new(p.X, y, DropCell != null ? _containerZPos : _dragZPos));
    }

    public override void Release(Vector3 pos)
    {
        var box = _currentDraggableObject;
        if (box == null)
            return;

        var container = ContainerUnder(pos);
        var finalP = _liftedFrom;
        var snapped = container != null && CanObstacleBeSnappedInsideContainer(container, out finalP);
        if (container != null)
            box.SetPosition(snapped ? finalP : _liftedFrom);
        box.SetupForRelease();

        if (snapped && container == _doorContainer && _draggableObjectList.TrueForAll(other => other == box || other.CurrentContainer == _doorContainer))
            StartRoutine(TrackStillCRT());

        SetCurrent(null);
        DropCell = null;
    }

    /// <summary>Whether the dragged box fits the container's cell nearest to it, and where it would then stand.</summary>
    public bool CanObstacleBeSnappedInsideContainer(GigCrewDraggableObject3DContainerController container, out Vector3 finalP)
    {
        finalP = Vector3.Zero;
        var box = _currentDraggableObject;
        if (box == null)
            return false;

        var objLeft = box.Position - new Vector3(box.Width * 0.5f, 0, 0);
        var contLeft = container.RootTransform.Position - new Vector3(container.Width * 0.5f, 0, 0);
        // The nearest cell that holds the whole box: over the container's edge, a box must not take a cell half in its wall.
        var lastColumn = MathF.Max(0, MathF.Round((container.Width - box.Width) / _singleBoxSize));
        var column = Math.Clamp(MathF.Round((objLeft.X - contLeft.X) / _singleBoxSize, MidpointRounding.ToEven), 0, lastColumn);
        var row = MathF.Max(0, MathF.Round((objLeft.Y - contLeft.Y) / _singleBoxSize, MidpointRounding.ToEven));
        var snapped = new Vector3(contLeft.X + _singleBoxSize * column, contLeft.Y + _singleBoxSize * row, objLeft.Z);
        if (snapped.Y + box.Height > container.TopTransform.Position.Y + 0.001f)
            return false;

        var delta = snapped - objLeft;
        if (box.HasObstaclesForward(delta, _singleBoxSize * 0.51f, _dragObjectsLayerMask))
            return false;

        finalP = new(snapped.X + box.Width * 0.5f, snapped.Y, container.RootTransform.Position.Z);
        return true;
    }

    /// <summary>The container that takes boxes under a screen point, searched from above in the container plane.</summary>
    private GigCrewDraggableObject3DContainerController? ContainerUnder(Vector3 pos)
    {
        var from = ScreenPosToTargetZPos(pos, _containerZPos) + Vector3.Up * _releaseRaycastCheckContainerUpOffset;
        if (!Physics.Raycast(from, Vector3.Down, out var hit, Physics.Unlimited, _dragContainersLayerMask, TriggerMode.Hit)
            || !hit.Collider.TryGetInParents(out GigCrewDraggableObject3DContainerController? container))
            return null;

        return container.CanPackagesBePlacedHere ? container : null;
    }

    /// <summary>Whether a box counts as unloaded: in the door, not in the hand, and under the door's top.</summary>
    public bool IsUnloaded(GigCrewDraggableObject3DController box) =>
        box.CurrentContainer == _doorContainer && box != _currentDraggableObject && box.Position.Y + box.Height <= _doorContainer.TopTransform.Position.Y + 0.001f;

    private IEnumerator<Wait> TrackStillCRT()
    {
        while (true)
        {
            if (!_draggableObjectList.TrueForAll(static box => box.IsStill))
            {
                yield return Wait.Step;
                continue;
            }

            if (!_draggableObjectList.TrueForAll(IsUnloaded))
            {
                yield return Wait.Step;
                continue;
            }

            _logicController.CurrentProgress = 1;
            yield break;
        }
    }

    protected override void SetupPiece(GigCrewDraggableObject3DController piece) => piece.LastContainer = _truckContainer;

    protected override void Clear()
    {
        StopRoutine(nameof(TrackStillCRT));
        DropCell = null;
        base.Clear();
    }
}
