/*
 * Builds an arc wedge from the public fields, which take effect only when Generate is called.
 * Generate picks the mesh, fills the wedge's vertex array through the static methods of
 * GenerateArcModel, writes the wedge to the mesh and hands that to the renderer and, if there is
 * one, the collider. The component owns the mesh and destroys it when it is itself destroyed.
 */
namespace ZizFramework.Geometry;

/// <summary>The wedge of <see cref="GenerateArcModel"/>, rebuilt into the same mesh and arrays while its step and caps stay as they were.</summary>
public sealed class GenerateArcModel2 : Component
{
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;
    public float YStart = -0.5f;
    public float YEnd = 0.5f;
    public float InnerRadius = 1;
    public float OuterRadius = 1.5f;
    public float AngleDegreesPerPoint = 4;
    public float StartAngle;
    public float EndAngle = 60;
    public bool GenerateCaps = true;
    public bool GenerateUV = true;

    [NotCloned]
    private float _lastAngleDegreesPerPoint = -1;

    [NotCloned]
    private bool _lastGenerateCaps;

    [NotCloned]
    private Mesh? _mesh;

    [NotCloned]
    private ArcWedge? _wedge;

    public void Generate()
    {
        // Angles and GenerateUV are not compared here, so changing them keeps the mesh and at most
        // replaces the wedge below.
        if (GenerateCaps != _lastGenerateCaps || AngleDegreesPerPoint != _lastAngleDegreesPerPoint || _mesh == null)
        {
            MeshBuilding.Replace(ref _mesh, new Mesh());
            (_lastGenerateCaps, _lastAngleDegreesPerPoint) = (GenerateCaps, AngleDegreesPerPoint);
        }

        var mesh = _mesh!;
        if (ArcWedge.CanBuild(this, AngleDegreesPerPoint, StartAngle, EndAngle, InnerRadius, OuterRadius, YStart, YEnd, pointsAtLeast: 3))
        {
            // Points per arc, both ends included: 60 degrees at a step of 4 gives 15 points, 60 /
            // 14 or about 4.29 degrees apart, and 8 * 15 = 120 vertices written.
            int n = GenerateArcModel.GetCountForAngles(StartAngle, EndAngle, AngleDegreesPerPoint);
            _wedge = _wedge != null && _wedge.Fits(n, GenerateCaps, GenerateUV) ? _wedge : new ArcWedge(n, GenerateCaps, GenerateUV);
            GenerateArcModel.GetArc3DVertices(_wedge.Vertices, YStart, YEnd, StartAngle, EndAngle, Vector3.Zero, InnerRadius, OuterRadius, AngleDegreesPerPoint);
            _wedge.Write(mesh);
        }
        else
        {
            // Settings that cannot be built leave the renderer an empty mesh, not the previous
            // wedge.
            mesh.Clear();
        }

        MeshFilter.SharedMesh = mesh;
        CopyMeshToCollider();
    }

    public void CopyMeshToCollider()
    {
        if (MeshFilter != null && MeshFilter.SharedMesh != null && MeshCollider != null)
            MeshCollider.SharedMesh = MeshFilter.SharedMesh;
    }

    protected override void OnAdded() => MeshFilter = this.OrOwn(MeshFilter);

    protected override void WhenEnabled() => CopyMeshToCollider();

    protected override void WhenDestroyed() => Destroy(_mesh);
}
