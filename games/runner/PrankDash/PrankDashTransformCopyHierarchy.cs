/*
 * Walks the active transforms under Source and Target depth first, pairs them by their place in
 * that walk, and copies each local position, rotation and scale across when Apply is called.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>Gives a hierarchy the pose of another of the same shape, transform by transform.</summary>
public sealed class PrankDashTransformCopyHierarchy : Component
{
    public Transform Source = null!;
    public Transform Target = null!;

    public void Apply()
    {
        var sources = ActiveHierarchy(Source);
        var targets = ActiveHierarchy(Target);
        // Pairing goes by index alone, so both trees must hold their active children in the same
        // order; equal counts do not prove that.
        if (sources.Count != targets.Count)
        {
            Log.Error("Cached hierarchies don't have the same transform child count!", this);
            return;
        }

        for (var i = 0; i < sources.Count; i++)
        {
            targets[i].LocalPosition = sources[i].LocalPosition;
            targets[i].LocalRotation = sources[i].LocalRotation;
            targets[i].LocalScale = sources[i].LocalScale;
        }
    }

    /// <summary>The root first, then its active descendants depth first.</summary>
    private static List<Transform> ActiveHierarchy(Transform root)
    {
        var list = new List<Transform>();
        Collect(root, list);
        return list;
    }

    private static void Collect(Transform transform, List<Transform> list)
    {
        // An inactive transform is left out with its whole subtree, so one switched off on one
        // side only shortens that side's list.
        if (!transform.SceneObject.IsActiveInHierarchy)
            return;

        list.Add(transform);
        for (var i = 0; i < transform.ChildCount; i++)
            Collect(transform.GetChild(i), list);
    }
}
