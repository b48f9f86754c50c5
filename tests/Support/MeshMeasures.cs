namespace ZizTesting;

/// <summary>What mathematics says of a mesh, whatever the order of its vertices.</summary>
public static class MeshMeasures
{
    /// <summary>Negative when it is inside out. Taken about an odd point, so that a missing face shows.</summary>
    public static float Volume(this Mesh mesh) =>
        mesh.Faces().Sum(face => Vector3.Dot(mesh.Vertices[face.Corners[0]] - new Vector3(1.3f, 2.1f, -1.7f), face.Facing)) / 3;

    public static float Area(this Mesh mesh) => mesh.Faces().Sum(face => face.Facing.Length());

    /// <summary>The area that looks in a direction, less the area that looks the other way.</summary>
    public static float AreaFacing(this Mesh mesh, Vector3 direction) => mesh.Faces().Sum(face => Vector3.Dot(face.Facing, direction));

    public static bool NormalsMatchFaces(this Mesh mesh) =>
        mesh.Faces().All(face => face.Facing.Length() < 1e-7f || face.Corners.All(corner => Vector3.Dot(mesh.Normals[corner], face.Facing) > 0));

    /// <summary>Each triangle, with a vector that is as long as its area.</summary>
    private static IEnumerable<(int[] Corners, Vector3 Facing)> Faces(this Mesh mesh) => mesh.Triangles.ToArray().Chunk(3).Select(corners =>
        (corners, Vector3.Cross(mesh.Vertices[corners[1]] - mesh.Vertices[corners[0]], mesh.Vertices[corners[2]] - mesh.Vertices[corners[0]]) / 2));
}
