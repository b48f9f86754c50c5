namespace ZizGames.Runner.FuseSprint;

/// <summary>What the bomb has grown into, weakest first; the evolution level shown is the value plus one.</summary>
public enum FuseSprintBombType
{
    Grenade = 0,
    Dynamite = 1,
    C4 = 2,
    Atomic = 3,
    Futuristic = 4,
}
