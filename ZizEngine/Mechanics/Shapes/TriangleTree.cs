namespace ZizEngine.Mechanics;

/// <summary>A mesh's triangles in a tree of boxes. Built anew, into the same buffers, whenever the mesh or its scale changes.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly List<Face> _faces = [];
    private readonly List<Node> _nodes = [];

    public int Count => _faces.Count;

    /// <summary>How many triangles it holds before its buffers grow.</summary>
    public int Capacity => _faces.Capacity;

    public Aabb Bounds { get; private set; }

    public Convex this[int index] => Convex.Triangle(_faces[index].A, _faces[index].B, _faces[index].C);

    /// <summary>The mesh's vertex indices of a triangle, in the order of its corners.</summary>
    public (int A, int B, int C) VerticesOf(int index) => _faces[index].Vertices;

    /// <summary>Takes the usable triangles: those with an area, and with corners that exist and are finite.</summary>
    public void Fill(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Vector3 scale)
    {
        Empty();
        _faces.EnsureCapacity(indices.Length / 3);
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[mirrored ? i + 2 : i + 1], indices[mirrored ? i + 1 : i + 2]);
            if ((uint)a >= vertices.Length || (uint)b >= vertices.Length || (uint)c >= vertices.Length)
                continue;

            var face = new Face(vertices[a] * scale, vertices[b] * scale, vertices[c] * scale, (a, b, c));
            if (Vector3.Cross(face.B - face.A, face.C - face.A).LengthSquared() is not (> 1e-16f and < float.PositiveInfinity))
                continue;

            Bounds = _faces.Count == 0 ? face.Bounds : Bounds.Merged(face.Bounds);
            _faces.Add(face);
        }
    }

    public void Empty()
    {
        _faces.Clear();
        _nodes.Clear();
        Bounds = default;
    }

    public void Collect(in Beam beam, List<int> found)
    {
        // Some meshes are rewritten every frame and asked nothing, so the tree waits for its first question.
        if (_nodes.Count == 0 && Count > 0)
        {
            // A tree of leaves of up to four has fewer than one node a triangle.
            _nodes.EnsureCapacity(Count);
            Divide(0, Count);
        }

        var index = 0;
        while (index < _nodes.Count)
        {
            var node = _nodes[index];
            var touched = beam.Touches(node.Bounds.Min, node.Bounds.Max);
            index = touched ? index + 1 : node.Next;
            if (touched && node.Count <= LeafSize)
                CollectLeaf(node, beam, found);
        }
    }

    private void CollectLeaf(in Node leaf, in Beam beam, List<int> found)
    {
        for (var i = leaf.First; i < leaf.First + leaf.Count; i++)
        {
            var bounds = _faces[i].Bounds;
            if (beam.Touches(bounds.Min, bounds.Max))
                found.Add(i);
        }
    }

    private void Divide(int first, int count)
    {
        var bounds = _faces[first].Bounds;
        for (var i = first + 1; i < first + count; i++)
            bounds = bounds.Merged(_faces[i].Bounds);

        var index = _nodes.Count;
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var lower = Partition(first, count, bounds);
            Divide(first, lower);
            Divide(first + lower, count - lower);
        }

        _nodes[index] = new Node(bounds, first, count, _nodes.Count);
    }

    /// <summary>Moves the faces below the middle of the longest side to the front, and says where to cut.</summary>
    private int Partition(int first, int count, in Aabb bounds)
    {
        var size = bounds.Extents;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = bounds.Center[axis];
        var next = first;
        for (var i = first; i < first + count; i++)
        {
            if (_faces[i].Bounds.Center[axis] >= middle)
                continue;

            (_faces[i], _faces[next]) = (_faces[next], _faces[i]);
            next++;
        }

        return Math.Clamp(next - first, count / 8 + 1, count - count / 8 - 1);
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, (int, int, int) Vertices)
    {
        public Aabb Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));
    }

    /// <summary>Nodes lie depth first; <paramref name="Next"/> is the one after this node's descendants.</summary>
    private readonly record struct Node(Aabb Bounds, int First, int Count, int Next);
}
