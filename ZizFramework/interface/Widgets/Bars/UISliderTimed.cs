namespace ZizFramework.Interface;

/// <summary>Moves a slider to its new value over time.</summary>
public sealed class UISliderTimed : Component
{
    public enum UISliderLerpType
    {
        /// <summary>Every move takes <see cref="LerpTime"/>.</summary>
        Time,

        /// <summary>Every move goes at <see cref="LerpValuePerSecond"/>.</summary>
        Value,
    }

    private const float SlowestSpeed = 0.01f;

    public Slider Slider = null!;
    public UISliderLerpType LerpType = UISliderLerpType.Value;
    public Curve LerpCurve = Curve.Linear();
    public float LerpTime = 0.5f;
    public float LerpValuePerSecond = 1;

    private float _targetValue;

    public void SetValue(float value, bool instant)
    {
        StopRoutine(nameof(CRT));
        _targetValue = value;
        if (instant)
            Slider.Value = value;
        else
            StartRoutine(CRT());
    }

    protected override void OnAdded() => FillFromSelf(ref Slider);

    private IEnumerator<Wait> CRT()
    {
        var (start, duration) = (Slider.Value, LerpTime);
        if (LerpType == UISliderLerpType.Value)
        {
            LerpValuePerSecond = MathF.Max(LerpValuePerSecond, SlowestSpeed);
            duration = MathF.Abs(_targetValue - start) / LerpValuePerSecond;
        }

        // Each step moves first, so that a target that is set again every frame is still approached, a frame's worth at a time.
        for (var t = Time.Delta; t < duration; t += Time.Delta)
        {
            Slider.Value = Maths.Lerp(start, _targetValue, LerpCurve.Evaluate(t / duration));
            yield return Wait.Frame;
        }

        Slider.Value = _targetValue;
    }
}
