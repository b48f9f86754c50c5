namespace ZizFramework.Presentation;

/// <summary>Makes a trail dashed, switching its emitting on and off.</summary>
public sealed class TrailEmissionController : Component
{
    public TrailRenderer Trail = null!;

    /// <summary>Seconds of game time with the trail on, read when the dashes start.</summary>
    public float TimeEnabled = 0.5f;

    public float TimeDisabled = 0.5f;

    protected override void OnAdded() => this.Fill(ref Trail);

    protected override void WhenEnabled() => StartRoutine(CRT());

    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private IEnumerator<Wait> CRT()
    {
        var (on, off) = (TimeEnabled, TimeDisabled);
        while (true)
        {
            Trail.IsEmitting = true;
            yield return Wait.Seconds(on);
            Trail.AddPosition(Trail.Transform.Position);
            Trail.IsEmitting = false;
            yield return Wait.Seconds(off);
        }
    }
}
