namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Templates of one kind of roadside object, handed out without an immediate repeat.</summary>
public sealed class LaneCruise_LaneDataGroupSO : DataAsset
{
    public List<Transform> TemplateList = [];

    /// <summary>Kept for as long as the asset lives, across pieces and levels.</summary>
    public int LastSampledIndex;

    public Transform GetTemplate() => TemplateList[LaneCruiseLaneChoice.Next(TemplateList.Count, ref LastSampledIndex)];
}
