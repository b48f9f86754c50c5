namespace ZizEngine.Mechanics;

/// <summary>
/// A mesh's triangles, or its convex hull. Triangles are a surface without an inside, for static and kinematic things;
/// on a dynamic body the hull is used whatever <see cref="Convex"/> says.
/// </summary>
public sealed class MeshCollider : Collider
{
    /// <summary>At first the mesh that its object shows. After editing the mesh, assign it again.</summary>
    public Mesh? SharedMesh
    {
        get;
        set
        {
            field = value;
            Invalidate(Staleness.Shape);
        }
    }

    public bool Convex { get; set => Reshape(ref field, value); }

    internal override bool MayBeConcave => !Convex;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly)
    {
        if (SharedMesh == null || scale == Vector3.Zero)
            shape.Clear();
        else if (Convex || convexOnly)
            shape.SetHull(SharedMesh.Vertices, scale);
        else
            shape.SetMesh(SharedMesh.Vertices, SharedMesh.Triangles, scale);
    }

    internal Vector2 TextureCoordinate((int A, int B, int C) corners, Vector3 weights)
    {
        var uvs = SharedMesh is null ? default : SharedMesh.UVs;
        return Math.Max(corners.A, Math.Max(corners.B, corners.C)) < uvs.Length
            ? uvs[corners.A] * weights.X + uvs[corners.B] * weights.Y + uvs[corners.C] * weights.Z
            : Vector2.Zero;
    }

    protected override void OnAdded() => SharedMesh ??= ShownMesh;
}
