namespace ZizEngine.Loop;

/// <summary>Counts frames and hands out the physics steps that they add up to.</summary>
internal sealed class Clock
{
    // Steps and frames meet exactly every tenth of a second; rounding must not put that step off to the next frame.
    private const double Slack = 1e-6;

    private double _unstepped;
    private float _frameScale = 1;

    /// <summary>Real time of the frames that scaled time went on in, and where it stood when the last step ended.</summary>
    private double _running;
    private double _runningAtStep;

    public float Scale { get; set; } = 1;
    public float StepLength { get; set; } = 0.02f;
    public float FrameDelta { get; private set; } = Engine.FrameSeconds;
    public float SmoothDelta { get; private set; } = Engine.FrameSeconds;
    public int Frame { get; private set; }
    public int StepCount { get; private set; }
    public double Scaled { get; private set; }
    public double LoadedAt { get; private set; }

    /// <summary>The length of the step that is running, or 0 outside one.</summary>
    public float RunningStep { get; private set; }

    /// <summary>
    /// The real time that the running step stands for: since the last step, as long as the scaled clock took to reach its end. Summed
    /// over steps it is the real time played, whatever the scale and the step length, with the frames at scale 0 left out.
    /// </summary>
    public float RunningRealStep { get; private set; }

    public double Unscaled => Frame / 60.0;
    public double Stepped => Scaled - _unstepped;

    /// <summary>How far the frame lies between the last step and the next.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / StepLength));

    public void MarkLoad() => LoadedAt = Scaled;

    /// <summary>Puts the next step a whole step length away, as on the first frame after loading.</summary>
    public void RestartSteps()
    {
        _unstepped = 0;
        _runningAtStep = _running;
    }

    public void BeginFrame()
    {
        Frame++;
        _frameScale = Scale;
        if (Scale > 0)
            _running += 1 / 60.0;
        FrameDelta = Engine.FrameSeconds * Scale;
        SmoothDelta = Scale == 0 ? 0 : Maths.Lerp(SmoothDelta, FrameDelta, 0.2f);
        Scaled += Scale / 60.0;
        _unstepped += Scale / 60.0;
    }

    public bool TryBeginStep()
    {
        if (Scale == 0 || _unstepped + Slack < StepLength)
            return false;

        _unstepped -= StepLength;
        RunningStep = StepLength;
        StepCount++;

        // The step ends inside this frame's share of scaled time, which went by evenly over its real sixtieth of a second.
        var frameStart = _running - 1 / 60.0;
        var end = _frameScale > 0 ? Math.Clamp(_running - _unstepped / _frameScale, frameStart, _running) : _running;
        RunningRealStep = (float)Math.Max(0, end - _runningAtStep);
        _runningAtStep = end;
        return true;
    }

    public void EndStep() => (RunningStep, RunningRealStep) = (0, 0);
}
