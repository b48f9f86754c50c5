namespace ZizGames.Runner.GutBumpDerby;

/// <summary>A team's way on from a platform: only that team may walk it, through a row of walls that want a belly to break.</summary>
public sealed class GutBumpDerbyBridge : Component, IGutBumpDerbyTeamFloor
{
    public int RestrictedToTeam;
    public new Transform Start = null!;
    public Transform End = null!;
    public GutBumpDerbyWall? WallTemplate;
    public int WallCount;

    /// <summary>The look of each team's bridge; only the owner's is shown.</summary>
    public SceneObject[] TeamObjects = [];

    public List<GutBumpDerbyWall> Walls = [];

    int IGutBumpDerbyTeamFloor.RestrictedToTeam => RestrictedToTeam;

    /// <summary>The first wall along the bridge that still stands; none once all are broken.</summary>
    public GutBumpDerbyWall? FirstObstacle
    {
        get
        {
            foreach (var wall in Walls)
            {
                if (wall != null)
                    return wall;
            }

            return null;
        }
    }

    /// <summary>Gives the bridge to a team and stands its walls evenly along it, none at the ends.</summary>
    public void SetTeam(int teamIndex)
    {
        RestrictedToTeam = teamIndex;
        for (var i = 0; i < TeamObjects.Length; i++)
            TeamObjects[i].SetActive(i == teamIndex);

        if (WallTemplate == null)
            return;

        for (var i = 0; i < WallCount; i++)
        {
            var at = Maths.Lerp(Start.Position, End.Position, (i + 1f) / (WallCount + 1));
            Walls.Add(Instantiate(WallTemplate, at, Transform.Rotation, Transform));
        }

        for (var i = 0; i < Walls.Count; i++)
            Walls[i].Setup(i, teamIndex);
    }
}
