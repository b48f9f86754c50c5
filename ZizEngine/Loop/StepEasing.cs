namespace ZizEngine.Loop;

/// <summary>
/// Hides the beat of 50 steps against 60 frames. Whatever moves in two steps running is shown, between steps, part of the way from
/// its last pose but one to its last, and is put back before the next step. Updates see the shown pose, so a follower is smooth too.
/// </summary>
internal sealed class StepEasing
{
    private readonly List<EasedPose> _moved = [];

    /// <summary>The number of the step that is running, or 0 outside one.</summary>
    public int RunningStep { get; private set; }

    public void Track(EasedPose pose) => _moved.Add(pose);

    public void BeginStep()
    {
        foreach (var pose in _moved)
            pose.Settle();
        _moved.Clear();
        RunningStep = Time.StepCount;
    }

    public void EndStep()
    {
        RunningStep = 0;
        foreach (var pose in _moved)
            pose.EndStep();
    }

    public void Show(float fraction)
    {
        foreach (var pose in _moved)
            pose.Show(fraction);
    }
}
