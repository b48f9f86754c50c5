namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The clock of a move that lasts a set time along an easing curve. Each frame's <see cref="Next"/> gives the eased share of the way
/// so far, until the time is up; the mover then sets its end value exactly. A duration of 0 ends at once.
/// </summary>
public struct RollChefTimedTween(float duration, Curve curve)
{
    private float _elapsed;
    private bool _hasStarted;

    /// <summary>False once the time is up; otherwise the curve's value at the share of time elapsed, scaled frame time counted.</summary>
    public bool Next(out float eased)
    {
        if (_hasStarted)
            _elapsed += Time.Delta;

        _hasStarted = true;
        eased = _elapsed < duration ? curve.Evaluate(_elapsed / duration) : 1;
        return _elapsed < duration;
    }
}
