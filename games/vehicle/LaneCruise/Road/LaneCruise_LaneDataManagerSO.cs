namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The roadside objects of a colour theme, by lane index.</summary>
public sealed class LaneCruise_LaneDataManagerSO : DataAsset
{
    public List<LaneCruise_LaneData> LaneDataList = [];

    /// <summary>An index past the end of the list takes the last entry.</summary>
    public Transform GetTemplateForLaneIndex(int laneIndex) => LaneDataList[Math.Min(laneIndex, LaneDataList.Count - 1)].GetTemplate();
}
