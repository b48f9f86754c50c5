/*
 * Wraps one level's data so that JarSwitchLevels can yield it as a LevelDataBaseSO.
 */
namespace ZizGames.Puzzle.JarSwitch;

public sealed class LevelDataSO_JarSwitch : LevelDataBaseSO
{
    public LevelDataSerializable_JarSwitch LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
