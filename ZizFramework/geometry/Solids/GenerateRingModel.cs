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

    public void Generate()
    {
        var draft = new MeshDraft();
        if (this.CanBuild(RadialCount >= 2 && Radius != 0 && Thickness != 0, "a radius, a thickness and two points or more"))
        {
            AddEdge(draft, -Thickness / 2, u: 0);
            AddEdge(draft, Thickness / 2, u: 1);
            for (int i = 0; i < RadialCount - 1; i++)
                draft.AddQuad(i, RadialCount + i, i + 1, RadialCount + i + 1);
        }

        MeshFilter.SharedMesh = MeshBuilding.Replace(ref _mesh, draft.ToMesh());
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
