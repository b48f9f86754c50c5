namespace ZizGames.Simulation.GigCrew;

/// <summary>Names spots of a stage by id; the mixing signals stand on them.</summary>
public sealed class GigCrewSettingUpLevelData : Component
{
    public List<IDTransformData> IDTransformDataList = [];

    public Transform? GetTransformForID(string id) => IDTransformDataList.Find(data => string.Equals(data.ID, id, StringComparison.Ordinal))?.Transform;
}
