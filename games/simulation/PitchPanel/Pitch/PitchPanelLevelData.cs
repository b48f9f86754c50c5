namespace ZizGames.Simulation.PitchPanel;

/// <summary>A level: the money to start with and to reach, the products in the order they are pitched, and the inventors' manners.</summary>
public sealed class PitchPanelLevelData : LevelDataBaseSerializable
{
    /// <summary>Kept with the level; the game does not read it.</summary>
    public float LossRate;

    public float GoalAmount;

    public float StartAmount;

    public List<PitchPanelProductSO> AvailableProducts = [];

    /// <summary>Each pitch draws one of these at random.</summary>
    public List<PitchPanelInventorSO> AvailableInvestors = [];
}
