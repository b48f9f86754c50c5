namespace ZizEngine.Drawing;

/// <summary>All that a mesh knows of one vertex, with stand-ins for the attributes that it lacks.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 UV, Color Color)
{
    public static MeshVertex Of(Mesh mesh, int index) => new(
        mesh.Vertices[index],
        index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY,
        index < mesh.UVs.Length ? mesh.UVs[index] : Vector2.Zero,
        index < mesh.Colors.Length ? mesh.Colors[index] : Color.White);

    public MeshVertex Towards(in MeshVertex other, float t) => new(
        Position + (other.Position - Position) * t,
        (Normal + (other.Normal - Normal) * t).Normalized,
        UV + (other.UV - UV) * t,
        Maths.Lerp(Color, other.Color, t));
}
