namespace ZizFramework.Core;

/// <summary>Moves one body by as much as the finger moves, wherever that is, inside a box around an anchor.</summary>
public class DragObjectController : GameplayBehaviourBaseUpdateable, IDrawGizmos
{
    public GameplayBehaviourInputManagerDraggable InputDraggable = null!;

    /// <summary>The anchor, read at every move.</summary>
    public Transform InitialPositionTransform = null!;

    public Vector3 MinLimit = -Vector3.One;
    public Vector3 MaxLimit = Vector3.One;

    /// <summary>World units for a drag of one screen width, in any direction.</summary>
    public float DragSpeed = 1;

    public Vector3 InputXAxisOffset = Vector3.UnitX;
    public Vector3 InputYAxisOffset = Vector3.UnitY;
    public Body RigidbodyToMove = null!;
    public bool CanMove = true;

    /// <summary>With the part of the move that the limits allowed.</summary>
    public readonly SafeEvent<Vector3> OnPositionChanged = new();

    private Vector3 _lastScreenPosition;

    public void MoveRigidbody(Vector3 moveDelta)
    {
        var from = RigidbodyToMove.Position;
        var anchor = InitialPositionTransform.Position;
        var to = Vector3.Clamp(from + moveDelta, anchor + MinLimit, anchor + MaxLimit);
        RigidbodyToMove.MovePosition(to);
        OnPositionChanged.Invoke(to - from);
    }

    public override void CustomUpdate()
    {
    }

    public void OnDrawGizmos() => Gizmos.DrawWireCube(InitialPositionTransform.Position + (MinLimit + MaxLimit) / 2, MaxLimit - MinLimit);

    protected override void WhenCreated()
    {
        InputDraggable.OnDragPressed.AddListener(OnPressed);
        InputDraggable.OnDragChangedNewPosition.AddListener(OnMoved);
    }

    private void OnPressed(Vector3 position)
    {
        if (CanMove)
            _lastScreenPosition = position;
    }

    private void OnMoved(Vector3 position)
    {
        if (!CanMove)
            return;

        var drag = (position - _lastScreenPosition) * DragSpeed / Screen.Width;
        _lastScreenPosition = position;
        MoveRigidbody(InputXAxisOffset * drag.X + InputYAxisOffset * drag.Y);
    }
}
