namespace ZizGames.Painting.RelicExcavate;

/// <summary>Washes or polishes the artifact under the finger; the spray and the polish phase each have one, writing their own mask.</summary>
public sealed class RelicExcavatePaintingManager : SurfacePaintingManager;
