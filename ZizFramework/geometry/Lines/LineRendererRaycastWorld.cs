namespace ZizFramework.Geometry;

/// <summary>A line in its object's own space along the forward axis, as long as a ray along it reaches.</summary>
public sealed class LineRendererRaycastWorld : Component
{
    public bool UseEditMode;
    public Transform CastTransform = null!;
    public LineRenderer LR = null!;
    public float MaxDrawDistance = 100;
    public bool InvertPointOrder;
    public LayerMask Mask = LayerMask.Everything;
    public float MaxCastDistance = 100;
    public TriggerMode TriggerQueryMode = TriggerMode.Ignore;

    /// <summary>Added to the length of a hit.</summary>
    public float CastDistanceLengthOffset;

    protected override void OnAdded()
    {
        LR = this.OrOwn(LR);
        CastTransform = CastTransform.Or(Transform)!;
    }

    protected override void FixedUpdate()
    {
        bool isHit = Physics.Raycast(CastTransform.Position, CastTransform.Forward, out var hit, MaxCastDistance, Mask, TriggerQueryMode);
        if (LR.PositionCount != 2)
            LR.PositionCount = 2;

        LR.SetPosition(0, Vector3.Zero);
        LR.SetPosition(1, new Vector3(0, 0, isHit ? hit.Distance + CastDistanceLengthOffset : MaxCastDistance));
    }
}
