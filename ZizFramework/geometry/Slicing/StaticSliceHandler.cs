namespace ZizFramework.Geometry;

/// <summary>
/// Cuts a rigid (not skinned) object: every active mesh under it is split by the plane, each half keeps the mesh's materials and
/// closes its cut with <see cref="CapMaterial"/>, and the halves gather into two new objects beside the original. The original then
/// stops showing and colliding, but stays, so that its components can still be asked about the slice.
/// </summary>
public sealed class StaticSliceHandler(SceneObject source, Plane plane, List<Collider> colliders)
{
    /// <summary>The smallest side of a piece's box collider, in world units; a zero-sized shape is refused by the physics.</summary>
    private const float ThinnestBox = 0.02f;

    public SceneObject Source { get; } = source;

    /// <summary>World space.</summary>
    public Plane Plane { get; } = plane;

    /// <summary>Switched off once the pieces stand in for the object.</summary>
    public List<Collider> Colliders { get; } = colliders;

    /// <summary>The face of the cut; without one, the cut shows the last material of each mesh.</summary>
    public Material? CapMaterial { get; init; }

    public SliceResult Cut()
    {
        var renderers = Source.GetAllInChildren<MeshRenderer>();
        var halves = new List<(MeshRenderer Renderer, Mesh Positive, Mesh Negative)>();
        foreach (var renderer in renderers)
        {
            var mesh = renderer.SharedMesh;
            if (renderer.Enabled && mesh != null && MeshSlicer.TrySlice(mesh, InSpaceOf(renderer.Transform), out var positive, out var negative))
                halves.Add((renderer, positive, negative));
        }

        if (halves.Count == 0)
            return SliceResult.Missed;

        var result = new SliceResult(true, Piece("Positive"), Piece("Negative"));
        foreach (var (renderer, positive, negative) in halves)
        {
            Show(result.Positive!, renderer, positive);
            Show(result.Negative!, renderer, negative);
        }

        foreach (var renderer in renderers)
            renderer.Enabled = false;
        foreach (var collider in Colliders)
            collider.Enabled = false;
        return result;
    }

    /// <summary>The plane in the local space of the transform: n·(M p) + d = (Mᵀ n)·p + (n·t + d).</summary>
    private Plane InSpaceOf(Transform transform)
    {
        var matrix = transform.LocalToWorld;
        var normal = Plane.Normal;
        var local = new Vector3(
            Vector3.Dot(normal, Vector3.TransformNormal(Vector3.UnitX, matrix)),
            Vector3.Dot(normal, Vector3.TransformNormal(Vector3.UnitY, matrix)),
            Vector3.Dot(normal, Vector3.TransformNormal(Vector3.UnitZ, matrix)));
        return new Plane(local, Vector3.Dot(normal, matrix.Translation) + Plane.D);
    }

    private SceneObject Piece(string side)
    {
        var piece = new SceneObject($"{Source.Name} {side}") { Layer = Source.Layer };
        piece.Transform.SetParent(Source.Transform.Parent, keepWorldPose: false);
        piece.Transform.SetPose(Source.Transform.Position, Source.Transform.Rotation);
        piece.Transform.LocalScale = Source.Transform.LocalScale;
        piece.Add(new Body { IsKinematic = true, UseGravity = false });
        return piece;
    }

    private void Show(SceneObject piece, MeshRenderer original, Mesh half)
    {
        var part = new SceneObject(original.SceneObject.Name) { Layer = piece.Layer };
        part.Transform.SetParent(piece.Transform, keepWorldPose: false);
        part.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
        part.Transform.LocalScale = Divide(original.Transform.WorldScale, piece.Transform.WorldScale);

        // The halves keep the original's sub-meshes and end with the cap.
        var slots = new Material[half.SubMeshCount];
        for (var i = 0; i < slots.Length - 1; i++)
            slots[i] = original.MaterialAt(i);
        slots[^1] = CapMaterial != null ? CapMaterial : original.MaterialAt(slots.Length - 2);

        part.Add(new MeshRenderer { SharedMesh = half, SharedMaterials = slots, CastsShadows = original.CastsShadows });
        var bounds = half.Bounds;
        part.Add(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new Vector3(ThinnestBox)) });
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 1 : a.X / b.X, b.Y == 0 ? 1 : a.Y / b.Y, b.Z == 0 ? 1 : a.Z / b.Z);
}
