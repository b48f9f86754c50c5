/*
 * Cuts a mesh at height zero and keeps what lies above. Build clips the triangles of each sub-mesh
 * into one draft, collecting the cut edges in the cap as it goes, then fills the cap and deals the
 * draft's triangles out to sub-meshes again. The draft, the cap and the vertex table keep filling,
 * so an instance serves one call of Build.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>Builds the part of a mesh whose vertices have a height above zero.</summary>
internal sealed class MeshHalf(Mesh source, float[] heights, Vector3 capNormal)
{
    private readonly MeshDraft _draft = new();
    private readonly CutFace _cap = new(capNormal);

    /// <summary>The new vertex on each old edge, from its kept end to its lost one; a kept vertex is an edge to itself.</summary>
    private readonly Dictionary<(int Kept, int Lost), int> _vertexOn = [];

    public Mesh Build()
    {
        // Where each sub-mesh stops in the shared index list, the cap last. With ends 30, 42 and
        // 48, sub-mesh 1 takes indices 30 to 41.
        var ends = new int[source.SubMeshCount + 1];
        for (var subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            var triangles = source.GetTriangles(subMesh);
            for (var i = 0; i + 2 < triangles.Length; i += 3)
                Clip(triangles[i], triangles[i + 1], triangles[i + 2]);

            ends[subMesh] = _draft.Triangles.Count;
        }

        _cap.Fill(_draft);
        ends[^1] = _draft.Triangles.Count;

        var half = _draft.ToMesh(source.Name);
        for (var subMesh = 0; subMesh < ends.Length; subMesh++)
            half.SetTriangles(CollectionsMarshal.AsSpan(_draft.Triangles)[(subMesh == 0 ? 0 : ends[subMesh - 1])..ends[subMesh]], subMesh);

        if (source.Normals.IsEmpty)
            half.RecalculateNormals();

        return half;
    }

    /// <summary>
    /// Height zero counts as lost, so a triangle lying in the plane vanishes.
    /// </summary>
    private void Clip(int a, int b, int c)
    {
        switch (heights[a] > 0, heights[b] > 0, heights[c] > 0)
        {
            case (false, false, false):
                break;
            case (true, true, true):
                _draft.AddTriangles(VertexOn(a, a), VertexOn(b, b), VertexOn(c, c));
                break;
            case (true, false, false):
                _draft.AddTriangles(VertexOn(a, a), VertexOn(a, b), VertexOn(a, c));
                AddRim(VertexOn(a, b), VertexOn(a, c));
                break;
            case (true, true, false):
                _draft.AddQuad(VertexOn(a, a), VertexOn(b, b), VertexOn(a, c), VertexOn(b, c));
                AddRim(VertexOn(b, c), VertexOn(a, c));
                break;
            default:
                // Turns the corners, keeping their winding, until a case above fits: (false,
                // false, true) takes two turns.
                Clip(b, c, a);
                break;
        }
    }

    /// <summary>
    /// Rims follow the winding of the clipped triangle; the cap tells inside from outside by their
    /// direction.
    /// </summary>
    private void AddRim(int from, int to) => _cap.AddEdge(_draft.Vertices[from], _draft.Vertices[to]);

    private int VertexOn(int kept, int lost)
    {
        if (_vertexOn.TryGetValue((kept, lost), out var index))
            return index;

        var vertex = MeshVertex.Of(source, heights[lost] == 0 ? lost : kept);
        // Heights 3 and −1 cross zero at 3 / (3 + 1) = 0.75 of the way to the lost end.
        if (heights[lost] < 0)
            vertex = vertex.Towards(MeshVertex.Of(source, lost), heights[kept] / (heights[kept] - heights[lost]));

        return _vertexOn[(kept, lost)] = _draft.AddVertex(vertex.Position, vertex.Normal, vertex.UV, vertex.Color);
    }
}
