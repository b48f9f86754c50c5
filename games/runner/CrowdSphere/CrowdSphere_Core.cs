namespace ZizGames.Runner.CrowdSphere;

/// <summary>Builds each level from its template under itself, and takes it down again with the camera put back where it started.</summary>
public sealed class CrowdSphere_Core : LevelTemplateCore<CrowdSphere_Core, CrowdSphere_Player>
{
    /// <summary>The level's ball while it still plays; none once it is gone.</summary>
    public static CrowdSphere_Player? LivePlayer()
    {
        var core = Instance;
        return core == null || core.Player == null ? null : core.Player;
    }
}
