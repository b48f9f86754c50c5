/*
 * Turns the input manager's press, move and release events into drag calls on one draggable at a
 * time. OnPressed picks it by raycast and holds it in _currentDraggableObject, which the later
 * handlers check before acting. Every way out of a drag goes through LetGo, which empties that
 * field and drops the listener together.
 */
namespace ZizFramework.Utilities;

/// <summary>Picks the draggable under the finger and drags it until the touch ends or it stops being interactable.</summary>
public class DraggableObjectController : GameplayBehaviourBase
{
    private DraggableObjectBase? _currentDraggableObject;

    public GameplayBehaviourInputManagerDraggable InputManager { get; set; } = null!;

    public LayerMask DraggableObjectsCastLayerMask { get; set; } = LayerMask.Everything;

    public override void Setup()
    {
    }

    /// <summary>A drag in progress is forgotten without being stopped.</summary>
    public override void Unsetup(bool isQuittingGameplay) => LetGo();

    protected override void Start()
    {
        InputManager.OnDragPressed.AddListener(OnPressed);
        InputManager.OnDragChangedNewPosition.AddListener(OnMoved);
        InputManager.OnDragReleasedPosition.AddListener(OnReleased);
    }

    private void OnPressed(Vector3 position)
    {
        var ray = RayThrough(position);
        // A press that hits nothing interactable falls back to the piece still held, if there is
        // one.
        var picked = Pick(ray).Or(_currentDraggableObject);
        if (picked == null)
            return;

        // Comes before the new subscription, so that picking the held piece again does not leave
        // it with two listeners.
        LetGo();
        _currentDraggableObject = picked;
        picked.OnCanBeInteractedChanged.AddListener(OnCanBeInteractedChanged);
        picked.DragStart(ray);
    }

    private void OnMoved(Vector3 position)
    {
        if (_currentDraggableObject != null)
            _currentDraggableObject.DragUpdate(RayThrough(position));
    }

    private void OnReleased(Vector3 position)
    {
        // LetGo runs before DragStop, so a piece that turns non-interactable while stopping is not
        // interrupted as well.
        if (_currentDraggableObject != null)
            LetGo()!.DragStop(RayThrough(position));
    }

    private void OnCanBeInteractedChanged(bool canBeInteracted)
    {
        if (!canBeInteracted && _currentDraggableObject != null)
            LetGo()!.DragStopInterrupt();
    }

    private DraggableObjectBase? LetGo()
    {
        var dragged = _currentDraggableObject;
        _currentDraggableObject = null;
        if (dragged != null)
            dragged.OnCanBeInteractedChanged.RemoveListener(OnCanBeInteractedChanged);

        return dragged;
    }

    private DraggableObjectBase? Pick(Ray ray)
    {
        foreach (var hit in Physics.RaycastAll(ray, float.PositiveInfinity, DraggableObjectsCastLayerMask))
        {
            // Hits without an interactable draggable are passed over, so they do not block another
            // one along the ray; the first match in the order of the hits wins.
            if (hit.Collider.TryGetInParents(out DraggableObjectBase? draggable) && draggable.CanBeInteracted)
                return draggable;
        }

        return null;
    }

    private static Ray RayThrough(Vector3 position) => CameraManager.Instance.Camera.ScreenPointToRay(position);
}
