namespace ZizGames.Simulation.HoseBrigade;

/// <summary>The asset of a street: its record carries nothing, for the street itself is the level.</summary>
public sealed class LevelDataSO_HoseBrigade : LevelDataBaseSO
{
    public LevelDataSerializable_HoseBrigade LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
