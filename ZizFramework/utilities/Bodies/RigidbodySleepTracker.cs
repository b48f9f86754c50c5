/*
 * Joins the manager's list on creation and leaves it on destruction, so that the manager stops
 * reading its body. The manager must already be in the scene when a tracker is created.
 */
namespace ZizFramework.Utilities;

/// <summary>Enters a body with the scene's <see cref="RigidbodySleepTrackerManager"/>.</summary>
public sealed class RigidbodySleepTracker : Component
{
    public Body RB = null!;

    private bool _isQuitting;

    protected override void OnAdded() => FillFromSelf(ref RB);

    protected override void WhenCreated() => RigidbodySleepTrackerManager.Instance!.AddTracker(this);

    protected override void WhenApplicationQuits() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        var manager = RigidbodySleepTrackerManager.Instance;
        if (!_isQuitting && manager != null)
            manager.RemoveTracker(this);
    }
}
