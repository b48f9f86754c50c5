namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>The dummy's whole body as one ragdoll, thrown by the hydrant.</summary>
public sealed class HazardStroll_Ragdoll : GenericRagdoll;
