namespace ZizGames.Simulation.HoseBrigade;

/// <summary>The record of a street; it has no fields.</summary>
public sealed class LevelDataSerializable_HoseBrigade : LevelDataBaseSerializable;
