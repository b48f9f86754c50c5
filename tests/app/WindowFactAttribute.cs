namespace ZizArcade.Tests;

/// <summary>A test that needs a display: run under xvfb-run, as CI does; skipped where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!HasDisplay)
            Skip = NoDisplay;
    }

    public const string NoDisplay = "Needs a display: run under xvfb-run.";

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}

/// <summary>A table of cases that needs a display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowFactAttribute.HasDisplay)
            Skip = WindowFactAttribute.NoDisplay;
    }
}
