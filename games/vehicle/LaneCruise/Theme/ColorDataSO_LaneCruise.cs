namespace ZizGames.Vehicle.LaneCruise;

/// <summary>How the race looks in one area: the sky, the ground, the road surfaces and what lines the road.</summary>
public sealed class ColorDataSO_LaneCruise : ColorDataBaseSO
{
    public Sprite? EnvironmentSprite;
    public Material? SkyMaterial;

    /// <summary>One per block of levels in turn; at least one.</summary>
    public List<Material> RoadMaterialList = [];

    public Material? GroundMaterial;
    public LaneCruise_LaneDataManagerSO LaneDataManagerSO = new();
    public List<LaneCruiseLaneTrackData> LaneDataList = [];

    /// <summary>The road of the block of <paramref name="perLevelCount"/> levels that holds <paramref name="levelIndex"/>; the count of themes takes no part.</summary>
    public Material GetCurrentRoadMaterial(int levelIndex, int colorDataCount, int perLevelCount) =>
        RoadMaterialList[levelIndex / perLevelCount % RoadMaterialList.Count];

    /// <summary>The road material of the theme in use for the current level; none while no lane race theme is applied.</summary>
    public static Material? CurrentRoadMaterial()
    {
        var runtime = ColorRuntimeManager.Instance;
        if (runtime == null || runtime.CurrentColorData is not ColorDataSO_LaneCruise theme || theme.RoadMaterialList.Count == 0)
            return null;

        return theme.GetCurrentRoadMaterial(LevelManager.Instance.CurrentLevelIndex, runtime.ColorDataManager.ColorDataSOList.Count,
            ColorRuntimeBridgeLevels.Instance.ColorDataPerLevelsCount);
    }
}
