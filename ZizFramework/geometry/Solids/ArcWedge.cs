namespace ZizFramework.Geometry;

/// <summary>
/// The arrays of a wedge with n points to an arc: eight blocks of one arc each (outer and inner at the bottom, outer and inner at the top,
/// each twice, so that every face has normals of its own), then, with caps, four corners for each end.
/// </summary>
internal sealed class ArcWedge
{
    private readonly int _n;
    private readonly bool _caps;

    public ArcWedge(int n, bool caps, bool uvs)
    {
        (_n, _caps) = (n, caps);
        int count = 8 * n + (caps ? 8 : 0);
        (Vertices, Normals, UVs) = (new Vector3[count], new Vector3[count], uvs ? new Vector2[count] : null);
        Triangles = new int[24 * (n - 1) + (caps ? 12 : 0)];
        WriteTriangles();
        WriteUVs();
    }

    /// <summary>The caller fills the eight arc blocks; <see cref="Write"/> does the rest.</summary>
    public Vector3[] Vertices { get; }

    public Vector3[] Normals { get; }

    public Vector2[]? UVs { get; }

    public int[] Triangles { get; }

    public static bool CanBuild(
        Component generator, float step, float start, float end, float inner, float outer, float bottom, float top, int pointsAtLeast) =>
        generator.CanBuild(
            step > 0 && start != end && float.IsFinite(start + end) && outer != inner && top != bottom
            && GenerateArcModel.GetCountForAngles(start, end, step) + 1 >= pointsAtLeast,
            "a step, an angle range, two radii and two heights");

    public bool Fits(int n, bool caps, bool uvs) => n == _n && caps == _caps && uvs == (UVs != null);

    public void Write(Mesh mesh)
    {
        WriteNormals();
        if (_caps)
            WriteCaps();

        mesh.Clear();
        mesh.Vertices = Vertices;
        mesh.Triangles = Triangles;
        mesh.Normals = Normals;
        if (UVs != null)
            mesh.UVs = UVs;
    }

    private void WriteNormals()
    {
        int n = _n;
        for (int i = 0; i < n; i++)
        {
            Normals[i] = Normals[2 * n + i] = Vector3.Down;
            Normals[5 * n + i] = Normals[7 * n + i] = Vector3.Up;
            Normals[n + i] = Vertices[n + i].Normalized;
            Normals[4 * n + i] = Vertices[4 * n + i].Normalized;
            Normals[3 * n + i] = -Vertices[3 * n + i].Normalized;
            Normals[6 * n + i] = -Vertices[6 * n + i].Normalized;
        }
    }

    private void WriteCaps()
    {
        int n = _n, first = 8 * n;
        ReadOnlySpan<int> corners = [0, 2 * n, 4 * n, 6 * n, n - 1, 3 * n - 1, 5 * n - 1, 7 * n - 1];
        for (int m = 0; m < corners.Length; m++)
        {
            var position = Vertices[first + m] = Vertices[corners[m]];
            var direction = position.Normalized;
            var across = new Vector3(direction.Z, 0, -direction.X);
            Normals[first + m] = m < 4 ? across : -across;
        }
    }

    private void WriteUVs()
    {
        if (UVs == null)
            return;

        int n = _n;
        ReadOnlySpan<float> heights = [0, 1, 0.25f, 0.25f, 0.75f, 0.75f, 0.5f, 0.5f];
        for (int block = 0; block < heights.Length; block++)
        {
            for (int i = 0; i < n; i++)
                UVs[block * n + i] = new Vector2((float)i / (n - 1), heights[block]);
        }

        if (!_caps)
            return;

        ReadOnlySpan<Vector2> cap = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
        for (int m = 0; m < 8; m++)
            UVs[8 * n + m] = cap[m % 4];
    }

    private void WriteTriangles()
    {
        int n = _n, index = 0;
        for (int j = 0; j < n - 1; j++)
        {
            Quad(j, j + 1, 2 * n + j, 2 * n + j + 1);
            Quad(4 * n + j, 4 * n + j + 1, n + j, n + j + 1);
            Quad(3 * n + j, 3 * n + j + 1, 6 * n + j, 6 * n + j + 1);
            Quad(7 * n + j, 7 * n + j + 1, 5 * n + j, 5 * n + j + 1);
        }

        if (!_caps)
            return;

        int c = 8 * n;
        Quad(c, c + 1, c + 2, c + 3);
        Quad(c + 4, c + 6, c + 5, c + 7);

        // (a, b, c) and (c, b, d): the quad's two triangles share the edge from b to c.
        void Quad(int a, int b, int cc, int d)
        {
            (Triangles[index], Triangles[index + 1], Triangles[index + 2]) = (a, b, cc);
            (Triangles[index + 3], Triangles[index + 4], Triangles[index + 5]) = (cc, b, d);
            index += 6;
        }
    }
}
