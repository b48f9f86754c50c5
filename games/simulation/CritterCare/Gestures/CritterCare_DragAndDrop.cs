namespace ZizGames.Simulation.CritterCare;

/// <summary>Drags a thing tagged "Waypoint" across the world's x and y as the pointer moves.</summary>
public sealed class CritterCare_DragAndDrop : Component
{
    public const string DraggableTag = "Waypoint";

    /// <summary>World units a screen width of the pointer's travel.</summary>
    public float DragReduction;

    /// <summary>The thing dragged; still set while the drag's end is raised.</summary>
    public Transform? DraggableObject;

    public Vector3 _lastDraggPosition;
    public float _dragFactor;
    public bool _isDragging;

    public readonly WiredEvent OnDraggStart = new();
    public readonly WiredEvent OnDraggEnd = new();

    protected override void Start() => _dragFactor = Screen.Width / -DragReduction;

    protected override void Update()
    {
        if (Input.WasPressed() && CritterCare_Pointer.Cast(out var hit) && hit.Collider.SceneObject.Tag == DraggableTag)
        {
            DraggableObject = hit.Collider.Transform;
            _lastDraggPosition = Input.PointerPosition.XY0;
            OnDraggStart.Raise();
            _isDragging = true;
        }

        if (Input.WasReleased() && _isDragging)
        {
            OnDraggEnd.Raise();
            DraggableObject = null;
            _isDragging = false;
        }

        if (!Input.IsHeld() || DraggableObject == null)
            return;

        var pointer = Input.PointerPosition.XY0;
        DraggableObject.Position += (_lastDraggPosition - pointer) / _dragFactor;
        _lastDraggPosition = pointer;
    }
}
