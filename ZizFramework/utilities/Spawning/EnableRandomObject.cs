/*
 * Draws one index, then switches each entry on or off by comparing its position with the draw.
 */
namespace ZizFramework.Utilities;

/// <summary>Leaves one of its objects on, chosen at random.</summary>
public sealed class EnableRandomObject : Component
{
    public bool ExecuteOnEnable;
    public List<SceneObject> EntityList = [];
    public SceneObject? EnabledObject;

    public void Execute()
    {
        var chosen = Random.Range(0, EntityList.Count);
        // The list must hold at least one object, since indexing an empty list throws.
        EnabledObject = EntityList[chosen];
        for (var i = 0; i < EntityList.Count; i++)
            EntityList[i].SetActive(i == chosen);
    }

    protected override void WhenEnabled()
    {
        if (ExecuteOnEnable)
            Execute();
    }
}
