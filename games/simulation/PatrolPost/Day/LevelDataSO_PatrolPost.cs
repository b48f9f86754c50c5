/*
 * Holds one roadside day's settings and hands out that same instance, uncopied, as base level
 * data.
 */
namespace ZizGames.Simulation.PatrolPost;

public sealed class LevelDataSO_PatrolPost : LevelDataBaseSO
{
    public LevelDataSerializable_PatrolPost LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
