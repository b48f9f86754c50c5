namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>A shelf whose items lie below <see cref="ItemsParent"/>; its items are on sale while it is.</summary>
public sealed class PuppetMall_Shelf : Component
{
    public Transform ItemsParent = null!;
    public bool IsOnSale = true;

    /// <summary>Removes every item at once, the last first.</summary>
    public void ClearItems()
    {
        for (var i = ItemsParent.ChildCount - 1; i >= 0; i--)
            DestroyNow(ItemsParent.GetChild(i).SceneObject);
    }

    /// <summary>The shelves come filled with their level.</summary>
    public void SpawnItems()
    {
    }
}
