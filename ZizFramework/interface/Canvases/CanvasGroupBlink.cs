/*
 * Plays a list of blink runs one after another on a canvas group, after a delay. Stopping midway
 * leaves the alpha as it was at that moment.
 */
namespace ZizFramework.Interface;

/// <summary>Blinks a group, and leaves it invisible.</summary>
public sealed class CanvasGroupBlink : Component
{
    public CanvasGroup CanvasGroup = null!;
    public float DelayBeforeBlink;
    public float Duration = 1;
    public List<BlinkData> BlinkDataList = [];

    public void StartBlink() => StartRoutine(BlinkCRT());

    public void StopBlink() => StopRoutine(nameof(BlinkCRT));

    public void SetDuration(float duration) => Duration = duration;

    public void SetGroupVisible(bool visible) => CanvasGroup.Alpha = visible ? 1 : 0;

    private IEnumerator<Wait> BlinkCRT()
    {
        yield return Wait.Seconds(DelayBeforeBlink);
        foreach (var run in BlinkDataList)
        {
            // With a duration of 2, a factor of 0.5 and 4 blinks, each blink takes 0.25 seconds.
            // The factors are not normalised, so two runs of factor 1 last twice the duration.
            var slot = run.TotalDurationFactor * Duration / run.BlinkCount;
            for (var i = 0; i < run.BlinkCount; i++)
            {
                SetGroupVisible(true);
                yield return Wait.Seconds(slot * run.OnTimeFactor);
                SetGroupVisible(false);
                yield return Wait.Seconds(slot * (1 - run.OnTimeFactor));
            }
        }

        yield return Wait.Frame;
    }
}
