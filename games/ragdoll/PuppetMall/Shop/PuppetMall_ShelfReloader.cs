/*
 * Reload has the shelves among its direct children destroy their items at once, and puts nothing
 * back.
 */
namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Empties every shelf directly below it.</summary>
public sealed class PuppetMall_ShelfReloader : Component
{
    public void Reload()
    {
        foreach (var child in Transform.Children)
        {
            // Children without a shelf are passed over.
            if (child.SceneObject.TryGet(out PuppetMall_Shelf? shelf))
                shelf.ClearItems();
        }
    }
}
