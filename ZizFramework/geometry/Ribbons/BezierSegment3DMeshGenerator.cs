namespace ZizFramework.Geometry;

/// <summary>
/// A chain of Bézier segments as one path, by a parameter that runs from 0 to 1 in proportion to measured length, and a flat ribbon along it.
/// The ribbon's vertices are world positions, so its renderer belongs at the origin. Each build makes a new mesh; whoever rebuilds calls
/// <see cref="DestroyMesh"/> first.
/// </summary>
public sealed class BezierSegment3DMeshGenerator : Component, IDrawGizmos
{
    public Transform? StartTransform;
    public Transform? EndTransform;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;

    /// <summary>First segment first; each is expected to start where the one before it ends.</summary>
    public List<BezierSegment> BezierSegmentList = [];

    /// <summary>Across the ribbon, in world units.</summary>
    public float Width = 5;

    /// <summary>Samples in each segment, both ends included.</summary>
    public int PointCount = 100;

    /// <summary>The material's horizontal texture scale is this times the path's length.</summary>
    public float UVPerUnit = 0.01f;

    /// <summary>Shared: every user sees the scale that a build writes.</summary>
    public Material? Material;

    public bool HasGeneratedMesh;

    /// <summary>Measured by the last build or <see cref="CalculateLength"/>.</summary>
    public float TotalLength;

    /// <summary>For each segment its length (x), and the parameters where it starts (y) and ends (z).</summary>
    public List<Vector3> SegmentLengthTStartEndList = [];

    public bool CanDrawGizmos = true;
    public bool CanDrawGizmosAlways;
    public Color GizmoColor = Color.Yellow;
    public float GizmoRadius = 0.5f;
    public float GizmoT;
    public float GizmoVectorLength = 5;

    private bool IsComplete => BezierSegmentList.Count > 0 && BezierSegmentList.TrueForAll(static segment => segment != null && segment.IsComplete);

    public void GenerateMesh()
    {
        HasGeneratedMesh = true;
        var mesh = new Mesh { Name = "BezierSegment3D" };
        if (this.CanBuild(IsComplete && PointCount >= 2 && Width != 0, "complete segments, a width and two points to a segment"))
            Build(mesh);
        else
            Measure(null, null);

        if (Material != null)
            Material.MainTextureScale = new Vector2(UVPerUnit * TotalLength, 1);

        MeshFilter.SharedMesh = mesh;
        if (MeshCollider != null)
            MeshCollider.SharedMesh = mesh;

        if (StartTransform != null)
            PositionTransform(StartTransform, 0);
        if (EndTransform != null)
            PositionTransform(EndTransform, 1);
    }

    public void DestroyMesh()
    {
        if (MeshFilter == null || MeshFilter.SharedMesh == null)
            return;

        Destroy(MeshFilter.SharedMesh);
        MeshFilter.SharedMesh = null;
    }

    public void CalculateLength() => Measure(null, null);

    public Vector3 GetPositionForT(float t)
    {
        var (segment, local) = Locate(t);
        return segment.GetPosition(local);
    }

    public Vector3 GetPositionForwardNormalForT(float t, out Vector3 normal, out Vector3 forward)
    {
        var (segment, local) = Locate(t);
        return segment.GetPosition(local, out normal, out forward);
    }

    public Vector3 GetPositionForwardNormalForTSegment(int s, float t, out Vector3 normal, out Vector3 forward) =>
        BezierSegmentList[s].GetPosition(t, out normal, out forward);

    /// <summary>Puts the transform on the path, looking along it with the path's normal as its up.</summary>
    public void PositionTransform(Transform transform, float t)
    {
        var position = GetPositionForwardNormalForT(t, out var normal, out var forward);
        transform.SetPose(position, Quaternion.LookRotation(forward, normal));
    }

    public void OnDrawGizmos()
    {
        if (!CanDrawGizmos || !IsComplete)
            return;

        var point = GetPositionForwardNormalForT(GizmoT, out var normal, out var forward);
        Gizmos.Color = GizmoColor;
        Gizmos.DrawWireSphere(point, GizmoRadius);
        Gizmos.DrawRay(point, normal * GizmoVectorLength);
        Gizmos.DrawRay(point, forward * GizmoVectorLength);
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    private void Build(Mesh mesh)
    {
        int count = BezierSegmentList.Count;
        var vertices = new Vector3[2 * PointCount * count];
        var uvs = new Vector2[vertices.Length];
        var triangles = new int[(6 * PointCount - 6) * count];
        Measure(vertices, uvs);

        for (int segment = 0, index = 0; segment < count; segment++)
        {
            for (int l = 0; l < PointCount - 1; l++, index += 6)
            {
                int a = 2 * (segment * PointCount + l);
                (triangles[index], triangles[index + 1], triangles[index + 2]) = (a, a + 2, a + 1);
                (triangles[index + 3], triangles[index + 4], triangles[index + 5]) = (a + 1, a + 2, a + 3);
            }
        }

        mesh.Vertices = vertices;
        mesh.Triangles = triangles;
        mesh.UVs = uvs;
        mesh.RecalculateNormals();
    }

    /// <summary>Rebuilds the length table; given arrays, also writes the ribbon's edges and texture coordinates.</summary>
    private void Measure(Vector3[]? vertices, Vector2[]? uvs)
    {
        SegmentLengthTStartEndList.Clear();
        TotalLength = 0;
        if (!IsComplete || PointCount < 2)
            return;

        float halfWidth = Width / 2;
        for (int i = 0; i < BezierSegmentList.Count; i++)
        {
            var segment = BezierSegmentList[i];
            float length = 0;
            var previous = Vector3.Zero;
            for (int l = 0; l < PointCount; l++)
            {
                var point = segment.GetPosition(MeshBuilding.Fraction(l, PointCount), out var normal, out var forward);
                if (l > 0)
                    length += Vector3.Distance(previous, point);

                previous = point;
                if (vertices == null || uvs == null)
                    continue;

                int left = 2 * (i * PointCount + l);
                var side = Vector3.Cross(normal, forward).Normalized * halfWidth;
                (vertices[left], vertices[left + 1]) = (point - side, point + side);
                float u = TotalLength + length;
                (uvs[left], uvs[left + 1]) = (new Vector2(u, 0), new Vector2(u, 1));
            }

            TotalLength += length;
            SegmentLengthTStartEndList.Add(new Vector3(length, 0, 0));
        }

        ShareOutParameters();
    }

    // A path of no length gives each segment an equal share, so that look-ups stay finite.
    private void ShareOutParameters()
    {
        var table = SegmentLengthTStartEndList;
        float sum = 0, end = 0;
        for (int k = 0; k < table.Count; k++)
        {
            sum += table[k].X;
            float start = end;
            end = TotalLength > 0 ? Maths.Clamp01(sum / TotalLength) : (k + 1f) / table.Count;
            table[k] = new Vector3(table[k].X, start, end);
        }

        table[^1] = table[^1] with { Z = 1 };
    }

    private (BezierSegment Segment, float Local) Locate(float t)
    {
        if (t >= 1)
            return (BezierSegmentList[^1], 1);

        var table = SegmentLengthTStartEndList;
        for (int k = 0; k < table.Count && k < BezierSegmentList.Count; k++)
        {
            if (table[k].Z >= t)
                return (BezierSegmentList[k], Maths.InverseLerp(table[k].Y, table[k].Z, t));
        }

        return (BezierSegmentList[0], t);
    }
}
