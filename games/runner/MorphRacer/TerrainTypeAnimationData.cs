namespace ZizGames.Runner.MorphRacer;

/// <summary>How each form looks on one terrain.</summary>
public sealed class TerrainTypeAnimationData
{
    public MorphRacerLevelDataSerializable.ObstacleType ObstacleType;
    public List<VehicleTypeAnimationData> VehicleTypeDataList = [];
}
