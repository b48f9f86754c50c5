namespace ZizFramework.Publishing;

/// <summary>The features of the developer options, each with an id of its own.</summary>
public sealed class DeveloperOptionsDataManager : DataAsset
{
    public List<DeveloperOptionsDataSO> FeatureList = [];

    public DeveloperOptionsDataSO? GetFeatureByID(string id) => FeatureList.Find(feature => feature != null && feature.ID == id);
}
