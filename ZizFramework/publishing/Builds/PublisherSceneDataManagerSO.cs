/*
 * Keeps the list of per-publisher build assets and finds them by PublisherID. Callers go through
 * Instance, which caches the loaded asset and repeats the load on each access for as long as it is
 * null.
 */
namespace ZizFramework.Publishing;

/// <summary>The build needs of every publisher, loaded from the resources by name when first asked for.</summary>
public sealed class PublisherSceneDataManagerSO : DataAsset
{
    public const string ResourceName = "PublisherSceneDataManagerSO";

    private static readonly SceneLocal<PublisherSceneDataManagerSO?> _instance = new(keptAcrossLoads: true);

    public List<PublisherSceneDataSO> PublisherSceneDataSOList = [];

    public static PublisherSceneDataManagerSO? Instance => _instance.Value != null ? _instance.Value : _instance.Value = Resources.Load<PublisherSceneDataManagerSO>(ResourceName);

    public List<string> GetPublisherIDList() => [.. PublisherSceneDataSOList.Select(static data => data.PublisherID)];

    /// <summary>
    /// Returns the first entry whose ID matches exactly, case included; without a match it logs an
    /// error and returns null.
    /// </summary>
    public PublisherSceneDataSO? GetPublisherSceneDataSOForID(string id)
    {
        var found = PublisherSceneDataSOList.Find(data => data.PublisherID == id);
        if (found == null)
            Log.Error($"PublisherSceneDataSO with id \"{id}\" not found", this);
        return found;
    }
}
