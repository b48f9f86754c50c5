namespace ZizFramework.Geometry;

/// <summary>Sweeps a bright band once along a line. The first three alpha keys of its gradient are the band's back, middle and front.</summary>
public sealed class LineRendererRadialFade : Component
{
    public LineRenderer LR = null!;
    public bool UseScaledTime = true;
    public float Duration = 0.25f;
    public float DelayAfterDone = 0.25f;

    /// <summary>As a share of the line's length.</summary>
    public float DeltaFromFrontToMid = 0.01f;

    /// <inheritdoc cref="DeltaFromFrontToMid"/>
    public float DeltaFromMidToBack = 0.25f;

    public void StartFade()
    {
        StopRoutine(nameof(FadeCRT));
        StartRoutine(FadeCRT());
    }

    public void ResetVisibility(bool isMidAlphaFull) => Reset([.. LR.ColorGradient.AlphaKeys], isMidAlphaFull);

    protected override void OnAdded() => LR = this.OrOwn(LR);

    private IEnumerator<Wait> FadeCRT()
    {
        // Held apart from the gradient, which sorts its keys: early in the sweep the middle lies before the back.
        (float Time, float Alpha)[] keys = [.. LR.ColorGradient.AlphaKeys];
        Reset(keys, isMidAlphaFull: true);
        for (float time = 0; time < Duration; time += UseScaledTime ? Time.Delta : Time.UnscaledDelta)
        {
            float front = time / Duration;
            PlaceBand(keys, front - DeltaFromMidToBack, front - DeltaFromFrontToMid, front);
            yield return Wait.Frame;
        }

        PlaceBand(keys, 1 - DeltaFromMidToBack, 0.99f, 1);
        if (DelayAfterDone > 0)
            yield return UseScaledTime ? Wait.Seconds(DelayAfterDone) : Wait.RealSeconds(DelayAfterDone);

        Reset(keys, isMidAlphaFull: true);
    }

    private void Reset((float Time, float Alpha)[] keys, bool isMidAlphaFull)
    {
        keys[1] = keys[1] with { Alpha = isMidAlphaFull ? 1 : 0 };
        PlaceBand(keys, 0, DeltaFromFrontToMid, 2 * DeltaFromFrontToMid);
    }

    private void PlaceBand((float Time, float Alpha)[] keys, float back, float middle, float front)
    {
        keys[0] = keys[0] with { Time = Maths.Clamp01(back) };
        keys[1] = keys[1] with { Time = Maths.Clamp01(middle) };
        keys[2] = keys[2] with { Time = front };
        LR.ColorGradient.AlphaKeys = keys;
    }
}
