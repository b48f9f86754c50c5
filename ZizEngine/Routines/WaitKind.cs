namespace ZizEngine.Routines;

internal enum WaitKind
{
    Frame,
    Step,
    Seconds,
    RealSeconds,
    Until,
    While,
    Routine,

    /// <summary>Ended before it began: the routine goes on in the same call.</summary>
    Over,
}
