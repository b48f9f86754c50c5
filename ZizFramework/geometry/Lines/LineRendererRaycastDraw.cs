namespace ZizFramework.Geometry;

/// <summary>A world-space line from a transform to what a ray from it meets, or to the ray's full length.</summary>
public sealed class LineRendererRaycastDraw : Component
{
    public bool UseEditMode;
    public Transform CastTransform = null!;
    public LineRenderer LR = null!;
    public float MaxDrawDistance = 100;

    /// <summary>Puts the far end first.</summary>
    public bool InvertPointOrder;

    /// <summary>Casts along <see cref="CustomCastVector"/> in place of the transform's right axis.</summary>
    public bool UseCustomCastVector;

    /// <summary>Not normalised: a miss draws <see cref="MaxCastDistance"/> times its length.</summary>
    public Vector3 CustomCastVector = Vector3.Down;

    public LayerMask Mask = LayerMask.Everything;
    public float MaxCastDistance = 100;
    public TriggerMode TriggerQueryMode = TriggerMode.Ignore;

    protected override void OnAdded()
    {
        LR = this.OrOwn(LR);
        CastTransform = CastTransform.Or(Transform)!;
    }

    protected override void FixedUpdate()
    {
        var origin = CastTransform.Position;
        var direction = UseCustomCastVector ? CustomCastVector : CastTransform.Right;
        var end = Physics.Raycast(origin, direction, out var hit, MaxCastDistance, Mask, TriggerQueryMode) ? hit.Point : origin + direction * MaxCastDistance;
        if (LR.PositionCount != 2)
            LR.PositionCount = 2;

        LR.SetPosition(InvertPointOrder ? 1 : 0, origin);
        LR.SetPosition(InvertPointOrder ? 0 : 1, end);
    }
}
