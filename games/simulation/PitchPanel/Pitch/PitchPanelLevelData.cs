namespace ZizGames.Simulation.PitchPanel;

/// <summary>A level: the money to start with and to reach, the products in the order they are pitched, and the inventors' manners.</summary>
public sealed class PitchPanelLevelData : LevelDataBaseSerializable
{
    /// <summary>Kept with the level; the game does not read it.</summary>
    public float LossRate;

    public float GoalAmount;

    public float StartAmount;

    /// <summary>Seconds each inventor waits for an answer, from the moment the curtains open; 0 leaves the panel's own wait.</summary>
    public float Patience;

    public List<PitchPanelProductSO> AvailableProducts = [];

    /// <summary>Each pitch draws one of these at random.</summary>
    public List<PitchPanelInventorSO> AvailableInvestors = [];
}
