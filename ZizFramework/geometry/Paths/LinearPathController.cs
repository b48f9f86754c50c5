namespace ZizFramework.Geometry;

/// <summary>Carries a controllable along a polyline at a steady speed, and stops at its end.</summary>
public sealed class LinearPathController : Component
{
    public LinearPathSampler LinearPathSampler = null!;
    public AbstractMovementControllable Controllable = null!;

    /// <summary>World units a second.</summary>
    public float UnitSpeed = 5;

    public bool CanUpdate;

    /// <summary>Parameter a second, worked out at set-up.</summary>
    public float TSpeed = 0.1f;

    public float TSpeedFactor = 1;

    /// <summary>From 0 at the first point to 1 at the last.</summary>
    public float TCurrent;

    public void Setup()
    {
        LinearPathSampler.CalculateLength();
        TCurrent = 0;
        Place();
        CanUpdate = true;
        TSpeed = LinearPathSampler.TotalLength > 0 ? UnitSpeed / LinearPathSampler.TotalLength : 0;
    }

    public void SetTSpeedFactor(float t) => TSpeedFactor = t;

    protected override void Update()
    {
        if (!CanUpdate)
            return;

        if (TCurrent >= 1)
        {
            CanUpdate = false;
            return;
        }

        TCurrent = Maths.Clamp01(TCurrent + TSpeedFactor * TSpeed * Time.Delta);
        Place();
    }

    private void Place()
    {
        LinearPathSampler.GetPositionForwardFromLength(TCurrent * LinearPathSampler.TotalLength, out var position, out var forward);
        Controllable.SetPosition(position);
        Controllable.SetRotation(Quaternion.FromTo(Vector3.Forward, forward with { Y = 0 }));
    }
}
