namespace ZizGames.Runner.GutBumpDerby;

/// <summary>A floor that only one team may stand on.</summary>
public interface IGutBumpDerbyTeamFloor
{
    int RestrictedToTeam { get; }
}
