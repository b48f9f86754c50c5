namespace ZizGames.Runner.FuseSprint;

/// <summary>A trigger across a segment's entry that tells who ran into it.</summary>
public sealed class FuseSprintLevelSegmentTrigger : Component, ITriggerEnter
{
    public readonly SafeEvent<FuseSprintLevelRunner> OnEntered = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGet(out FuseSprintLevelTrackerX? tracker) && tracker.Runner != null)
            OnEntered.Invoke(tracker.Runner);
    }
}
