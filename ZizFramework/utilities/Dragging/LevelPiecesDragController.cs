namespace ZizFramework.Utilities;

/// <summary>
/// Drags the pieces of a level one at a time under the pointer. At set-up it spawns the level's template of pieces as a child of a
/// root, at the root's pose, and lists every piece on an active object of the copy; at stop and at tear-down the copy goes, and its
/// pieces with it. A game's controller says where the template comes from and what a press, a drag and a release do.
/// </summary>
public abstract class LevelPiecesDragController<TPiece> : GameplayBehaviourBaseUpdateable
    where TPiece : Component
{
    public List<TPiece> _draggableObjectList = [];
    public SceneObject? _levelInstanceObjectsRoot;
    public TPiece? _currentDraggableObject;

    /// <summary>Raised when a press takes up another piece than the one dragged last.</summary>
    public readonly SafeEvent<TPiece> OnCurrentDraggableObjectChanged = new();

    public TPiece? CurrentDraggableObject => _currentDraggableObject;

    /// <summary>The current level's template of pieces, or none for a level without them.</summary>
    protected abstract SceneObject? PiecesTemplate { get; }

    /// <summary>What the copy is spawned under.</summary>
    protected abstract Transform PiecesRoot { get; }

    public override void Setup()
    {
        base.Setup();
        _draggableObjectList.Clear();
        var template = PiecesTemplate;
        if (template == null)
            return;

        var root = PiecesRoot;
        _levelInstanceObjectsRoot = Instantiate(template, root.Position, root.Rotation, root);
        _draggableObjectList.AddRange(_levelInstanceObjectsRoot.GetAllInChildren<TPiece>());
        foreach (var piece in _draggableObjectList)
            SetupPiece(piece);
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

    /// <summary>A press at a screen position in pixels.</summary>
    public abstract void Press(Vector3 pos);

    public abstract void UpdateDragPos(Vector3 pos);

    public abstract void Release(Vector3 pos);

    /// <summary>Takes the press, drag and release of <paramref name="input"/> whenever <paramref name="isTakingInput"/> holds.</summary>
    public void Listen(GameplayBehaviourInputManagerDraggable input, Func<bool> isTakingInput)
    {
        input.OnDragPressed.AddListener(pos => { if (isTakingInput()) Press(pos); });
        input.OnDragChangedNewPosition.AddListener(pos => { if (isTakingInput()) UpdateDragPos(pos); });
        input.OnDragReleasedPosition.AddListener(pos => { if (isTakingInput()) Release(pos); });
    }

    /// <summary>Where the camera's ray through a screen point meets the plane z = <paramref name="targetZ"/>.</summary>
    public Vector3 ScreenPosToTargetZPos(Vector3 pos, float targetZ)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        var (origin, direction) = (ray.Origin, ray.Direction);
        return origin - direction * (origin.Z / direction.Z) + direction * (targetZ / direction.Z);
    }

    /// <summary>Where the camera's ray through a screen point meets the plane y = <paramref name="targetY"/>.</summary>
    public Vector3 ScreenPosToTargetYPos(Vector3 pos, float targetY)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(pos);
        var (origin, direction) = (ray.Origin, ray.Direction);
        return origin - direction * (origin.Y / direction.Y) + direction * (targetY / direction.Y);
    }

    /// <summary>Readies a piece of the new copy.</summary>
    protected virtual void SetupPiece(TPiece piece)
    {
    }

    /// <summary>Makes <paramref name="piece"/> the dragged one, or none.</summary>
    protected void SetCurrent(TPiece? piece)
    {
        var changed = piece != _currentDraggableObject;
        _currentDraggableObject = piece;
        if (changed && piece != null)
            OnCurrentDraggableObjectChanged.Invoke(piece);
    }

    /// <summary>Drops the dragged piece and destroys the copy.</summary>
    protected virtual void Clear()
    {
        _currentDraggableObject = null;
        if (_levelInstanceObjectsRoot != null)
            Destroy(_levelInstanceObjectsRoot);
        _levelInstanceObjectsRoot = null;
        _draggableObjectList.Clear();
    }
}
