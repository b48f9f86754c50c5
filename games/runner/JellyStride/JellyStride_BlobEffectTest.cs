namespace ZizGames.Runner.JellyStride;

/// <summary>Makes a blob's surface wobble: each vertex swells out from its rest place by noise that flows as the blob moves.</summary>
public sealed class JellyStride_BlobEffectTest : Component
{
    /// <summary>Leaves the surface as it is.</summary>
    public bool UseJobs;

    public MeshRenderer MshFilter = null!;
    public Mesh BlobMesh = null!;
    public Vector3[] _vertices = [];
    public Vector3[] _verticesCopy = [];

    /// <summary>The size of the surface, times its rest size.</summary>
    public float MeshScale = 1;

    /// <summary>How close together the bulges lie.</summary>
    public float NoiseScale = 1;

    /// <summary>How far the bulges swell, as a share of the radius.</summary>
    public float Depth;

    public Noise _noise = new();
    public int _amountOfVerts;

    /// <summary>Rewrites every vertex for the blob's present place and settings.</summary>
    public void UpdateVerticesPosition()
    {
        for (var i = 0; i < _amountOfVerts; i++)
            _vertices[i] = CalculatePointOnSphere(_verticesCopy[i]);

        _vertices.AsSpan().CopyTo(BlobMesh.WriteVertices(_amountOfVerts));
        BlobMesh.RecalculateNormals();
    }

    /// <summary>Where a vertex at rest at <paramref name="point"/> is pushed to.</summary>
    public Vector3 CalculatePointOnSphere(Vector3 point)
    {
        var noise = _noise.Evaluate(point * NoiseScale + Transform.Position);
        return point * MeshScale * (Depth * (noise + 1) * 0.5f + 1);
    }

    protected override void Start()
    {
        BlobMesh = MshFilter.Mesh;
        _vertices = BlobMesh.Vertices.ToArray();
        _verticesCopy = BlobMesh.Vertices.ToArray();
        _amountOfVerts = _vertices.Length;
    }

    protected override void Update()
    {
        if (!UseJobs)
            UpdateVerticesPosition();
    }
}
