namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>A rectangle of the upright world plane: least and most x and y, in world units.</summary>
public record struct Bounds4(float MinX, float MaxX, float MinY, float MaxY);
