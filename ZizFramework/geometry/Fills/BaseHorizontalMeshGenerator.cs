namespace ZizFramework.Geometry;

/// <summary>
/// The flat region in the plane z = 0 between a profile, ordered along x, and a floor at <see cref="MinY"/>: a hill seen from the side.
/// It faces -z, towards a camera that looks forward. Rebuilding with as many profile points allocates no mesh arrays.
/// </summary>
public abstract class BaseHorizontalMeshGenerator : KeptMeshGenerator
{
    public bool UsePolygonCollider;
    public PolygonCollider2D? MyPolygonCollider;

    /// <summary>The floor's height.</summary>
    public float MinY = -10;

    /// <summary>The coordinates are the positions themselves: one repeat of the texture per unit.</summary>
    public bool UseUVs = true;

    [NotCloned]
    private Vector3[] _vertices = [];

    [NotCloned]
    private int[] _indices = [];

    [NotCloned]
    private Vector2[] _uvs = [];

    [NotCloned]
    private Vector2[] _outline = [];

    public void Generate()
    {
        var mesh = EnsureMesh();
        var profile = GeneratePointList_Internal();
        mesh.Clear();
        if (!this.CanBuild(profile.Count >= 2, "two profile points"))
            return;

        Fill(mesh, profile);
        if (UsePolygonCollider && MyPolygonCollider != null)
            SetOutline(profile);
    }

    /// <summary>The profile, from left to right.</summary>
    protected abstract List<Vector2> GeneratePointList_Internal();

    protected override void OnAdded()
    {
        base.OnAdded();
        MyPolygonCollider = MyPolygonCollider.Or(Get<PolygonCollider2D>());
    }

    private void Fill(Mesh mesh, List<Vector2> profile)
    {
        int count = profile.Count;
        Resize(ref _vertices, 2 * count);
        Resize(ref _indices, 6 * (count - 1));
        for (int i = 0; i < count; i++)
        {
            _vertices[i] = new Vector3(profile[i], 0);
            _vertices[count + i] = new Vector3(profile[i].X, MinY, 0);
        }

        for (int j = 1, index = 0; j < count; j++, index += 6)
        {
            (_indices[index], _indices[index + 1], _indices[index + 2]) = (j - 1, j, count + j - 1);
            (_indices[index + 3], _indices[index + 4], _indices[index + 5]) = (count + j - 1, j, count + j);
        }

        mesh.Vertices = _vertices;
        mesh.Triangles = _indices;
        if (!UseUVs)
            return;

        Resize(ref _uvs, 2 * count);
        for (int i = 0; i < _vertices.Length; i++)
            _uvs[i] = _vertices[i].AsVector2();

        mesh.UVs = _uvs;
    }

    private void SetOutline(List<Vector2> profile)
    {
        Resize(ref _outline, profile.Count + 2);
        profile.CopyTo(_outline);
        _outline[^2] = new Vector2(profile[^1].X, MinY);
        _outline[^1] = new Vector2(profile[0].X, MinY);
        MyPolygonCollider!.SetPath(0, _outline);
    }

    private static void Resize<T>(ref T[] array, int length)
    {
        if (array.Length != length)
            array = new T[length];
    }
}
