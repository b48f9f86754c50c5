/*
 * Carries one farm's level data, whose template CropSprinkleLevels.All fills in, and hands it out
 * as the base type.
 */
namespace ZizGames.Painting.CropSprinkle;

/// <summary>The asset of one farm level.</summary>
public sealed class LevelDataSO_CropSprinkle : LevelDataBaseSO
{
    public LevelDataSerializable_CropSprinkle LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
