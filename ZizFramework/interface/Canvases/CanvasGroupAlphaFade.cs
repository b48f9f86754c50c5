/*
 * Fades a canvas group by evaluating a curve over a set duration, one step a frame. Fades that
 * drive the same group can list each other, so that starting one stops the rest.
 */
namespace ZizFramework.Interface;

/// <summary>Runs a group's alpha along a curve.</summary>
public sealed class CanvasGroupAlphaFade : Component
{
    public float Duration = 3;
    public Curve AlphaCurve = new();
    public CanvasGroup CanvasGroup = null!;
    public bool UseUnscaledTime;

    /// <summary>Stopped when this fade starts; may include this one.</summary>
    public List<CanvasGroupAlphaFade> AllFadesToStop = [];

    public void StartTween()
    {
        // Must come before the start: the list may hold this fade, which would otherwise stop its
        // own new run.
        StopAllFades();
        StartRoutine(TweenCRT());
    }

    public void StopTween() => StopRoutine(nameof(TweenCRT));

    public void StopAllFades()
    {
        foreach (var fade in AllFadesToStop)
            fade.StopTween();
    }

    protected override void OnAdded() => FillFromSelf(ref CanvasGroup);

    private IEnumerator<Wait> TweenCRT()
    {
        for (var t = 0f; t < Duration;)
        {
            CanvasGroup.Alpha = AlphaCurve.Evaluate(t / Duration);
            t += UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
            yield return Wait.Frame;
        }

        // The loop ends without reaching the curve's end, so it is set here. A duration of zero
        // jumps straight to it.
        CanvasGroup.Alpha = AlphaCurve.Evaluate(1);
    }
}
