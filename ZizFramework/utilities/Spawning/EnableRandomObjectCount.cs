namespace ZizFramework.Utilities;

/// <summary>Leaves a random few of its objects on, each time it is enabled.</summary>
public sealed class EnableRandomObjectCount : Component
{
    /// <summary>Both ends included. A count beyond the list switches them all on.</summary>
    public Vector2Int CountToEnable = new(8, 10);

    public List<SceneObject> ObjectList = [];

    protected override void WhenEnabled()
    {
        foreach (var obj in ObjectList)
            obj.SetActive(false);

        var candidates = new List<SceneObject>(ObjectList);
        for (var left = CountToEnable.Random(isEndRangeInclusive: true); left > 0 && candidates.Count > 0; left--)
            candidates.RemoveAtRandomIndexAndReturn().SetActive(true);
    }
}
