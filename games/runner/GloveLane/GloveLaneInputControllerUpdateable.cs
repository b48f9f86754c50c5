/*
 * Listeners hooked up at creation pass each drag delta and release on to the boxer that the main
 * controller holds at that moment.
 */
namespace ZizGames.Runner.GloveLane;

/// <summary>The steering input: a drag moves the boxer sideways, and letting go punches straight ahead.</summary>
public sealed class GloveLaneInputControllerUpdateable : GameplayBehaviourBase
{
    public GloveLaneMainController MainController = null!;
    public GameplayBehaviourInputManagerDraggable InputDraggable = null!;

    /// <summary>Sideways units per screen width of drag.</summary>
    public float DragScaleX = 100;

    /// <summary>
    /// Nothing to do per level: the listeners last as long as this component, and the handlers look
    /// the boxer up anew because each level spawns another.
    /// </summary>
    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    protected override void WhenCreated()
    {
        InputDraggable.OnDragChangedDeltaFromLastMove.AddListener(OnDragMoved);
        InputDraggable.OnDragReleased.AddListener(OnDragReleased);
    }

    protected override void WhenDestroyed()
    {
        // The draggable may already be destroyed, leaving nothing to unhook from.
        if (InputDraggable == null)
            return;

        InputDraggable.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragMoved);
        InputDraggable.OnDragReleased.RemoveListener(OnDragReleased);
    }

    private void OnDragMoved(Vector3 delta)
    {
        // Dividing by screen width makes the move independent of resolution: at scale 100, a delta
        // of half the width gives 50.
        if (MainController.PlayerInstance != null)
            MainController.PlayerInstance.HorizontalMoveDelta(DragScaleX * delta.X / Screen.Width);
    }

    private void OnDragReleased()
    {
        if (MainController.PlayerInstance != null)
            MainController.PlayerInstance.PunchStraight();
    }
}
