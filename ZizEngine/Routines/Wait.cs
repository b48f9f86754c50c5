namespace ZizEngine.Routines;

/// <summary>What a routine yields: <c>yield return Wait.Seconds(1)</c>, or another routine to wait for its end.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until after the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Goes on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>
    /// What is left of a span that may have run out: above zero it is <see cref="Seconds"/>; at zero or below the routine goes on
    /// at once, in the same frame. (<see cref="Seconds"/> of zero or less waits a frame.)
    /// </summary>
    public static Wait SecondsLeft(float seconds) => seconds > 0 ? Seconds(seconds) : new(WaitKind.Over);

    /// <inheritdoc cref="SecondsLeft"/>
    public static Wait RealSecondsLeft(float seconds) => seconds > 0 ? RealSeconds(seconds) : new(WaitKind.Over);

    /// <summary>Asked at once, then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);
}
