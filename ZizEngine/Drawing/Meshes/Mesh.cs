namespace ZizEngine.Drawing;

/// <summary>
/// Triangles to draw or collide with. Setters copy what they are given, in any order and as often as every frame; getters show the
/// mesh's own buffers, so take <c>ToArray()</c> of what must outlast the next write. Normals, UVs and colours may be missing.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<BlendShape> _blendShapes = [];
    private MeshChannel<Vector3> _vertices;
    private MeshChannel<Vector3> _normals;
    private MeshChannel<Vector2> _uvs;
    private MeshChannel<Color> _colors;
    private MeshChannel<int>[] _subMeshes = new MeshChannel<int>[1];
    private MeshChannel<int> _allTriangles;
    private Bounds? _bounds;
    private int _checkedVersion = -1;
    private bool _isDrawable;
    private bool _faultLogged;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        Vertices = vertices;
        Triangles = triangles;
        RecalculateNormals();
    }

    /// <summary>Rises with every write.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A plainer mesh of the same shape and the same sub-meshes, drawn in this one's place wherever what shows it spans less than
    /// <see cref="CoarseBelow"/> of the view, and always into the shadow map, which is far coarser than the screen: there its fewer
    /// triangles look the same. Meshes may share one. None at first.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>
    /// The share of the view's half-height, from its middle to its top, that the bounds of a renderer reach out from their centre below
    /// which <see cref="Coarse"/> is drawn.
    /// </summary>
    public float CoarseBelow { get; set; } = 0.04f;

    public int VertexCount => _vertices.Items.Length;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => _vertices.Items;
        set
        {
            Write(ref _vertices, value);
            _bounds = null;
        }
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => _normals.Items;
        set => Write(ref _normals, value);
    }

    public ReadOnlySpan<Vector2> UVs
    {
        get => _uvs.Items;
        set => Write(ref _uvs, value);
    }

    /// <summary>Multiplied with the material's colour.</summary>
    public ReadOnlySpan<Color> Colors
    {
        get => _colors.Items;
        set => Write(ref _colors, value);
    }

    /// <summary>Three indices to a triangle, which faces where (b - a) x (c - a) points. Reads all sub-meshes; writing leaves just one.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => _subMeshes.Length == 1 ? _subMeshes[0].Items : JoinSubMeshes();
        set
        {
            SubMeshCount = 1;
            SetTriangles(value, 0);
        }
    }

    /// <summary>Each sub-mesh is drawn with the renderer's material of the same index. There is always at least one.</summary>
    public int SubMeshCount
    {
        get => _subMeshes.Length;
        set
        {
            Array.Resize(ref _subMeshes, Math.Max(1, value));
            Version++;
        }
    }

    /// <summary>Follows the vertices by itself; a value set here holds until they are next written.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= Bounds.Around(Vertices);
        set => _bounds = value;
    }

    public IReadOnlyList<BlendShape> BlendShapes => _blendShapes;

    /// <summary>False for an empty mesh, and for one with bad indices or non-finite vertices, which is logged as a fault once.</summary>
    public bool IsDrawable
    {
        get
        {
            if (_checkedVersion != Version)
                Check();

            return _isDrawable;
        }
    }

    /// <summary>A unit square in the XY plane that faces -z, towards a camera that looks forward.</summary>
    public static Mesh Quad() => new([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], [0, 1, 2, 0, 2, 3])
    {
        Name = "Quad",
        UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
    };

    /// <summary>
    /// The vertices, resized to <paramref name="count"/>, to be filled in place rather than copied from an array of one's own: once the mesh's
    /// buffer is large enough this allocates nothing. What they hold until then is undefined, so fill them before the mesh is read again.
    /// <see cref="WriteNormals"/>, <see cref="WriteUVs"/> and <see cref="WriteTriangles"/> do the same for the other channels.
    /// </summary>
    public Span<Vector3> WriteVertices(int count)
    {
        _bounds = null;
        return Edit(ref _vertices, count);
    }

    public Span<Vector3> WriteNormals(int count) => Edit(ref _normals, count);

    public Span<Vector2> WriteUVs(int count) => Edit(ref _uvs, count);

    public Span<Color> WriteColors(int count) => Edit(ref _colors, count);

    /// <summary>As <see cref="WriteVertices"/>, for the triangles of a mesh that is left with one sub-mesh.</summary>
    public Span<int> WriteTriangles(int count)
    {
        SubMeshCount = 1;
        return Edit(ref _subMeshes[0], count);
    }

    public ReadOnlySpan<int> GetTriangles(int subMesh) => _subMeshes[subMesh].Items;

    /// <summary>Adds sub-meshes as needed.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles, int subMesh)
    {
        if (subMesh >= SubMeshCount)
            SubMeshCount = subMesh + 1;

        Write(ref _subMeshes[subMesh], triangles);
    }

    public void AddBlendShape(string name, ReadOnlySpan<Vector3> offsets)
    {
        _blendShapes.Add(new BlendShape(name, offsets.ToArray()));
        Version++;
    }

    public void Clear()
    {
        Vertices = [];
        Normals = [];
        UVs = [];
        Colors = [];
        Triangles = [];
        _blendShapes.Clear();
    }

    /// <summary>Smooth across triangles that share a vertex, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        var normals = _normals.Resize(VertexCount);
        normals.Clear();
        foreach (var subMesh in _subMeshes)
            AddFaceNormals(subMesh.Items, normals);

        foreach (ref var normal in normals)
        {
            var length = normal.Length();
            normal = length > 1e-20f ? normal / length : Vector3.UnitY;
        }

        Version++;
    }

    /// <summary>Drops bounds that were set by hand.</summary>
    public void RecalculateBounds() => _bounds = null;

    public Mesh Clone()
    {
        var clone = new Mesh { Name = Name };
        clone.CopyFrom(this);
        return clone;
    }

    public void CopyFrom(Mesh source)
    {
        if (ReferenceEquals(source, this))
            return;

        Vertices = source.Vertices;
        Normals = source.Normals;
        UVs = source.UVs;
        Colors = source.Colors;
        SubMeshCount = source.SubMeshCount;
        for (var i = 0; i < SubMeshCount; i++)
            SetTriangles(source.GetTriangles(i), i);

        _blendShapes.Clear();
        _blendShapes.AddRange(source._blendShapes);
    }

    /// <summary>Becomes <paramref name="source"/> with its blend shapes applied.</summary>
    internal void Blend(Mesh source, ReadOnlySpan<float> weights)
    {
        CopyFrom(source);
        var vertices = _vertices.Items;
        for (var shape = 0; shape < Math.Min(weights.Length, _blendShapes.Count); shape++)
        {
            var offsets = _blendShapes[shape].Offsets;
            for (var i = 0; i < Math.Min(vertices.Length, offsets.Length); i++)
                vertices[i] += offsets[i] * weights[shape];
        }

        RecalculateNormals();
    }

    private void Write<T>(ref MeshChannel<T> channel, ReadOnlySpan<T> items) where T : unmanaged
    {
        channel.Set(items);
        Version++;
    }

    private Span<T> Edit<T>(ref MeshChannel<T> channel, int count) where T : unmanaged
    {
        Version++;
        return channel.Resize(count);
    }

    private Span<int> JoinSubMeshes()
    {
        var count = 0;
        foreach (var subMesh in _subMeshes)
            count += subMesh.Items.Length;

        var rest = _allTriangles.Resize(count);
        foreach (var subMesh in _subMeshes)
        {
            subMesh.Items.CopyTo(rest);
            rest = rest[subMesh.Items.Length..];
        }

        return _allTriangles.Items;
    }

    private void AddFaceNormals(ReadOnlySpan<int> triangles, Span<Vector3> normals)
    {
        var vertices = Vertices;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= vertices.Length)
                continue;

            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
    }

    private void Check()
    {
        _checkedVersion = Version;
        var triangles = Triangles;
        var problem = VertexCount == 0 || triangles.IsEmpty ? null : FindProblem(triangles);
        _isDrawable = VertexCount > 0 && triangles.Length >= 3 && problem == null;
        if (problem == null || _faultLogged)
            return;

        _faultLogged = true;
        Log.Fault($"The mesh \"{Name}\" is not drawn: {problem}.");
    }

    private string? FindProblem(ReadOnlySpan<int> triangles)
    {
        if (triangles.ContainsAnyExceptInRange(0, VertexCount - 1))
            return "an index lies outside its vertices";

        foreach (var vertex in Vertices)
        {
            if (!float.IsFinite(vertex.X + vertex.Y + vertex.Z))
                return "a vertex is not finite";
        }

        return null;
    }
}
