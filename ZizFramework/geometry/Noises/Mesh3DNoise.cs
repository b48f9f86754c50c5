namespace ZizFramework.Geometry;

/// <summary>Swells a copy of its mesh by a noise that is fixed in the world, so that the surface boils as the object moves.</summary>
public sealed class Mesh3DNoise : Component
{
    public new Transform Transform = null!;
    public MeshRenderer MeshFilter = null!;
    public float MeshScale = 1;
    public float NoiseScale = 1;
    public float PositionScale = 1;

    /// <summary>The most that a vertex moves outwards, as a share of its distance from the origin.</summary>
    public float Depth;

    [NotCloned]
    public Mesh Mesh = null!;

    private readonly Noise _noise = new();
    private Vector3[] _vertices = [];
    private Vector3[] _verticesCopy = [];

    protected override void OnAdded()
    {
        Transform = this.OrOwn(Transform);
        MeshFilter = this.OrOwn(MeshFilter);
    }

    protected override void Start()
    {
        Mesh = MeshFilter.Mesh;
        _vertices = [.. Mesh.Vertices];
        _verticesCopy = [.. Mesh.Vertices];
    }

    protected override void Update()
    {
        var offset = Transform.Position * PositionScale;
        for (int i = 0; i < _vertices.Length; i++)
        {
            float noise = _noise.Evaluate(_verticesCopy[i] * NoiseScale + offset);
            _vertices[i] = _verticesCopy[i] * (MeshScale * (Depth * (noise + 1) / 2 + 1));
        }

        Mesh.Vertices = _vertices;
        Mesh.RecalculateNormals();
    }
}
