namespace ZizFramework.Publishing;

/// <summary>Screen sizes to try a scene at.</summary>
public sealed class ResolutionListDataSO : DataAsset
{
    public List<Vector2Int> ResolutionList = [];
}
