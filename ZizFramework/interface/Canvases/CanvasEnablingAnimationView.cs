/*
 * Plays a looping sequence of canvases with a routine that adds up time each frame. Show starts
 * over from the first canvas, and Hide stops the routine and switches every canvas off. The index
 * and the time are fields, shared between the routine and TurnPage.
 */
namespace ZizFramework.Interface;

/// <summary>A flip book: shows its canvases one after another, round and round.</summary>
public sealed class CanvasEnablingAnimationView : Component
{
    public enum TimeSampling
    {
        /// <summary>Game time, but real time while the game stands still.</summary>
        Both,
        Unscaled,
        Scaled,
    }

    public string ID = "";
    public TimeSampling CurrentTimeSampling = TimeSampling.Both;
    public List<CanvasEnablingAnimationData> DataList = [];
    public float CurrentTime;
    public int CurrentIndex;

    public void Show()
    {
        // Stops a run in progress and clears its canvas before the index goes back to zero.
        Hide();
        CurrentTime = 0;
        CurrentIndex = 0;
        // The routine reads the current entry at once, so it must not start on an empty list.
        if (DataList.Count > 0)
            StartRoutine(CRT());
    }

    public void Hide()
    {
        StopRoutine(nameof(CRT));
        foreach (var step in DataList)
            step.Canvas.Enabled = false;
    }

    public float GetTimeSample() => CurrentTimeSampling switch
    {
        TimeSampling.Unscaled => Time.UnscaledDelta,
        TimeSampling.Both when Time.Scale <= 0 => Time.UnscaledDelta,
        _ => Time.Delta,
    };

    protected override void WhenCreated() => Hide();

    private IEnumerator<Wait> CRT()
    {
        DataList[CurrentIndex].Canvas.Enabled = true;
        while (true)
        {
            CurrentTime += GetTimeSample();
            // Turns at most one page a frame, so after a long frame the pages catch up one by one.
            if (CurrentTime > DataList[CurrentIndex].Time)
                TurnPage();

            yield return Wait.Frame;
        }
    }

    private void TurnPage()
    {
        // Carries the overshoot into the next page: 1.03 seconds on a one-second page leaves 0.03,
        // so the loop does not drift.
        CurrentTime -= DataList[CurrentIndex].Time;
        DataList[CurrentIndex].Canvas.Enabled = false;
        CurrentIndex = (CurrentIndex + 1) % DataList.Count;
        DataList[CurrentIndex].Canvas.Enabled = true;
    }

    /// <summary>A canvas and the seconds for which it shows.</summary>
    public sealed class CanvasEnablingAnimationData
    {
        public Canvas Canvas = null!;
        public float Time = 1;
    }
}
