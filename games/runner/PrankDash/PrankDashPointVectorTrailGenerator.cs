namespace ZizGames.Runner.PrankDash;

/// <summary>
/// The ribbon of a trail: a strip through its points with a width, texture and colour along it. Past its limit it keeps the newest
/// points, so that the ribbon still reaches the thing that lays it.
/// </summary>
public sealed class PrankDashPointVectorTrailGenerator : CustomLineRenderer
{
    public PrankDashPointVectorTrailGenerator() => KeepsNewest = true;
}
