namespace ZizGames.Simulation.PitchPanel;

/// <summary>An inventor's manner of asking: the price asked is the product's average price times (1 + <see cref="PriceChange"/>).</summary>
public sealed class PitchPanelInventorSO : DataAsset
{
    public float PriceChange;
}
