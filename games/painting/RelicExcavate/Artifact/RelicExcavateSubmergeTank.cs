namespace ZizGames.Painting.RelicExcavate;

/// <summary>Marks the water tank: a trigger belongs to it when it or an ancestor carries this.</summary>
public sealed class RelicExcavateSubmergeTank : Component;
