/*
 * Align leaves child 0 where it stands and measures the others from it, so repeating the call
 * gives the same layout.
 */
namespace ZizFramework.Utilities;

/// <summary>Lines children up behind the first, a fixed world offset apart.</summary>
public sealed class PositionChildrenHelper : Component
{
    public Transform? ReferenceTransform;
    public Vector3 Offset = new(0, 0, 45);

    public void Align()
    {
        if (ReferenceTransform == null)
            return;

        // With the default offset, child 2 lands 90 units along z from child 0.
        for (var i = 1; i < ReferenceTransform.ChildCount; i++)
            ReferenceTransform.GetChild(i).Position = ReferenceTransform.GetChild(0).Position + Offset * i;
    }

    protected override void OnAdded() => ReferenceTransform = ReferenceTransform.Or(Transform);
}
