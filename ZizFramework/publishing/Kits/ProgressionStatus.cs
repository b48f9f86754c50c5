namespace ZizFramework.Publishing;

/// <summary>What a progression event says of a level or a run of levels.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
