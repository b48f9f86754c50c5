namespace ZizFramework.Publishing;

/// <summary>The default feature set and those that may be selected over it.</summary>
public sealed class FeatureSetDataManager : DataAsset
{
    public FeatureSetData DefaultFeatureSet = new();

    public List<FeatureSetData> FeatureSetDataList = [];
}
