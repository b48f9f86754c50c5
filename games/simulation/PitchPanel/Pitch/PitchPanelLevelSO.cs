/*
 * Holds one pitch level as an asset, handing out its own Data instance rather than a copy.
 */
namespace ZizGames.Simulation.PitchPanel;

public sealed class PitchPanelLevelSO : LevelDataBaseSO
{
    public PitchPanelLevelData Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;
}
