namespace ZizFramework.Geometry;

/// <summary>
/// A wedge of a thick ring about the y axis: between two radii and two heights, over an angle range, with flat ends.
/// Angles are in degrees from +x towards +z; the arc runs from <see cref="StartAngle"/> upwards by the difference of the two angles.
/// Each build makes a new mesh.
/// </summary>
public sealed class GenerateArcModel : Component, IDrawGizmos
{
    public float YStart = -0.5f;
    public float YEnd = 0.5f;
    public float InnerRadius = 1;
    public float OuterRadius = 1.5f;
    public float AngleDegreesPerPoint = 4;
    public float StartAngle;
    public float EndAngle = 60;
    public bool GenerateCaps = true;
    public bool GenerateUV = true;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;

    [NotCloned]
    private Mesh? _mesh;

    /// <summary>Steps of at most <paramref name="degPerPoint"/> that cover the range.</summary>
    public static int GetCountForAngles(float startAngle, float endAngle, float degPerPoint) =>
        (int)MathF.Ceiling(MathF.Abs(endAngle - startAngle) / degPerPoint);

    /// <summary>One point more than <see cref="GetCountForAngles"/>, evenly spread, both ends included.</summary>
    public static List<Vector3> GetArcVertices(float startAngle, float endAngle, Vector3 center, float radius, float degPerPoint)
    {
        int steps = GetCountForAngles(startAngle, endAngle, degPerPoint);
        float span = MathF.Abs(endAngle - startAngle);
        var points = new List<Vector3>(steps + 1);
        for (int i = 0; i <= steps; i++)
            points.Add(center + radius * MeshBuilding.AroundY(steps > 0 ? span * i / steps + startAngle : startAngle));

        return points;
    }

    /// <summary>Writes <paramref name="count"/> points, both ends included, twice over: from <paramref name="startIndex"/> and from there plus the count.</summary>
    public static void GetArcVertices(
        Vector3[] vertices, int startIndex, int count, int assignCount, float startAngle, float endAngle, Vector3 center, float radius)
    {
        float span = MathF.Abs(endAngle - startAngle);
        for (int i = 0; i < count; i++)
        {
            var point = center + radius * MeshBuilding.AroundY(count > 1 ? span * i / (count - 1) + startAngle : startAngle);
            vertices[startIndex + i] = vertices[startIndex + count + i] = point;
        }
    }

    /// <summary>Eight blocks of one arc each: outer and inner at the bottom, then at the top, every one twice.</summary>
    public static List<Vector3> GetArc3DVertices(
        float yStart, float yEnd, float startAngle, float endAngle, Vector3 pos, float innerRadius, float outerRadius, float angleDegreesPerPoint)
    {
        var vertices = new List<Vector3>();
        foreach (var (y, radius) in Rims(yStart, yEnd, innerRadius, outerRadius))
        {
            var arc = GetArcVertices(startAngle, endAngle, pos + new Vector3(0, y, 0), radius, angleDegreesPerPoint);
            vertices.AddRange(arc);
            vertices.AddRange(arc);
        }

        return vertices;
    }

    /// <summary>The eight blocks of <see cref="GetCountForAngles"/> points each, into an array that holds them.</summary>
    public static void GetArc3DVertices(
        Vector3[] vertices, float yStart, float yEnd, float startAngle, float endAngle, Vector3 pos, float innerRadius, float outerRadius,
        float angleDegreesPerPoint)
    {
        int count = GetCountForAngles(startAngle, endAngle, angleDegreesPerPoint);
        int block = 0;
        foreach (var (y, radius) in Rims(yStart, yEnd, innerRadius, outerRadius))
        {
            GetArcVertices(vertices, block, count, count, startAngle, endAngle, pos + new Vector3(0, y, 0), radius);
            block += 2 * count;
        }
    }

    public static void DrawArc(float startAngle, float endAngle, Vector3 center, float radius, float degPerPoint)
    {
        var points = GetArcVertices(startAngle, endAngle, center, radius, degPerPoint);
        for (int i = 1; i < points.Count; i++)
            Gizmos.DrawLine(points[i - 1], points[i]);
    }

    public static void DrawArc3D(
        float yStart, float yEnd, float startAngle, float endAngle, Vector3 pos, float innerRadius, float outerRadius, float angleDegreesPerPoint)
    {
        if (!(angleDegreesPerPoint > 0) || endAngle == startAngle)
            return;

        foreach (var (y, radius) in Rims(yStart, yEnd, innerRadius, outerRadius))
            DrawArc(startAngle, endAngle, pos + new Vector3(0, y, 0), radius, angleDegreesPerPoint);

        foreach (float angle in (ReadOnlySpan<float>)[startAngle, startAngle + MathF.Abs(endAngle - startAngle)])
        {
            var (inner, outer) = (pos + innerRadius * MeshBuilding.AroundY(angle), pos + outerRadius * MeshBuilding.AroundY(angle));
            var (low, high) = (new Vector3(0, yStart, 0), new Vector3(0, yEnd, 0));
            Gizmos.DrawLine(inner + low, outer + low);
            Gizmos.DrawLine(outer + low, outer + high);
            Gizmos.DrawLine(outer + high, inner + high);
            Gizmos.DrawLine(inner + high, inner + low);
        }
    }

    public void Generate()
    {
        var mesh = new Mesh();
        if (ArcWedge.CanBuild(this, AngleDegreesPerPoint, StartAngle, EndAngle, InnerRadius, OuterRadius, YStart, YEnd, pointsAtLeast: 2))
        {
            var arcs = GetArc3DVertices(YStart, YEnd, StartAngle, EndAngle, Vector3.Zero, InnerRadius, OuterRadius, AngleDegreesPerPoint);
            int n = arcs.Count / 8;
            var wedge = new ArcWedge(n, GenerateCaps, GenerateUV);
            arcs.CopyTo(wedge.Vertices);
            wedge.Write(mesh);
        }

        MeshFilter.SharedMesh = MeshBuilding.Replace(ref _mesh, mesh);
        CopyMeshToCollider();
    }

    public void CopyMeshToCollider()
    {
        if (MeshFilter != null && MeshFilter.SharedMesh != null && MeshCollider != null)
            MeshCollider.SharedMesh = MeshFilter.SharedMesh;
    }

    public void OnDrawGizmos() => DrawArc3D(YStart, YEnd, StartAngle, EndAngle, Transform.Position, InnerRadius, OuterRadius, AngleDegreesPerPoint);

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    protected override void WhenEnabled() => CopyMeshToCollider();

    protected override void WhenDestroyed() => Destroy(_mesh);

    private static ReadOnlySpan<(float Y, float Radius)> Rims(float yStart, float yEnd, float inner, float outer) =>
        new[] { (yStart, outer), (yStart, inner), (yEnd, outer), (yEnd, inner) };
}
