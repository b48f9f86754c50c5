namespace ZizGames.Vehicle.HookHauler;

/// <summary>Marks a thing in the yard that the truck should not hit.</summary>
public sealed class HookHaulerObstacle : Component;
