/*
 * Swings TargetTransform between two scales, one write per frame, in a routine that StartScaling
 * restarts from StartScale's side and only a stop ends.
 */
namespace ZizFramework.Presentation;

/// <summary>An endless pulse between two scales.</summary>
public sealed class RepeatableScaleTween : Component
{
    public Transform TargetTransform = null!;
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public Curve Curve = Curve.EaseInOut();

    /// <summary>Seconds from one scale to the other.</summary>
    public float Duration = 0.25f;

    public bool UseScaledTime = true;
    public bool StartOnEnable;

    public void StartScaling()
    {
        StopScaling();
        StartRoutine(CRT());
    }

    /// <summary>
    /// The target keeps whatever scale the pulse had reached.
    /// </summary>
    public void StopScaling() => StopRoutine(nameof(CRT));

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartScaling();
    }

    private IEnumerator<Wait> CRT()
    {
        for (var t = 0f; ; t += Timing.Delta(UseScaledTime))
        {
            // With a Duration of 0.25, the curve is read at 1 when t is 0.25 and at 0 again when t
            // is 0.5. A Duration of zero or less keeps it at 0.
            TargetTransform.LocalScale = Maths.Lerp(StartScale, EndScale, Curve.Evaluate(Timing.ThereAndBack(t, Duration)));
            yield return Wait.Frame;
        }
    }
}
