namespace ZizGames.Simulation.GigCrew;

/// <summary>A job played by dragging its pieces: its scenery waits hidden, and the finger's drags go to the pieces while the job is on and not yet done.</summary>
public abstract class GigCrewDragLogicController<TPiece> : GigCrewLogicController
    where TPiece : Component
{
    public GameplayBehaviourInputManagerDraggable _inputDraggable = null!;

    public GameplayBehaviourInputManagerDraggable InputDraggable => _inputDraggable;

    /// <summary>The job's drag controller.</summary>
    protected abstract LevelPiecesDragController<TPiece> Pieces { get; }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _envRoot.IsActive = false;
        Pieces.Listen(_inputDraggable, () => IsTakingInput);
    }
}
