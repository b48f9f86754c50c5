namespace ZizFramework.Utilities;

/// <summary>Destroys its object after a while.</summary>
public sealed class DestroyTimed : TimedRemovalBase
{
    public bool UseUnscaledTime;

    protected override bool CountsRealTime => UseUnscaledTime;
}
