namespace ZizFramework.Geometry;

/// <summary>An open band about the y axis. It faces outwards when the end angle is the greater one.</summary>
public sealed class GenerateRingModel : Component
{
    public MeshRenderer MeshFilter = null!;

    /// <summary>Points along the band, both ends included.</summary>
    public int RadialCount = 36;

    /// <summary>The band's height.</summary>
    public float Thickness = 0.1f;

    public float Radius = 0.5f;
    public float StartAngle;
    public float EndAngle = 360;

    [NotCloned]
    private Mesh? _mesh;

    /// <summary>Kept between builds: a ring that follows a changing angle is rebuilt every frame.</summary>
    [NotCloned]
    private readonly MeshDraft _draft = new();

    public void Generate()
    {
        var draft = _draft;
        draft.Clear();
        if (this.CanBuild(RadialCount >= 2 && Radius != 0 && Thickness != 0, "a radius, a thickness and two points or more"))
        {
            AddEdge(draft, -Thickness / 2, u: 0);
            AddEdge(draft, Thickness / 2, u: 1);
            for (int i = 0; i < RadialCount - 1; i++)
                draft.AddQuad(i, RadialCount + i, i + 1, RadialCount + i + 1);
        }

        // The ring's own mesh is written over in place; a mesh from elsewhere may be shared, and is left alone.
        if (_mesh == null)
            _mesh = draft.ToMesh();
        else
            draft.WriteTo(_mesh);
        MeshFilter.SharedMesh = _mesh;
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    private void AddEdge(MeshDraft draft, float y, float u)
    {
        for (int i = 0; i < RadialCount; i++)
        {
            float t = MeshBuilding.Fraction(i, RadialCount);
            var point = Radius * MeshBuilding.AroundY(Maths.Lerp(StartAngle, EndAngle, t));
            draft.AddVertex(point with { Y = y }, point.Normalized, new Vector2(u, t));
        }
    }
}
