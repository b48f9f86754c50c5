/*
 * Keeps one shared answer, AllSleep, for all listed trackers and raises the event only when it
 * flips. The trackers enter and leave by themselves, and each such change triggers a check, as
 * does each physics step. An empty list counts as asleep.
 */
namespace ZizFramework.Utilities;

/// <summary>Says when every tracked body has come to rest, judging by speed alone.</summary>
public sealed class RigidbodySleepTrackerManager : Component
{
    public float VelocityThreshold = 0.1f;

    /// <summary>In radians per second.</summary>
    public float AngularVelocityThreshold = 0.1f;

    public readonly SafeEvent<bool> OnAllSleepChanged = new();
    public bool AllSleep = true;
    public List<RigidbodySleepTracker> TrackerList = [];

    private bool _isQuitting;

    public static RigidbodySleepTrackerManager? Instance => Scene.Single<RigidbodySleepTrackerManager>();

    public void AddTracker(RigidbodySleepTracker tracker)
    {
        TrackerList.Add(tracker);
        CheckSleep();
    }

    public void RemoveTracker(RigidbodySleepTracker tracker)
    {
        TrackerList.Remove(tracker);
        CheckSleep();
    }

    public void CheckSleep()
    {
        // Asleep and moving are opposites while the state is current, so unequal values mean no
        // news. True and true means something began to move.
        if (_isQuitting || AllSleep != IsAnyMoving())
            return;

        // Flipped before the event, so a listener that reads AllSleep or calls CheckSleep meets
        // the new state.
        AllSleep = !AllSleep;
        OnAllSleepChanged.Invoke(AllSleep);
    }

    protected override void FixedUpdate() => CheckSleep();

    protected override void WhenApplicationQuits() => _isQuitting = true;

    private bool IsAnyMoving()
    {
        foreach (var tracker in TrackerList)
        {
            // Squares are compared to spare the root: 0.1 becomes 0.01. A speed exactly at the
            // threshold counts as rest.
            if (tracker.RB.Velocity.LengthSquared() > VelocityThreshold * VelocityThreshold
                || tracker.RB.AngularVelocity.LengthSquared() > AngularVelocityThreshold * AngularVelocityThreshold)
                return true;
        }

        return false;
    }
}
