namespace ZizFramework.Geometry;

/// <summary>A closed slice of pie that stands on y = 0. Its angles are in degrees and run from +x towards -z, as yaw does.</summary>
public sealed class GenerateCylinderSliceMesh : Component
{
    public const string CustomMeshName = "CustomMesh";

    public MeshRenderer MeshFilter = null!;

    /// <summary>The step of every slice that this component builds.</summary>
    public float TestDegreesPerVertex = 5;

    public float TestRadius = 1;
    public float TestHeight = 1;
    public float TestAngleSpan = 330;

    public static Mesh GenerateMesh(float degreesPerVertex, float radius, float height, float angleSpan, float startAngle = 0)
    {
        var draft = new MeshDraft();
        bool hasSize = degreesPerVertex > 0 && radius != 0 && height != 0 && angleSpan > 0;
        if (MeshBuilding.CanBuild(nameof(GenerateCylinderSliceMesh), hasSize, "a step, a radius, a height and a span"))
            AddSlice(draft, Rim(degreesPerVertex, radius, angleSpan, startAngle), height);

        return draft.ToMesh(CustomMeshName);
    }

    /// <summary>Destroys the renderer's mesh if it is a slice.</summary>
    public static void DestroyOldMesh(MeshRenderer meshFilter)
    {
        if (meshFilter.SharedMesh != null && meshFilter.SharedMesh.Name == CustomMeshName)
            Destroy(meshFilter.SharedMesh);
    }

    public void GenerateMyMesh(float radius, float height, float angleSpan)
    {
        DestroyMesh();
        MeshFilter.SharedMesh = GenerateMesh(TestDegreesPerVertex, radius, height, angleSpan);
    }

    public void DestroyMesh() => DestroyOldMesh(MeshFilter);

    public void TestGenerateMesh() => GenerateMyMesh(TestRadius, TestHeight, TestAngleSpan);

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    private static Vector3[] Rim(float step, float radius, float span, float start)
    {
        var rim = new Vector3[(int)MathF.Ceiling(span / step) + 1];
        for (int i = 0; i < rim.Length; i++)
            rim[i] = radius * MeshBuilding.AroundY(-(start + (i == rim.Length - 1 ? span : i * step)));

        return rim;
    }

    private static void AddSlice(MeshDraft draft, Vector3[] rim, float height)
    {
        // The wall has the ends of the rim twice, to keep a sharp edge between its round part and its flat ones.
        Vector3[] face = [Vector3.Zero, .. rim];
        Vector3[] wall = [Vector3.Zero, rim[0], .. rim, rim[^1], Vector3.Zero];
        AddLayer(draft, face, height);
        int bottom = AddLayer(draft, face, 0);
        int wallTop = AddLayer(draft, wall, height);
        int wallFoot = AddLayer(draft, wall, 0);

        for (int i = 1; i < rim.Length; i++)
            draft.AddTriangles(i, i + 1, 0);
        for (int i = 1; i < rim.Length; i++)
            draft.AddTriangles(bottom + i, bottom, bottom + i + 1);

        for (int i = 0; i < wall.Length - 1; i++)
        {
            if (i != 1 && i != rim.Length + 1)
                draft.AddTriangles(wallTop + i, wallFoot + i, wallTop + i + 1, wallFoot + i, wallFoot + i + 1, wallTop + i + 1);
        }
    }

    private static int AddLayer(MeshDraft draft, Vector3[] points, float y)
    {
        foreach (var point in points)
            draft.AddVertex(point with { Y = y });

        return draft.VertexCount - points.Length;
    }
}
