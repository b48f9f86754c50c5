/*
 * Turns the base class's began, moved and ended calls into events. A press sets the anchor, and a
 * move is measured both from it and from the position before.
 */
namespace ZizFramework.Core;

/// <summary>Reports the pointer as drag events, in screen pixels.</summary>
public class GameplayBehaviourInputManagerDraggable : GameplayBehaviourInputManagerBase
{
    public readonly SafeEvent<Vector3> OnDragPressed = new();
    public readonly SafeEvent OnDragReleased = new();
    public readonly SafeEvent<Vector3> OnDragReleasedPosition = new();

    /// <summary>With the vector from the press to the pointer.</summary>
    public readonly SafeEvent<Vector3> OnDragChangedDelta = new();

    public readonly SafeEvent<Vector3> OnDragChangedDeltaFromLastMove = new();
    public readonly SafeEvent<Vector3> OnDragChangedNewPosition = new();

    public Vector3 DraggedVector { get; private set; }

    public Vector3 PressPosition { get; private set; }

    public Vector3 PreviousDraggedPosition { get; private set; }

    public Vector3 CurrentDraggedPosition { get; private set; }

    public override void OnTouchBegan(Vector3 screenSpacePosition)
    {
        // All three start at the press, so the first move is measured from there: pressed at x =
        // 100, then moved to 130 and 150, the steps are 30 and 20, the vectors from the press 30
        // and 50.
        PressPosition = PreviousDraggedPosition = CurrentDraggedPosition = screenSpacePosition;
        OnDragPressed.Invoke(screenSpacePosition);
    }

    public override void OnTouchMoved(Vector3 screenSpacePosition)
    {
        DraggedVector = screenSpacePosition - PressPosition;
        // Taken before the current position is overwritten, or the step would be zero.
        PreviousDraggedPosition = CurrentDraggedPosition;
        CurrentDraggedPosition = screenSpacePosition;
        OnDragChangedDeltaFromLastMove.Invoke(screenSpacePosition - PreviousDraggedPosition);
        OnDragChangedDelta.Invoke(DraggedVector);
        OnDragChangedNewPosition.Invoke(screenSpacePosition);
    }

    public override void OnTouchEnded(Vector3 screenSpacePosition)
    {
        // Can come without a press, when a touch is first seen as it lifts.
        OnDragReleased.Invoke();
        OnDragReleasedPosition.Invoke(screenSpacePosition);
    }
}
