namespace ZizFramework.Interface;

/// <summary>How a racing game tells its result.</summary>
public abstract class AbstractRaceLeaderboardDataProvider : Component
{
    /// <summary>In finishing order.</summary>
    public abstract List<IEntityID> GetEntityIDList();
}
