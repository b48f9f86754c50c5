namespace ZizFramework.Geometry;

/// <summary>
/// A strip of ground along one axis whose height follows one-dimensional gradient noise shaped by curves, with open ends: a top, two
/// sides and one quad beneath. Optionally a collider takes the mesh and a line runs along the crest.
/// </summary>
public sealed class PerlinOneDirectionalTerrain : Component
{
    public MeshRenderer MeshFilter = null!;
    public LineRenderer? LineRenderer;
    public MeshCollider? MeshCollider;

    /// <summary>Across x, centred.</summary>
    public float Width = 5;

    /// <summary>Along <see cref="LengthAxis"/>.</summary>
    public float Length = 100;

    /// <summary>Samples along the strip, both ends included.</summary>
    public int PointCount = 100;

    public float Amplitude = 1;

    /// <summary>Height added before <see cref="OffsetScaleCurve"/> scales it.</summary>
    public float Offset;

    /// <summary>Height added after it.</summary>
    public float OffsetAfterScaleCurve;

    /// <summary>Noise input per unit of length.</summary>
    public float Frequency = 0.25f;

    public float FrequencyOffset;

    /// <summary>A height factor along the strip, from 0 at its start to 1 at its end.</summary>
    public Curve OffsetScaleCurve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Reshapes the noise's magnitude.</summary>
    public Curve ValueScalingCurve = Curve.Linear(0, 0, 1, 1);

    public Vector3 LengthAxis = Vector3.Forward;

    public bool CachePoints = true;

    /// <summary>The crest of the last build.</summary>
    [NotCloned]
    public Vector3[] Points = [];

    public void GenerateTerrain()
    {
        int count = PointCount;
        bool canBuild = this.CanBuild(count >= 2 && Width != 0 && Length != 0, "two points, a width and a length");
        if (!canBuild)
            count = 0;

        if (LineRenderer != null)
            LineRenderer.PositionCount = count;
        if (CachePoints)
            Points = new Vector3[count];

        var mesh = new Mesh { Name = "Terrain_" + SceneObject.Name };
        if (canBuild)
            Shape(mesh, count);

        if (MeshFilter.SharedMesh != null)
            Destroy(MeshFilter.SharedMesh);

        MeshFilter.SharedMesh = mesh;
        if (MeshCollider != null)
            MeshCollider.SharedMesh = mesh;
    }

    public void CachePointsFromLineRenderer()
    {
        if (LineRenderer != null)
            Points = LineRenderer.Positions.ToArray();
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    private void Shape(Mesh mesh, int p)
    {
        float w = Width / 2;
        var vertices = new Vector3[6 * p + 4];
        for (int i = 0; i < p; i++)
        {
            float t = (float)i / (p - 1);
            var along = LengthAxis * (t * Length);
            float h = GradientNoise.At(FrequencyOffset + (along.X + along.Y + along.Z) * Frequency, 0);
            float s = ValueScalingCurve.Evaluate(MathF.Abs(h));
            float y = (Offset + s * (h >= 0 ? 1 : -1) * Amplitude) * OffsetScaleCurve.Evaluate(t) + OffsetAfterScaleCurve;
            vertices[2 * i] = vertices[2 * p + 2 * i] = new Vector3(-w, y, along.Z);
            vertices[2 * i + 1] = vertices[2 * p + 2 * i + 1] = new Vector3(w, y, along.Z);
            vertices[4 * p + 2 * i] = new Vector3(-w, 0, along.Z);
            vertices[4 * p + 2 * i + 1] = new Vector3(w, 0, along.Z);
            var crest = new Vector3(along.X, y, along.Z);
            if (LineRenderer != null)
                LineRenderer.SetPosition(i, crest);
            if (CachePoints)
                Points[i] = crest;
        }

        (vertices[6 * p], vertices[6 * p + 1], vertices[6 * p + 2], vertices[6 * p + 3]) =
            (vertices[4 * p], vertices[4 * p + 1], vertices[6 * p - 2], vertices[6 * p - 1]);

        var triangles = new int[18 * p - 12];
        int index = 0;
        for (int i = 0; i < p - 1; i++)
            Add(2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3);
        for (int i = 0; i < p - 1; i++)
        {
            int o = 2 * p + 2 * i, u = 4 * p + 2 * i;
            Add(o, u, o + 2, o + 2, u, u + 2);
            Add(o + 1, o + 3, u + 1, u + 1, o + 3, u + 3);
        }

        int b = 6 * p;
        Add(b, b + 1, b + 2, b + 2, b + 1, b + 3);

        mesh.Vertices = vertices;
        mesh.Triangles = triangles;
        mesh.RecalculateNormals();

        void Add(int a0, int a1, int a2, int a3, int a4, int a5)
        {
            (triangles[index], triangles[index + 1], triangles[index + 2]) = (a0, a1, a2);
            (triangles[index + 3], triangles[index + 4], triangles[index + 5]) = (a3, a4, a5);
            index += 6;
        }
    }
}
