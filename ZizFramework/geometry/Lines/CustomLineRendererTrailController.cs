namespace ZizFramework.Geometry;

/// <summary>Lays a custom line behind a moving transform. The points are world positions, so the line belongs at the origin.</summary>
public class CustomLineRendererTrailController : Component
{
    public bool ShouldExecuteInEditMode;
    public Transform TrackingTransform = null!;
    public CustomLineRenderer CLR = null!;
    public float MinDistance = 0.1f;
    public int VertexLimitBeforeClear = 256;
    public int VertexLimitToClearTo = 128;
    public bool UseRight;

    /// <summary>Off, it samples in every physics step.</summary>
    public bool UseLateUpdate = true;

    public bool UseCustomYPosition = true;
    public float CustomYPosition = 0.01f;

    private Vector3 _lastPosition;

    public void Clear()
    {
        CLR.Clear();
        _lastPosition = GetTrackingPosition();
    }

    public Vector3 GetTrackingPosition() => UseCustomYPosition ? TrackingTransform.Position with { Y = CustomYPosition } : TrackingTransform.Position;

    protected override void OnAdded()
    {
        TrackingTransform = this.OrOwn(TrackingTransform);
        CLR = this.OrOwn(CLR);
    }

    protected override void Start()
    {
        // It grows to one point past the limit before it is cut back.
        CLR.Reserve(VertexLimitBeforeClear + 1);
        Clear();
    }

    protected override void FixedUpdate()
    {
        if (!UseLateUpdate)
            Sample();
    }

    protected override void LateUpdate()
    {
        if (UseLateUpdate)
            Sample();
    }

    private void Sample()
    {
        var position = GetTrackingPosition();
        if (Vector3.DistanceSquared(_lastPosition, position) < MinDistance * MinDistance)
            return;

        CLR.AddPosition(position, UseRight ? TrackingTransform.Right : Vector3.Zero);
        _lastPosition = position;
        if (CLR.PositionCount > VertexLimitBeforeClear)
            CLR.ClearToLastCount(VertexLimitToClearTo);
    }
}
