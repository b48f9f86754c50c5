namespace ZizGames.Vehicle.HillCoaster;

/// <summary>Marks the finish of a course: the rider who rides into its trigger wins.</summary>
public sealed class HillCoasterEndTrigger : Component;
