namespace ZizGames.Painting.ClaySculpt;

/// <summary>The root of a figure: its parts in the order in which they are made.</summary>
public sealed class ClaySculptLevelDataController : Component
{
    public List<ClaySculptLevelDataElement> ElementList = [];

    public int GetElementCount() => ElementList.Count;

    public ClaySculptLevelDataElement GetElementAtIndex(int index) => ElementList[index];

    public void Setup()
    {
        foreach (var element in ElementList)
            element.Setup();
    }

    public void SetVisible(bool value)
    {
        foreach (var element in ElementList)
            element.SetVisible(value);
    }

    /// <summary>Fills the list with the active parts of the hierarchy, in hierarchy order.</summary>
    public void CacheElements()
    {
        ElementList.Clear();
        ElementList.AddRange(SceneObject.GetAllInChildren<ClaySculptLevelDataElement>(includeInactive: false));
    }
}
