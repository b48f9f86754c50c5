/*
 * Builds the mesh of one side wall by sampling the Bézier curve of its control transforms at
 * SampleCount even parameter steps. A road piece calls the static CreateMeshes after its own mesh
 * is built, and that runs CreateMesh on whichever walls are present. CreateMesh sizes the buffers
 * and fills texture coordinates and triangles, while WriteSample places six vertices per sample
 * through Pair. Both rely on one layout: three consecutive blocks of 2n vertices for the inner
 * face, the top and the outer face, so a change to it must be made in both.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A wall along one edge of a road piece: an inner face, a top and an outer face that follow the piece's curve.</summary>
public sealed class LaneCruiseRoadSideSegment : Component
{
    public Transform[] CatmullRomSegmentPoints = [];
    public bool DrawGizmos;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;
    public MeshRenderer MyMeshFilter = null!;

    /// <summary>Top normals point straight up rather than along the curve's own up.</summary>
    public bool UseUpNormals = true;

    /// <summary>The wall rises along the world's up rather than the curve's.</summary>
    public bool UseUpNormalsForVertexOffset = true;

    /// <summary>
    /// At least 2, because the sampling step divides by this minus 1.
    /// </summary>
    public int SampleCount = 100;

    /// <summary>Of the road: the inner face stands at half of it.</summary>
    public float Width = 15;

    public bool UVByLength = true;
    public float PreviousLength;
    public int BinarySearchSampleCount = 10;

    /// <summary>1 plus the polyline's length when <see cref="UVByLength"/>, else 1.</summary>
    public float MyTotalLength;

    public Mesh? Mesh;
    public bool IsLeftSide = true;
    public float SideHeight = 1;
    public float SideWidth = 1;
    public bool UseMeshCollider;
    public MeshCollider? MeshCollider;
    /// <summary>
    /// Control positions read at the latest CreateMesh; moving the transforms afterwards leaves the
    /// wall as it is until the next build.
    /// </summary>
    public Vector3[]? positions;

    public void TestCreateMesh() => CreateMesh(true);

    /// <summary>Builds the walls of a road piece, where it has them.</summary>
    internal static void CreateMeshes(bool useSides, LaneCruiseRoadSideSegment? left, LaneCruiseRoadSideSegment? right)
    {
        if (!useSides)
            return;

        if (left != null)
            left.CreateMesh(true);
        if (right != null)
            right.CreateMesh(true);
    }

    public void CreateMesh(bool forceRecreateMesh)
    {
        var n = SampleCount;
        // Without forcing, a mesh is reused only while its vertex count still fits SampleCount:
        // 100 samples need 600 vertices.
        if (forceRecreateMesh || Mesh == null || Mesh.VertexCount != 6 * n)
        {
            var parent = Transform.Parent;
            Mesh = new Mesh { Name = $"{(parent == null ? SceneObject.Name : parent.SceneObject.Name)} {(IsLeftSide ? "Left" : "Right")}" };
            MyMeshFilter.Mesh = Mesh;
        }

        var vertices = Mesh.WriteVertices(6 * n);
        var normals = Mesh.WriteNormals(6 * n);
        var uvs = Mesh.WriteUVs(6 * n);
        var indices = Mesh.WriteTriangles(18 * (n - 1));
        positions = CurveUtilityZiz.TransformsToPositions(CatmullRomSegmentPoints);
        MyTotalLength = 1 + (UVByLength ? BezierPiece.PolylineLength(positions, n) : 0);
        for (var i = 0; i < n; i++)
        {
            var t = i / (n - 1f);
            WriteSample(vertices, normals, i, n, CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions, t), forward);
            var v = UVByLength ? PreviousLength + t * MyTotalLength : t;
            for (var b = 0; b < 6 * n; b += 2 * n)
                (uvs[b + 2 * i], uvs[b + 2 * i + 1]) = (new(0, v), new(1, v));
            // The last sample only closes the quads begun by the one before it, so 100 samples
            // give 99 steps of 18 indices, 1782 in all.
            if (i == n - 1)
                continue;

            for (var block = 0; block < 3; block++)
            {
                var (b, at) = (block * 2 * n, 18 * i + 6 * block);
                (indices[at], indices[at + 1], indices[at + 2]) = (b + 2 * i, b + 2 * i + 2, b + 2 * i + 1);
                (indices[at + 3], indices[at + 4], indices[at + 5]) = (b + 2 * i + 1, b + 2 * i + 2, b + 2 * i + 3);
            }
        }

        Mesh.RecalculateBounds();
        if (UseMeshCollider && MeshCollider != null)
            MeshCollider.SharedMesh = Mesh;
    }

    private void WriteSample(Span<Vector3> vertices, Span<Vector3> normals, int i, int n, Vector3 p, Vector3 f)
    {
        // World up crossed with the forward gives the road's right; for a forward of +z that is
        // +x. With Width 15 and SideWidth 1, the faces then stand 7.5 and 8.5 from the centre
        // line.
        var r = Vector3.Cross(Vector3.Up, f).Normalized;
        var oi = r * (Width / 2);
        var oo = r * (Width / 2 + SideWidth);
        var u = Vector3.Cross(f, r).Normalized;
        var h = (UseUpNormalsForVertexOffset ? Vector3.Up : u) * SideHeight;
        var top = UseUpNormals ? Vector3.Up : u;
        var (inner, upper, outer) = (2 * i, 2 * n + 2 * i, 4 * n + 2 * i);
        // All blocks share one triangle winding, so the order within each pair decides which way a
        // face turns. Left and right walls therefore swap top and bottom on their inner and outer
        // faces; changing one order without its normal would make the two disagree.
        if (IsLeftSide)
        {
            Pair(vertices, normals, inner, p - oi + h, p - oi, r);
            Pair(vertices, normals, upper, p - oo + h, p - oi + h, top);
            Pair(vertices, normals, outer, p - oo, p - oo + h, -r);
        }
        else
        {
            Pair(vertices, normals, inner, p + oi, p + oi + h, -r);
            Pair(vertices, normals, upper, p + oi + h, p + oo + h, top);
            Pair(vertices, normals, outer, p + oo + h, p + oo, r);
        }
    }

    private static void Pair(Span<Vector3> vertices, Span<Vector3> normals, int at, Vector3 first, Vector3 second, Vector3 normal)
    {
        (vertices[at], vertices[at + 1]) = (first, second);
        (normals[at], normals[at + 1]) = (normal, normal);
    }
}
