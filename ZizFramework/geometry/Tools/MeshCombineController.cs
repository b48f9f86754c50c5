namespace ZizFramework.Geometry;

/// <summary>
/// Merges the meshes at and below its object into one on that object, and switches the others off.
/// They are merged where they stand in the world, so the object belongs at the origin.
/// </summary>
public sealed class MeshCombineController : Component
{
    public const int MAX_VERTEX_COUNT = 65536;

    [NotCloned]
    private Mesh? _combined;

    /// <summary>Counts active objects only.</summary>
    public bool CanCombine() =>
        GetAllInChildren<MeshRenderer>().Sum(static part => part.SharedMesh == null ? 0 : part.SharedMesh.VertexCount) < MAX_VERTEX_COUNT;

    public void Combine(bool includeInactive)
    {
        if (!CanCombine() || !TryGet(out MeshRenderer? own))
        {
            Log.Error("Cannot combine meshes");
            return;
        }

        var draft = new MeshDraft();
        foreach (var part in GetAllInChildren<MeshRenderer>(includeInactive))
        {
            if (part.SharedMesh != null)
                draft.Append(part.SharedMesh, part.Transform.LocalToWorld, Color.White);

            part.SceneObject.SetActive(false);
        }

        own.SharedMesh = MeshBuilding.Replace(ref _combined, draft.ToMesh());
        SceneObject.SetActive(true);
    }
}
