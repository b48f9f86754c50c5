namespace ZizFramework.Publishing;

/// <summary>Measures the frame rate over intervals, in frames of game time per second: 0 while time stands still.</summary>
public sealed class FPSCounter : Component
{
    public float FPS;

    /// <summary>Seconds of each measurement.</summary>
    public float UpdateInterval = 0.5f;

    private float _timeLeft;
    private float _accumulated;
    private int _frames;

    protected override void Start() => _timeLeft = UpdateInterval;

    protected override void Update()
    {
        var frame = Time.UnscaledDelta;
        _timeLeft -= frame;
        _accumulated += Time.Scale / frame;
        _frames++;
        if (_timeLeft > 0)
            return;

        FPS = _accumulated / _frames;
        _timeLeft = UpdateInterval;
        _accumulated = 0;
        _frames = 0;
    }
}
