namespace ZizEngine.Loop;

/// <summary>The game's clock, in seconds. All of it is scaled time unless named otherwise.</summary>
public static class Time
{
    private const float ShortestStep = 0.002f;
    private const float FastestScale = 100;

    /// <summary>The length of this frame; inside a physics step, of the step.</summary>
    public static float Delta => Clock is { RunningStep: > 0 } stepping ? stepping.RunningStep : Clock.FrameDelta;

    /// <summary>The real length of this frame; inside a physics step, the real time that the step stands for.</summary>
    public static float UnscaledDelta => Clock is { RunningStep: > 0 } stepping ? stepping.RunningRealStep : Engine.FrameSeconds;

    /// <summary><see cref="Delta"/> with changes of the scale spread over a few frames.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    /// <summary>The length of a physics step.</summary>
    public static float FixedDelta
    {
        get => Clock.StepLength;
        set => Clock.StepLength = float.IsFinite(value) ? MathF.Max(value, ShortestStep) : Clock.StepLength;
    }

    /// <summary>1 is normal speed. At 0, updates go on with a frame time of 0 and physics steps stop. Counts from the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = float.IsNaN(value) ? Clock.Scale : Maths.Clamp(value, 0, FastestScale);
    }

    /// <summary>Since the game was entered.</summary>
    public static float Elapsed => (float)(IsInStep ? Clock.Stepped : Clock.Scaled);

    public static float UnscaledElapsed => (float)Clock.Unscaled;

    public static float SinceLoad => (float)(Clock.Scaled - Clock.LoadedAt);

    /// <summary>
    /// Lines the physics steps up from now, as loading does: the next step comes a whole step length on, whatever share of one the
    /// frames before left over.
    /// </summary>
    public static void RestartSteps() => Clock.RestartSteps();

    public static int FrameCount => Clock.Frame;

    public static int StepCount => Clock.StepCount;

    public static bool IsInStep => Clock.RunningStep > 0;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.StartTime.AddSeconds(Clock.Unscaled);

    private static Clock Clock => Engine.Current.Clock;
}
