namespace ZizEngine.Loop;

/// <summary>Counts frames and hands out the physics steps that they add up to.</summary>
internal sealed class Clock
{
    // Steps and frames meet exactly every tenth of a second; rounding must not put that step off to the next frame.
    private const double Slack = 1e-6;

    private double _unstepped;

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

    public double Unscaled => Frame / 60.0;
    public double Stepped => Scaled - _unstepped;

    /// <summary>How far the frame lies between the last step and the next.</summary>
    public float StepFraction => Maths.Clamp01((float)(_unstepped / StepLength));

    public void MarkLoad() => LoadedAt = Scaled;

    public void BeginFrame()
    {
        Frame++;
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
        return true;
    }

    public void EndStep() => RunningStep = 0;
}
