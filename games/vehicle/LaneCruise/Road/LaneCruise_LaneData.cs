namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The groups of roadside objects of one lane index, taken in turn without an immediate repeat.</summary>
public sealed class LaneCruise_LaneData
{
    public List<LaneCruise_LaneDataGroupSO> LaneDataGroupList = [];
    public int LastSampledIndex;

    public Transform GetTemplate() => LaneDataGroupList[LaneCruiseLaneChoice.Next(LaneDataGroupList.Count, ref LastSampledIndex)].GetTemplate();
}
