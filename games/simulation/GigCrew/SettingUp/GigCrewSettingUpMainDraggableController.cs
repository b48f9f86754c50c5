/*
 * Turns finger positions into piece movement: Press picks a piece by raycast, UpdateDragPos
 * carries it at a fixed height, and Release either slots it or sends it home. The piece itself
 * decides whether it may be taken and whether it is in its own place. Completion is checked only
 * after a successful slot and is reported by setting the logic controller's progress to 1.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>Spawns the gig's stage pieces and moves them flat under the finger; once a drop leaves every piece in its own place, the job is done.</summary>
public sealed class GigCrewSettingUpMainDraggableController : LevelPiecesDragController<GigCrewSettingUpDraggableObjectController>
{
    public GigCrewSettingUpLogicController _logicController = null!;
    public Transform _spawnLevelTransformRoot = null!;
    public LayerMask _dragObjectsLayerMask = LayerMask.Everything;
    public TriggerMode _pressQueryTriggerInteraction = TriggerMode.Hit;
    public float _draggingYPos = 1;

    /// <summary>
    /// Null when the current level's data is of another type.
    /// </summary>
    protected override SceneObject? PiecesTemplate => (LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew)?.SettingUpTemplate;

    protected override Transform PiecesRoot => _spawnLevelTransformRoot;

    public override void Press(Vector3 pos)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        // The collider hit may sit on a child, so the piece is looked up through its parents.
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, _dragObjectsLayerMask, _pressQueryTriggerInteraction)
            || !hit.Collider.TryGetInParents(out GigCrewSettingUpDraggableObjectController? piece) || !piece.CanBeDragged)
            return;

        SetCurrent(piece);
        // The piece jumps to the dragging height at once, before its drag start is raised.
        piece.SetPosition(ScreenPosToTargetYPos(pos, _draggingYPos));
        piece.DragStart();
    }

    public override void UpdateDragPos(Vector3 pos)
    {
        if (_currentDraggableObject != null)
            _currentDraggableObject.SetPosition(ScreenPosToTargetYPos(pos, _draggingYPos));
    }

    public override void Release(Vector3 pos)
    {
        var piece = _currentDraggableObject;
        if (piece == null)
            return;

        if (piece.IsInsideCorrectContainer())
        {
            piece.SlotToCorrectContainer();
            // Wants every spawned piece in its own place: with two of three placed, progress is
            // left alone.
            if (_draggableObjectList.TrueForAll(static each => each.IsInsideCorrectContainer()))
                _logicController.CurrentProgress = 1;
        }
        else
        {
            piece.ReturnToInitialPosition();
        }

        // Lets go of the piece at once; a return goes on by itself in the piece's own routine.
        SetCurrent(null);
    }

    protected override void SetupPiece(GigCrewSettingUpDraggableObjectController piece) => piece.Setup();
}
