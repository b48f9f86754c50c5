namespace ZizGames.Vehicle.HookHauler;

/// <summary>The root of a yard: where the truck starts and where it brings the cars.</summary>
public sealed class HookHaulerLevel : Component
{
    public HookHaulerGoal StartPosition = null!;

    /// <summary>Every parked car in the scene, searched anew each time; so no parked car may stand outside the level.</summary>
    public HookHaulerParkedCar[] Cars => [.. Scene.FindAll<HookHaulerParkedCar>()];
}
