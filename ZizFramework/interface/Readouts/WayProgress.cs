namespace ZizFramework.Interface;

/// <summary>
/// Tells the progress controller how much of the way a runner has come, from where it was first seen towards its goal, whenever that
/// share has moved by more than a little. <see cref="Reset"/> it between levels, so that the next start is taken afresh.
/// </summary>
public sealed class WayProgress
{
    /// <summary>The least change of the share that is passed on.</summary>
    private const float Step = 0.002f;

    private float _shown = -1;
    private float _start;

    public void Reset() => _shown = -1;

    /// <param name="position">Where the runner is along the way.</param>
    /// <param name="goal">Where the way ends, along the same axis.</param>
    public void Report(float position, float goal)
    {
        if (_shown < 0)
            _start = position;

        var share = Maths.InverseLerp(_start, goal, position);
        if (MathF.Abs(share - _shown) < Step)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }
}
