namespace ZizFramework.Utilities;

/// <summary>Stretches an object along z to whatever lies ahead, as for a laser beam, in each physics step.</summary>
public sealed class ScaleObjectRaycastWorld : Component
{
    public Transform CastTransform = null!;
    public Transform ScaleTransform = null!;
    public LayerMask Mask = LayerMask.Everything;

    /// <summary>Also the z scale when nothing is hit.</summary>
    public float MaxCastDistance = 100;

    public TriggerMode TriggerQueryMode = TriggerMode.Ignore;
    public float CastDistanceLengthScale = 1;
    public float CastDistanceLengthOffset;

    // Settings of a preview; play reads none of the three.
    public bool UseEditMode;
    public float MaxDrawDistance = 100;
    public bool InvertPointOrder;

    public void CustomUpdate()
    {
        var ray = new Ray(CastTransform.Position, CastTransform.Forward);
        var length = Physics.Raycast(ray, out var hit, MaxCastDistance, Mask, TriggerQueryMode)
            ? CastDistanceLengthScale * hit.Distance + CastDistanceLengthOffset
            : MaxCastDistance;
        ScaleTransform.LocalScale = ScaleTransform.LocalScale.WithZ(length);
    }

    protected override void OnAdded()
    {
        FillFromSelf(ref CastTransform);
        FillFromSelf(ref ScaleTransform);
    }

    protected override void FixedUpdate() => CustomUpdate();
}
