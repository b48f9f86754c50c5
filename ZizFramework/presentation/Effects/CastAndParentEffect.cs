namespace ZizFramework.Presentation;

/// <summary>Sticks an object to what lies in a direction from it, usually the surface below.</summary>
public sealed class CastAndParentEffect : Component
{
    public LayerMask Mask = LayerMask.Everything;
    public float Distance = 10;
    public Transform TransformToParent = null!;
    public Transform TransformToCast = null!;
    public bool CastOnEnable;
    public Vector3 CastDirection = -Vector3.UnitY;

    /// <summary>On a hit, the object goes under the body that was hit, or the collider if it has none.</summary>
    public void Cast()
    {
        if (Physics.Raycast(TransformToCast.Position, CastDirection, out var hit, Distance, Mask))
            TransformToParent.SetParent(hit.Transform);
    }

    protected override void OnAdded()
    {
        this.Fill(ref TransformToParent);
        this.Fill(ref TransformToCast);
    }

    protected override void WhenEnabled()
    {
        if (CastOnEnable)
            Cast();
    }
}
