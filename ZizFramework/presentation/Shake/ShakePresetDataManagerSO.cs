namespace ZizFramework.Presentation;

/// <summary>A game's shake presets. Of two with one id, the first counts.</summary>
public sealed class ShakePresetDataManagerSO : DataAsset
{
    public List<ShakePresetDataSO> ShakePresetDataSOList = [];
    public Dictionary<string, ShakePresetDataSO> Dict = [];

    public void Initialize()
    {
        Dict.Clear();
        foreach (var preset in ShakePresetDataSOList)
            Dict.TryAdd(preset.ShakeData.ID, preset);
    }
}
