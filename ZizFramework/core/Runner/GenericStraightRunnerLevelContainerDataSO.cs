namespace ZizFramework.Core;

/// <summary>A table of track pieces that several controllers can share.</summary>
public sealed class GenericStraightRunnerLevelContainerDataSO : DataAsset
{
    public List<GenericStraightRunnerLevelSerializableData> DataList = [];

    public SceneObject? GetObjectForID(string id) => DataList.Find(piece => piece.ID == id)?.Template;
}
