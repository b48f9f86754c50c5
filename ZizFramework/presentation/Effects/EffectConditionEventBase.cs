namespace ZizFramework.Presentation;

/// <summary>Raises a wired event when its object is created, first runs, is enabled, disabled or destroyed.</summary>
public sealed class EffectConditionEventBase : EffectSelfActivatedBase
{
    public readonly WiredEvent Event = new();

    public override void Execute() => Event.Raise();
}
