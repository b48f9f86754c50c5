namespace ZizGames.Painting.RelicExcavate;

/// <summary>How much of the artifact one phase has covered; the spray and the polish phase each have their own.</summary>
public sealed class RelicExcavatePaintingImplicitManager : SamplePointCoverageManager;
