namespace ZizFramework.Core;

/// <summary>Slow motion: drives the time scale along a curve for a span of real time. A pause holds it where it is.</summary>
public sealed class TimeSlowGameplayController : GameplayBehaviourBase
{
    public sealed class SlowdownData
    {
        public string? ID;
        public Curve LerpCurve = Curve.Constant(1);
        public float Duration = 1;

        /// <summary>When off, the curve's last time scale stays in force.</summary>
        public bool ResetOnEnd;

        public Vector2 TimeScaleRange = new(0.1f, 1);
    }

    /// <summary>From 0, the low end of the range, to 1, the high end. The default slows nothing.</summary>
    public Curve TimeCurve = Curve.Constant(1);

    public Vector2 TimeCurveRange = new(0.1f, 1);
    public float RealtimeSlowdownDuration = 1;
    public bool CanRestartSlowdown = true;
    public List<SlowdownData> SlowdownDataList = [];

    private bool _isInSlowdown;

    public static TimeSlowGameplayController Instance => Scene.Single<TimeSlowGameplayController>()!;

    private static bool IsPaused => GameLogic.Instance != null && GameLogic.Instance.CurrentState is GameStatePaused;

    public void StartSlowdown() => StartSlowdown(TimeCurve, RealtimeSlowdownDuration, true, TimeCurveRange.X, TimeCurveRange.Y);

    /// <summary>Starts every preset of that id, in list order.</summary>
    public void StartSlowdown(string id)
    {
        foreach (var data in SlowdownDataList)
        {
            if (data.ID != null && data.ID == id)
                StartSlowdown(data);
        }
    }

    public void StartSlowdown(SlowdownData data) =>
        StartSlowdown(data.LerpCurve, data.Duration, data.ResetOnEnd, data.TimeScaleRange.X, data.TimeScaleRange.Y);

    public void StartSlowdown(Curve curve, float duration, bool resetOnEnd, float lowValue, float highValue)
    {
        if (_isInSlowdown && !CanRestartSlowdown)
            return;

        _isInSlowdown = true;
        StopRoutine(nameof(SlowdownCRT));
        StartRoutine(SlowdownCRT(curve, duration, resetOnEnd, lowValue, highValue));
    }

    public void StopSlowdown()
    {
        StopRoutine(nameof(SlowdownCRT));
        _isInSlowdown = false;
        if (!IsPaused)
            Time.Scale = 1;
    }

    public override void Setup()
    {
    }

    public override void Stop() => StopSlowdown();

    public override void Unsetup(bool isQuittingGameplay) => StopSlowdown();

    private IEnumerator<Wait> SlowdownCRT(Curve curve, float duration, bool resetOnEnd, float low, float high)
    {
        var elapsed = 0f;
        var last = Time.UnscaledElapsed;
        while (elapsed < duration || IsPaused)
        {
            if (!IsPaused)
            {
                elapsed += Time.UnscaledElapsed - last;
                Time.Scale = Maths.Lerp(low, high, curve.Evaluate(Maths.Clamp01(elapsed / duration)));
            }

            last = Time.UnscaledElapsed;
            yield return Wait.Frame;
        }

        if (resetOnEnd)
            Time.Scale = 1;

        _isInSlowdown = false;
    }
}
