/*
 * Passes one Reload call on to the shelves found among the direct children of its own transform.
 */
namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Empties every shelf directly below it.</summary>
public sealed class PuppetMallShelfReloader : Component
{
    public void Reload()
    {
        foreach (var child in Transform.Children)
        {
            // A child that carries no shelf is skipped.
            if (child.SceneObject.TryGet(out PuppetMallShelf? shelf))
                shelf.ClearItems();
        }
    }
}
