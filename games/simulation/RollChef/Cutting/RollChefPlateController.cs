namespace ZizGames.Simulation.RollChef;

/// <summary>The serving plate: the places of the four served pieces, as local positions on it.</summary>
public sealed class RollChefPlateController : Component
{
    public Transform LeftDownPiecePositionReferenceTransform = null!;
    public Transform RightDownPiecePositionReferenceTransform = null!;
    public Transform LeftUpPiecePositionReferenceTransform = null!;
    public Transform RightUpPiecePositionReferenceTransform = null!;
}
