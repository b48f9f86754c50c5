/*
 * Wraps one gig's serializable data in an asset and returns that instance as the base type.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>The asset of one gig.</summary>
public sealed class LevelDataSO_GigCrew : LevelDataBaseSO
{
    public LevelDataSerializable_GigCrew LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
