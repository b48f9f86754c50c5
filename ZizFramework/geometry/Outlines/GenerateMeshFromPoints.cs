/*
 * Copies hand-entered points and triangle indices into a new mesh each time Generate runs.
 */
namespace ZizFramework.Geometry;

/// <summary>A mesh that is typed in by hand.</summary>
public sealed class GenerateMeshFromPoints : Component
{
    public List<PointData> PointList = [];
    /// <summary>
    /// Each entry is a position in PointList, counted from 0, so reordering the points changes the
    /// triangles.
    /// </summary>
    public List<int> Indices = [];
    public MeshRenderer MeshFilter = null!;

    public void Generate() => MeshFilter.SharedMesh = new Mesh([.. PointList.Select(static point => point.Position)], [.. Indices])
    {
        UVs = [.. PointList.Select(static point => point.Uv)],
    };

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    public record struct PointData(Vector3 Position, Vector2 Uv);
}
