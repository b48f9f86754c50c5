namespace ZizFramework.Geometry;

/// <summary>Dents a copy of a mesh by pushing its vertices out of spheres. Dents add up until they are reset.</summary>
public sealed class DeformMeshInsideSphereController : Component
{
    public Transform? TestSphere;
    public float TestSphereRadius = 1;

    /// <summary>How far beyond the sphere's surface vertices are pushed.</summary>
    public float RadiusOffset = 0.1f;

    public MeshRenderer MeshFilter = null!;
    public Mesh? OriginalMesh;

    [NotCloned]
    public Mesh? DeformingMesh;

    [NotCloned]
    private Vector3[] _vertices = [];

    public void Initialize()
    {
        if (DeformingMesh != null || MeshFilter.SharedMesh == null)
            return;

        OriginalMesh = MeshFilter.SharedMesh;
        MeshFilter.Mesh = DeformingMesh = OriginalMesh.Clone();
        _vertices = [.. OriginalMesh.Vertices];
    }

    /// <summary>The position is in the world, but the radius is in the mesh's own units.</summary>
    public void Deform(Vector3 spherePosition, float radius)
    {
        Initialize();
        var centre = MeshFilter.Transform.InverseTransformPoint(spherePosition);
        bool moved = false;
        foreach (ref var vertex in _vertices.AsSpan())
        {
            if (Vector3.DistanceSquared(vertex, centre) >= radius * radius)
                continue;

            vertex = centre + (vertex - centre).Normalized * (radius + RadiusOffset);
            moved = true;
        }

        if (!moved || DeformingMesh == null)
            return;

        DeformingMesh.Vertices = _vertices;
        DeformingMesh.RecalculateNormals();
    }

    public void ResetDeform()
    {
        if (OriginalMesh != null)
            MeshFilter.SharedMesh = OriginalMesh;

        DeformingMesh = null;
    }

    public void TestDeform()
    {
        if (TestSphere != null)
            Deform(TestSphere.Position, TestSphereRadius * TestSphere.LocalScale.X);
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    protected override void Start() => Initialize();
}
