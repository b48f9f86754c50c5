namespace ZizGames.Runner.PrankDash;

/// <summary>Lays a ribbon behind what it tracks, a point each time that has moved far enough, just above the ground by default.</summary>
public sealed class PrankDashPointVectorTrailController : CustomLineRendererTrailController
{
    /// <summary>It always samples while the game runs.</summary>
    public bool ShouldExecute => true;
}
