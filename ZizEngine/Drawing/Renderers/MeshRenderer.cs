namespace ZizEngine.Drawing;

/// <summary>Draws a mesh, each sub-mesh with the material of the same slot. Further slots draw the last sub-mesh again.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;
    private float[]? _blendWeights;

    [NotCloned]
    private bool _ownsMesh;

    [NotCloned]
    private Mesh? _blended;

    /// <summary>The version of the mesh that <see cref="_blended"/> was made from; 0 when it is out of date.</summary>
    [NotCloned]
    private int _blendedVersion;

    /// <summary>The mesh, as others may be using it too.</summary>
    public Mesh? SharedMesh
    {
        get => _mesh;
        set
        {
            _ownsMesh &= ReferenceEquals(_mesh, value);
            _mesh = value;
            _blendedVersion = 0;
        }
    }

    /// <summary>A mesh of this renderer's own: the one written here, or else a copy of the shared one (or an empty one) made at the first read.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!_ownsMesh || _mesh == null)
                Mesh = _mesh == null ? new Mesh() : _mesh.Clone();

            return _mesh!;
        }
        set
        {
            SharedMesh = value;
            _ownsMesh = true;
        }
    }

    public override Bounds LocalBounds => _mesh == null ? default : Shaped(_mesh).Bounds;

    public float GetBlendShapeWeight(int index) => _blendWeights != null && index < _blendWeights.Length ? _blendWeights[index] : 0;

    /// <summary>1 is the whole shape; more, and less than 0, exaggerate.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (_blendWeights == null || index >= _blendWeights.Length)
            Array.Resize(ref _blendWeights, index + 1);

        if (_blendWeights[index] != weight)
            _blendedVersion = 0;

        _blendWeights[index] = weight;
    }

    protected internal override void Submit(DrawList list)
    {
        if (_mesh == null)
            return;

        var mesh = Shaped(_mesh);
        var matrix = Transform.LocalToWorld;
        for (var slot = 0; slot < Math.Max(mesh.SubMeshCount, MaterialCount); slot++)
            list.Add(mesh, MaterialAt(slot), matrix, Math.Min(slot, mesh.SubMeshCount - 1));
    }

    private Mesh Shaped(Mesh mesh)
    {
        if (_blendWeights == null || mesh.BlendShapes.Count == 0)
            return mesh;

        _blended ??= new Mesh { Name = mesh.Name };
        if (_blendedVersion != mesh.Version)
            _blended.Blend(mesh, _blendWeights);

        _blendedVersion = mesh.Version;
        return _blended;
    }
}
