namespace ZizFramework.Presentation;

/// <summary>Grows from its present scale to <see cref="StartScale"/>, then pulses between that and <see cref="EndScale"/>.</summary>
public sealed class TwoPhaseScaleTween : Component
{
    public Transform TargetTransform = null!;
    public float InitialDelay;
    public float InitialDuration = 0.25f;
    public Curve InitialCurve = Curve.EaseInOut();

    /// <summary>Seconds between the intro and the pulse.</summary>
    public float Delay;

    /// <summary>Seconds from one scale of the pulse to the other.</summary>
    public float Duration = 0.25f;

    public Curve Curve = Curve.EaseInOut();
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public bool StartOnEnable;
    public bool StopOnDisable;
    public bool ResetToInitialScaleOnStop = true;

    /// <summary>None until the first intro begins: before that there is nothing to undo.</summary>
    private Vector3? _initialScale;

    public void StartScaling()
    {
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    public void StopScaling()
    {
        StopRoutine(nameof(CRT));
        if (ResetToInitialScaleOnStop && _initialScale is { } scale)
            TargetTransform.LocalScale = scale;
    }

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartScaling();
    }

    protected override void WhenDisabled()
    {
        if (StopOnDisable)
            StopScaling();
    }

    private IEnumerator<Wait> CRT()
    {
        if (InitialDelay > 0)
            yield return Wait.Seconds(InitialDelay);

        _initialScale = TargetTransform.LocalScale;
        for (var t = 0f; t < InitialDuration; t += Time.Delta)
        {
            TargetTransform.LocalScale = Maths.LerpUnclamped(_initialScale.Value, StartScale, InitialCurve.Evaluate(t / InitialDuration));
            yield return Wait.Frame;
        }

        TargetTransform.LocalScale = StartScale;
        if (Delay > 0)
            yield return Wait.Seconds(Delay);

        for (var t = 0f; ; t += Time.Delta)
        {
            TargetTransform.LocalScale = Maths.LerpUnclamped(StartScale, EndScale, Curve.Evaluate(Timing.ThereAndBack(t, Duration)));
            yield return Wait.Frame;
        }
    }
}
