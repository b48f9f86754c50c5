namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// Builds the level's store, frames it, and turns drags into picking up, carrying and dropping workers: a press on a worker lifts it,
/// moving carries it over the floor, and letting go drops it where it is, onto whatever task lies there.
/// </summary>
public sealed class AisleBossMainController : GameplayBehaviourBase
{
    public GameplayBehaviourInputManagerDraggable _inputController = null!;

    /// <summary>What the pick-up cast can hit.</summary>
    public LayerMask _workerPickUpLayerMask = LayerMask.Everything;

    /// <summary>The surfaces a carried worker can be moved over.</summary>
    public LayerMask _validDragAreaLayerMask = LayerMask.Everything;

    /// <summary>Radius of the pick-up cast, in units.</summary>
    public float _sphereCastRadius = 0.25f;

    /// <summary>The camera's size for a level without camera data.</summary>
    public float _defaultCameraOrthoSize = 20;

    public AisleBossWorkerController? _currentPickedUpWorker;

    public SceneObject? _levelInstance;

    /// <summary>Where the level's store is built.</summary>
    public Transform? LevelParent;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level)
        {
            Log.Error("AisleBossMainController - the current level is not a store template", this);
            return;
        }

        _levelInstance = Instantiate(level.Template, LevelParent);
        var cameraData = _levelInstance.GetInChildren<AisleBossLevelCameraData>();
        CameraManager.Instance.Camera.OrthographicSize = cameraData != null ? cameraData.CameraOrthoSize : _defaultCameraOrthoSize;
    }

    public override void Stop() => Release();

    public override void Unsetup(bool isQuittingGameplay)
    {
        Release();
        TakeOutOfPlay(_levelInstance);
        _levelInstance = null;
    }

    protected override void WhenCreated()
    {
        _inputController.OnDragPressed.AddListener(Pressed);
        _inputController.OnDragChangedNewPosition.AddListener(Moved);
        _inputController.OnDragReleasedPosition.AddListener(Released);
    }

    private void Pressed(Vector3 screen)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screen.XY);
        if (!Physics.SphereCast(ray.Origin, _sphereCastRadius, ray.Direction, out var hit, Physics.Unlimited, _workerPickUpLayerMask, TriggerMode.Hit))
            return;

        var worker = hit.Collider.GetInParents<AisleBossWorkerController>();
        if (worker == null || !worker.CanBePickedUp)
            return;

        _currentPickedUpWorker = worker;
        worker.OnDrop.AddListener(Dropped);
        worker.PickUp();
    }

    private void Moved(Vector3 screen)
    {
        if (_currentPickedUpWorker == null)
            return;

        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screen.XY);
        if (Physics.Raycast(ray, out var hit, Physics.Unlimited, _validDragAreaLayerMask, TriggerMode.Hit))
            _currentPickedUpWorker.MovePickUp(hit.Point);
    }

    private void Released(Vector3 screen)
    {
        if (_currentPickedUpWorker == null)
            return;

        _currentPickedUpWorker.Drop(canSearchForNewTask: true);
        _currentPickedUpWorker = null;
    }

    /// <summary>A worker that drops itself (tired out while carried) frees the drag.</summary>
    private void Dropped()
    {
        if (_currentPickedUpWorker == null)
            return;

        _currentPickedUpWorker.OnDrop.RemoveListener(Dropped);
        _currentPickedUpWorker = null;
    }

    /// <summary>A worker still held when the level ends is put down where it is, claiming nothing.</summary>
    private void Release()
    {
        if (_currentPickedUpWorker != null)
            _currentPickedUpWorker.Drop(canSearchForNewTask: false);
        _currentPickedUpWorker = null;
    }
}
