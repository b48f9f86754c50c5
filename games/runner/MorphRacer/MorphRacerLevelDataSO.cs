/*
 * Wraps one race's level data and hands callers that same instance, not a copy.
 */
namespace ZizGames.Runner.MorphRacer;

/// <summary>The asset of one race.</summary>
public sealed class MorphRacerLevelDataSO : LevelDataBaseSO
{
    public MorphRacerLevelDataSerializable Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;
}
