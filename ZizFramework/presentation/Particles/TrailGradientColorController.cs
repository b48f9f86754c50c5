namespace ZizFramework.Presentation;

/// <summary>Pulses the alpha of a trail's start colour.</summary>
public sealed class TrailGradientColorController : Component
{
    public TrailRenderer Trail = null!;
    public Vector2 AlphaRange = new(0, 1);

    /// <summary>Seconds of one pulse; below 0.01 it is raised to that.</summary>
    public float SinePeriod = 3;

    private float _currentTime;

    protected override void OnAdded() => this.Fill(ref Trail);

    protected override void WhenEnabled() => _currentTime = 0;

    protected override void Update()
    {
        _currentTime += Time.Delta;
        Trail.StartColor = Trail.StartColor with { A = Timing.AlphaPulse(AlphaRange, _currentTime, ref SinePeriod) };
    }
}
