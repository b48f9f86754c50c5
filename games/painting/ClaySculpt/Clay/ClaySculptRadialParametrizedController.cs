namespace ZizGames.Painting.ClaySculpt;

/// <summary>Writes a piece's cross-section from a curve: the radius along the profile ring, between two radii.</summary>
public sealed class ClaySculptRadialParametrizedController : Component
{
    public ClaySculptRadialMeshDeformController MeshDeformControllerRef = null!;
    public Curve CurveAround = Curve.EaseInOut();
    public Vector2 RadiusRange = new(0.5f, 1.5f);

    public ClaySculptRadialMeshDeformController MeshDeformController => MeshDeformControllerRef;

    public void Apply()
    {
        MeshDeformControllerRef.Setup();
        MeshDeformControllerRef.ApplyCurve(CurveAround, RadiusRange);
    }
}
