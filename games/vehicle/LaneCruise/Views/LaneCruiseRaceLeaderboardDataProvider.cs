namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The race's result for the leaderboard: every car by its final place.</summary>
public sealed class LaneCruiseRaceLeaderboardDataProvider : AbstractRaceLeaderboardDataProvider
{
    public override List<IEntityID> GetEntityIDList() => [.. LaneCruiseRoadManager.Instance.CarBaseByOrderList];
}
