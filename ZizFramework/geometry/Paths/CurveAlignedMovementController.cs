namespace ZizFramework.Geometry;

/// <summary>
/// Carries a controllable along a ribbon generator's path at a steady speed, with a sideways offset that the game steers.
/// The controllable turns about the vertical only. It stops at the end of the path; <see cref="Setup"/> starts it again from the beginning.
/// </summary>
public sealed class CurveAlignedMovementController : Component
{
    public BezierSegment3DMeshGenerator MeshGenerator = null!;
    public AbstractMovementControllable Controllable = null!;

    /// <summary>Scales the sideways input.</summary>
    public float XDeltaFactor = 2;

    /// <summary>The range of the sideways offset (min, max).</summary>
    public Vector2 XLimits = new(-2.5f, 2.5f);

    /// <summary>World units a second along the path.</summary>
    public float UnitSpeed = 10;

    public bool CanUpdate;
    public UpdateModeType UpdateMode = UpdateModeType.PresampledDistance;

    /// <summary>Parameter a second, worked out at set-up.</summary>
    public float TSpeed = 0.1f;

    /// <summary>0 halts the advance without stopping the controller.</summary>
    public float TSpeedFactor = 1;

    /// <summary>Along the path's right direction.</summary>
    public float XCurrent;

    /// <summary>From 0 at the start of the path to 1 at its end.</summary>
    public float TCurrent;

    /// <summary>Along the path's normal.</summary>
    public float YCurrent;

    /// <summary>Travelled so far, in the presampled mode.</summary>
    public float DistanceCurrent;

    /// <summary>Samples of the distance table.</summary>
    public int SampleCount = 100;

    private readonly List<Vector2> _distances = [];

    public enum UpdateModeType
    {
        /// <summary>A steady parameter speed, so the world speed follows the spacing of the control points.</summary>
        TSpeed = 0,

        /// <summary>A steady world speed within each segment of the path's length table.</summary>
        TDistance = 1,

        /// <summary>A steady world speed through a table of sampled distances.</summary>
        PresampledDistance = 2,
    }

    public void Setup()
    {
        MeshGenerator.CalculateLength();
        (XCurrent, TCurrent, YCurrent, DistanceCurrent) = (0, 0, 0, 0);
        UpdatePosition();
        CanUpdate = true;
        TSpeed = MeshGenerator.TotalLength > 0 ? UnitSpeed / MeshGenerator.TotalLength : 0;
        if (UpdateMode == UpdateModeType.PresampledDistance)
            PresampleDistances();
    }

    public void MoveDeltaXLocal(float xDelta) => XCurrent = Math.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);

    public void SetTSpeedFactor(float t) => TSpeedFactor = t;

    /// <summary>Fills the table of (parameter, distance from the start) pairs.</summary>
    public void PresampleDistances()
    {
        _distances.Clear();
        _distances.Add(Vector2.Zero);
        var previous = MeshGenerator.GetPositionForT(0);
        float distance = 0;
        for (int i = 1; i < SampleCount; i++)
        {
            float t = (float)i / (SampleCount - 1);
            var point = MeshGenerator.GetPositionForT(t);
            distance += Vector3.Distance(point, previous);
            _distances.Add(new Vector2(t, distance));
            previous = point;
        }
    }

    /// <summary>The parameter at a distance from the start, by the presampled table; 1 beyond its end.</summary>
    public float GetTForDistance(float distance)
    {
        for (int k = 0; k < _distances.Count; k++)
        {
            if (_distances[k].Y > distance)
            {
                if (k == 0)
                    return 0;

                var (before, after) = (_distances[k - 1], _distances[k]);
                return Maths.Lerp(before.X, after.X, Maths.InverseLerp(before.Y, after.Y, distance));
            }
        }

        return 1;
    }

    protected override void Update()
    {
        if (!CanUpdate)
            return;

        if (TCurrent >= 1)
        {
            CanUpdate = false;
            return;
        }

        float dt = Time.Delta;
        switch (UpdateMode)
        {
            case UpdateModeType.TSpeed:
                TCurrent = Maths.Clamp01(TCurrent + TSpeedFactor * TSpeed * dt);
                break;
            case UpdateModeType.TDistance:
                TCurrent = AdvanceBySegments(TCurrent, TSpeedFactor * UnitSpeed * dt);
                break;
            case UpdateModeType.PresampledDistance:
                DistanceCurrent = Math.Clamp(DistanceCurrent + dt * TSpeedFactor * UnitSpeed, 0, MeshGenerator.TotalLength);
                TCurrent = GetTForDistance(DistanceCurrent);
                break;
        }

        UpdatePosition();
    }

    private void UpdatePosition()
    {
        var point = MeshGenerator.GetPositionForwardNormalForT(TCurrent, out var normal, out var forward);
        var right = Vector3.Cross(normal, forward);
        Controllable.SetPosition(point + normal * YCurrent + right * XCurrent);
        Controllable.SetRotation(Quaternion.FromTo(Vector3.Forward, forward with { Y = 0 }));
    }

    // Within a segment the parameter is taken to grow evenly with distance; a step that passes a segment's end carries on into the next.
    private float AdvanceBySegments(float t, float distance)
    {
        var table = MeshGenerator.SegmentLengthTStartEndList;
        if (table.Count == 0)
            return Maths.Clamp01(t + TSpeedFactor * TSpeed * Time.Delta);

        int k = 0;
        while (k < table.Count - 1 && !(table[k].Y <= t && t < table[k].Z))
            k++;

        if (!(table[k].Y <= t && t < table[k].Z))
            k = 0;

        while (k < table.Count)
        {
            var (length, start, end) = (table[k].X, table[k].Y, table[k].Z);
            float left = end > start ? (end - Math.Max(t, start)) / (end - start) * length : 0;
            if (distance < left && length > 0)
                return Maths.Clamp01(Math.Max(t, start) + distance / length * (end - start));

            distance -= left;
            t = end;
            k++;
        }

        return 1;
    }
}
