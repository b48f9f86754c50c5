/*
 * Builds a flat ring at y = 0 from eight vertices, two squares joined by four quads, and writes it
 * into one mesh that later Generate calls refill.
 */
namespace ZizFramework.Geometry;

/// <summary>A square floor with a square hole in the middle. Its texture repeats once a unit.</summary>
public sealed class GenerateFloorWithHoleMesh : Component
{
    public float OuterSizeHalf = 1000;
    public float HoleSizeHalf = 2.5f;
    public MeshRenderer MeshFilter = null!;

    [NotCloned]
    public Mesh? Mesh;

    public void Generate()
    {
        if (Mesh == null)
            MeshFilter.SharedMesh = Mesh = new Mesh();

        var draft = new MeshDraft();
        if (this.CanBuild(OuterSizeHalf != HoleSizeHalf, "a floor that is larger than its hole"))
        {
            AddSquare(draft, HoleSizeHalf);
            AddSquare(draft, OuterSizeHalf);
            // Vertices 0 to 3 are the hole's corners and 4 to 7 the outer ones; the remainder
            // closes the ring, so corner 3 joins 3, 0, 7 and 4.
            for (int corner = 0; corner < 4; corner++)
                draft.AddQuad(corner, (corner + 1) % 4, 4 + corner, 4 + (corner + 1) % 4);
        }

        // This also runs when the check fails, with an empty draft.
        draft.WriteTo(Mesh);
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    private static void AddSquare(MeshDraft draft, float half)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(half, -half), new(half, half), new(-half, half), new(-half, -half)])
            draft.AddVertex(new Vector3(corner.X, 0, corner.Y), uv: corner);
    }
}
