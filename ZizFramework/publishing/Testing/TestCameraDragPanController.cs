/*
 * Forwards each drag step to the camera controller as a pair of previous and new position. The
 * input manager must be assigned before WhenCreated subscribes to it.
 */
namespace ZizFramework.Publishing;

/// <summary>Pans the camera by dragging, for a test scene.</summary>
public sealed class TestCameraDragPanController : Component
{
    public GameplayBehaviourInputManagerDraggable _inputManager = null!;

    public CameraDragPanController _cameraDragPanController = null!;

    protected override void WhenCreated() => _inputManager.OnDragChangedNewPosition.AddListener(OnDragged);

    private void OnDragged(Vector3 position) => _cameraDragPanController.Drag(_inputManager.PreviousDraggedPosition, position);
}
