namespace ZizFramework.Presentation;

/// <summary>Swings between two rotations along a curve, at each physics step.</summary>
public sealed class RotationSineFixedUpdate : Component
{
    public Transform TargetTransform = null!;

    /// <summary>Euler degrees, read when the component is created.</summary>
    public Vector3 Min = new(-60, 0, 0);

    public Vector3 Max = new(60, 0, 0);
    public Curve Curve = Curve.EaseInOut();

    /// <summary>Seconds of half a swing.</summary>
    public float Period = 1;

    /// <summary>Where in its swing it starts, as a share of <see cref="Period"/>.</summary>
    public float PeriodOffsetFactor = 0.5f;

    private Quaternion _minQ;
    private Quaternion _maxQ;
    private float _t;

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenCreated()
    {
        _minQ = Quaternion.Euler(Min);
        _maxQ = Quaternion.Euler(Max);
    }

    protected override void WhenEnabled() => _t = Period * PeriodOffsetFactor;

    protected override void FixedUpdate()
    {
        _t += Time.FixedDelta;
        TargetTransform.LocalRotation = Maths.Slerp(_minQ, _maxQ, Curve.Evaluate(MotionTime.Triangle(_t, Period)));
    }
}
