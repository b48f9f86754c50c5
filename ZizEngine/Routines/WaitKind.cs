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
}
