namespace ZizGames.Simulation.GigCrew;

/// <summary>The setting-up job: the finger's drags go to the stage pieces while the job is on and not yet done.</summary>
public sealed class GigCrewSettingUpLogicController : GigCrewDragLogicController<GigCrewSettingUpDraggableObjectController>
{
    public GigCrewSettingUpMainDraggableController _mainDraggableController = null!;

    protected override LevelPiecesDragController<GigCrewSettingUpDraggableObjectController> Pieces => _mainDraggableController;
}
