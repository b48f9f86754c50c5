using System.Globalization;
using System.Text;

namespace ZizFramework.Geometry;

/// <summary>The text of one OBJ file and of its material library. The format is right-handed, so x is mirrored and triangles are turned over.</summary>
public sealed class ObjDocument
{
    private readonly OrderedDictionary<string, RuntimeObjExporter.ObjMaterial> _materials = [];

    // Each counts the lines of its own kind, for a mesh need not have normals or texture coordinates.
    private int _vertexOffset;
    private int _normalOffset;
    private int _uvOffset;

    /// <summary>The text of one more mesh, in world space.</summary>
    internal string Add(MeshRenderer holder)
    {
        var mesh = holder.SharedMesh;
        if (mesh == null)
            throw new InvalidOperationException($"{holder.SceneObject.Name} has no mesh to export.");

        var normals = mesh.Normals.Length == mesh.VertexCount ? mesh.Normals : [];
        var uvs = mesh.UVs.Length == mesh.VertexCount ? mesh.UVs : [];
        var text = new StringBuilder($"g {OnOneLine(holder.SceneObject.Name)}\n");
        foreach (var vertex in mesh.Vertices)
            AppendMirrored(text, "v", holder.Transform.TransformPoint(vertex));

        text.Append('\n');
        foreach (var normal in normals)
            AppendMirrored(text, "vn", holder.Transform.Rotation * normal);

        text.Append('\n');
        foreach (var uv in uvs)
            text.Append(CultureInfo.InvariantCulture, $"vt {uv.X:G7} {uv.Y:G7}\n");

        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            AppendMaterial(text, holder.MaterialAt(subMesh));
            AppendFaces(text, mesh.GetTriangles(subMesh), !uvs.IsEmpty, !normals.IsEmpty);
        }

        _vertexOffset += mesh.VertexCount;
        _normalOffset += normals.Length;
        _uvOffset += uvs.Length;
        return text.ToString();
    }

    internal string MaterialLibrary() => string.Concat(_materials.Values.Select(static material =>
        $"\nnewmtl {material.Name}\nKa  0.6 0.6 0.6\nKd  0.6 0.6 0.6\nKs  0.9 0.9 0.9\nd  1.0\nNs  0.0\nillum 2\n\n\n\n"));

    /// <summary>A line break in a name would let it write statements of its own.</summary>
    private static string OnOneLine(string name) => name.ReplaceLineEndings(" ");

    private static void AppendMirrored(StringBuilder text, string kind, Vector3 vector) =>
        text.Append(CultureInfo.InvariantCulture, $"{kind} {0 - vector.X:G7} {vector.Y:G7} {vector.Z:G7}\n");

    private void AppendMaterial(StringBuilder text, Material material)
    {
        string name = string.IsNullOrWhiteSpace(material.Name) ? nameof(Material) : OnOneLine(material.Name);
        text.Append($"\nusemtl {name}\nusemap {name}\n");
        _materials.TryAdd(name, new RuntimeObjExporter.ObjMaterial(name));
    }

    private void AppendFaces(StringBuilder text, ReadOnlySpan<int> triangles, bool hasUVs, bool hasNormals)
    {
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            text.Append($"f {Corner(triangles[i + 1] + 1)} {Corner(triangles[i] + 1)} {Corner(triangles[i + 2] + 1)}\n");

        string Corner(int number) =>
            $"{_vertexOffset + number}/{(hasUVs ? _uvOffset + number : null)}/{(hasNormals ? _normalOffset + number : null)}".TrimEnd('/');
    }
}
