namespace ZizGames.Simulation.GigCrew;

/// <summary>Spawns the gig's stage pieces and moves them flat under the finger; once a drop leaves every piece in its own place, the job is done.</summary>
public sealed class GigCrewSettingUpMainDraggableController : GameplayBehaviourBaseUpdateable
{
    public GigCrewSettingUpLogicController _logicController = null!;
    public Transform _spawnLevelTransformRoot = null!;
    public LayerMask _dragObjectsLayerMask = LayerMask.Everything;
    public TriggerMode _pressQueryTriggerInteraction = TriggerMode.Hit;
    public float _draggingYPos = 1;
    public List<GigCrewSettingUpDraggableObjectController> _draggableObjectList = [];
    public SceneObject? _levelInstanceObjectsRoot;
    public GigCrewSettingUpDraggableObjectController? _currentDraggableObject;

    public readonly SafeEvent<GigCrewSettingUpDraggableObjectController> OnCurrentDraggableObjectChanged = new();

    public GigCrewSettingUpDraggableObjectController? CurrentDraggableObject => _currentDraggableObject;

    public override void Setup()
    {
        base.Setup();
        _draggableObjectList.Clear();
        var template = (LevelManager.Instance.CurrentLevelData as LevelDataSerializable_GigCrew)?.SettingUpTemplate;
        if (template == null)
            return;

        _levelInstanceObjectsRoot = Instantiate(template, _spawnLevelTransformRoot.Position, _spawnLevelTransformRoot.Rotation, _spawnLevelTransformRoot);
        _draggableObjectList.AddRange(_levelInstanceObjectsRoot.GetAllInChildren<GigCrewSettingUpDraggableObjectController>());
        foreach (var piece in _draggableObjectList)
            piece.Setup();
    }

    public override void Stop()
    {
        base.Stop();
        Clear();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Clear();
    }

    public override void CustomUpdate()
    {
    }

    public void Press(Vector3 pos)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, _dragObjectsLayerMask, _pressQueryTriggerInteraction)
            || !hit.Collider.TryGetInParents(out GigCrewSettingUpDraggableObjectController? piece) || !piece.CanBeDragged)
            return;

        if (piece != _currentDraggableObject)
        {
            _currentDraggableObject = piece;
            OnCurrentDraggableObjectChanged.Invoke(piece);
        }

        piece.SetPosition(ScreenPosToTargetYPos(pos, _draggingYPos));
        piece.DragStart();
    }

    public void UpdateDragPos(Vector3 pos)
    {
        if (_currentDraggableObject != null)
            _currentDraggableObject.SetPosition(ScreenPosToTargetYPos(pos, _draggingYPos));
    }

    public void Release(Vector3 pos)
    {
        var piece = _currentDraggableObject;
        if (piece == null)
            return;

        if (piece.IsInsideCorrectContainer())
        {
            piece.SlotToCorrectContainer();
            if (_draggableObjectList.TrueForAll(static each => each.IsInsideCorrectContainer()))
                _logicController.CurrentProgress = 1;
        }
        else
        {
            piece.ReturnToInitialPosition();
        }

        _currentDraggableObject = null;
    }

    /// <summary>Where the ray through a screen point meets the plane y = <paramref name="targetY"/>.</summary>
    public Vector3 ScreenPosToTargetYPos(Vector3 pos, float targetY) => GigCrewScreenRays.OnPlaneY(pos, targetY);

    /// <summary>Where the ray through a screen point meets the plane z = <paramref name="targetZ"/>.</summary>
    public Vector3 ScreenPosToTargetZPos(Vector3 pos, float targetZ) => GigCrewScreenRays.OnPlaneZ(pos, targetZ);

    private void Clear()
    {
        _currentDraggableObject = null;
        if (_levelInstanceObjectsRoot != null)
            Destroy(_levelInstanceObjectsRoot);
        _levelInstanceObjectsRoot = null;
        _draggableObjectList.Clear();
    }
}
