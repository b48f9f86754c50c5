namespace ZizGames.Simulation.GigCrew;

/// <summary>The unloading job: the finger's drags go to the boxes while the job is on and not yet done.</summary>
public sealed class GigCrewUnloadingLogicController : GigCrewLogicController
{
    public GameplayBehaviourInputManagerDraggable _inputDraggable = null!;
    public GigCrewUnloadingMainDraggableController _mainDraggableController = null!;

    public GameplayBehaviourInputManagerDraggable InputDraggable => _inputDraggable;

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _envRoot.IsActive = false;
        _inputDraggable.OnDragPressed.AddListener(pos => { if (IsTakingInput) _mainDraggableController.Press(pos); });
        _inputDraggable.OnDragChangedNewPosition.AddListener(pos => { if (IsTakingInput) _mainDraggableController.UpdateDragPos(pos); });
        _inputDraggable.OnDragReleasedPosition.AddListener(pos => { if (IsTakingInput) _mainDraggableController.Release(pos); });
    }
}
