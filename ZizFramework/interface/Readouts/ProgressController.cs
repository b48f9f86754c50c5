/*
 * Games call SetProgress, which stores the value, marks the points it has passed and then tells
 * the listeners, first of the value and then of any newly passed point. The flags keep a point
 * from being reported twice; ResetProgress clears them along with the value. When a game starts or
 * ends, views are also asked to jump to the value.
 */
namespace ZizFramework.Interface;

/// <summary>How far the level has come, from 0 to 1. Games write it; bars and sounds follow it.</summary>
public sealed class ProgressController : Component
{
    /// <summary>
    /// While this is off, SetProgress drops a value below the current one without raising an event.
    /// </summary>
    public bool CanReduceValue;
    public List<float> ProgressPointValues = [];

    /// <summary>One flag for each point; a point without a flag is not tracked.</summary>
    public List<bool> ProgressPointsPassed = [];

    public float ProgressValue;
    public readonly SafeEvent<float> OnProgressValueChanged = new();
    public readonly SafeEvent OnReportProgressPointPassed = new();

    /// <summary>Asks views to show the value without easing towards it.</summary>
    public readonly SafeEvent<float> OnInstantlyUpdateProgress = new();

    public readonly WiredEvent OnReportProgressPointPassedWired = new();

    public static ProgressController Instance => Scene.Single<ProgressController>()!;

    public void SetProgress(float newProgress)
    {
        if (newProgress < ProgressValue && !CanReduceValue)
            return;

        ProgressValue = newProgress;
        // The flags are updated before any listener runs, so a listener that reads them sees the
        // new state.
        var passedAny = MarkPassedPoints();
        OnProgressValueChanged.Invoke(ProgressValue);
        if (!passedAny)
            return;

        OnReportProgressPointPassed.Invoke();
        OnReportProgressPointPassedWired.Raise();
    }

    public void ResetProgress()
    {
        // Written directly, because SetProgress would refuse the drop to 0 while CanReduceValue is
        // off.
        ProgressValue = 0;
        for (var i = 0; i < ProgressPointsPassed.Count; i++)
            ProgressPointsPassed[i] = false;

        OnProgressValueChanged.Invoke(0);
    }

    public void OnGameStart(int level)
    {
        ResetProgress();
        // The reset has just sent 0, which a smoothing view only takes as its target; this makes
        // it show 0 at once.
        OnInstantlyUpdateProgress.Invoke(ProgressValue);
    }

    public void OnGameEnd(int level) => OnInstantlyUpdateProgress.Invoke(ProgressValue);

    protected override void Start()
    {
        var game = GameplayManager.Instance;
        game.OnGameStart.AddListener(OnGameStart);
        game.OnGameOver.AddListener(OnGameEnd);
        game.OnGameWon.AddListener(OnGameEnd);
    }

    /// <summary>
    /// True if at least one point was newly passed. Several points passed in one step still give a
    /// single report.
    /// </summary>
    private bool MarkPassedPoints()
    {
        var passedAny = false;
        for (var i = 0; i < Math.Min(ProgressPointValues.Count, ProgressPointsPassed.Count); i++)
        {
            // The value must exceed the point: one at 0.5 stays open at 0.5 and passes at 0.51. It
            // then stays marked until the reset, even if the value falls.
            if (!ProgressPointsPassed[i] && ProgressValue > ProgressPointValues[i])
                ProgressPointsPassed[i] = passedAny = true;
        }

        return passedAny;
    }
}
