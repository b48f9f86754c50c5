using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>A mesh in the making. One that is kept and cleared between builds allocates nothing once it has reached its size.</summary>
public sealed class MeshDraft
{
    public readonly List<Vector3> Vertices = [];
    public readonly List<Vector3> Normals = [];
    public readonly List<Vector2> UVs = [];
    public readonly List<Color> Colors = [];
    public readonly List<int> Triangles = [];

    public int VertexCount => Vertices.Count;

    public void Clear()
    {
        Vertices.Clear();
        Normals.Clear();
        UVs.Clear();
        Colors.Clear();
        Triangles.Clear();
    }

    /// <summary>Returns the vertex's index. Give every vertex of a draft the same attributes.</summary>
    public int AddVertex(Vector3 position, Vector3? normal = null, Vector2? uv = null, Color? color = null)
    {
        if (normal.HasValue)
            Normals.Add(normal.Value);
        if (uv.HasValue)
            UVs.Add(uv.Value);
        if (color.HasValue)
            Colors.Add(color.Value);

        Vertices.Add(position);
        return Vertices.Count - 1;
    }

    public void AddTriangles(params ReadOnlySpan<int> indices) => Triangles.AddRange(indices);

    /// <summary>The triangles (a, b, c) and (c, b, d), which share the edge from b to c.</summary>
    public void AddQuad(int a, int b, int c, int d) => AddTriangles(a, b, c, c, b, d);

    /// <summary>Adds a moved copy of a mesh, with every attribute. Faces keep looking outwards under a mirroring matrix.</summary>
    public void Append(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        var first = VertexCount;
        Matrix4x4.Invert(matrix, out var inverse);
        var turn = float.IsFinite(inverse.M11) ? Matrix4x4.Transpose(inverse) : matrix;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var vertex = MeshVertex.Of(mesh, i);
            AddVertex(Vector3.Transform(vertex.Position, matrix), Vector3.TransformNormal(vertex.Normal, turn).Normalized, vertex.UV, vertex.Color * tint);
        }

        var triangles = mesh.Triangles;
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            AddTriangles(first + triangles[i], first + triangles[i + second], first + triangles[i + third]);
    }

    /// <summary>Replaces all that the mesh held. Normals are worked out from the triangles when the draft has none.</summary>
    public void WriteTo(Mesh mesh)
    {
        mesh.Vertices = CollectionsMarshal.AsSpan(Vertices);
        mesh.Normals = CollectionsMarshal.AsSpan(Normals);
        mesh.UVs = CollectionsMarshal.AsSpan(UVs);
        mesh.Colors = CollectionsMarshal.AsSpan(Colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(Triangles);
        if (Normals.Count == 0)
            mesh.RecalculateNormals();
    }

    public Mesh ToMesh(string name = "")
    {
        var mesh = new Mesh { Name = name };
        WriteTo(mesh);
        return mesh;
    }
}
