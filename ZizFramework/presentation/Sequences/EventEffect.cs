namespace ZizFramework.Presentation;

/// <summary>A step that raises a wired event and moves on.</summary>
public sealed class EventEffect : SequenceEffectBase
{
    public readonly WiredEvent ExecuteEvent = new();

    protected override void CustomExecute()
    {
        ExecuteEvent.Raise();
        Complete();
    }
}
