namespace ZizGames.Simulation.GigCrew;

/// <summary>The unloading job: the finger's drags go to the boxes while the job is on and not yet done.</summary>
public sealed class GigCrewUnloadingLogicController : GigCrewDragLogicController<GigCrewDraggableObject3DController>
{
    public GigCrewUnloadingMainDraggableController _mainDraggableController = null!;

    protected override LevelPiecesDragController<GigCrewDraggableObject3DController> Pieces => _mainDraggableController;
}
