/*
 * Ties five lifecycle callbacks to one Execute call: each passes its own point to ExecuteAt, which
 * runs the effect only if that point is the selected one.
 */
namespace ZizFramework.Presentation;

/// <summary>An effect that runs by itself at one point of its own life.</summary>
public abstract class EffectSelfActivatedBase : EffectBase
{
    public enum TriggerType
    {
        WhenCreated,
        BeforeFirstFrame,
        WhenEnabled,
        WhenDisabled,
        WhenDestroyed,
    }

    public TriggerType ActivationTriggerType;

    /// <summary>
    /// A subclass that overrides one of these callbacks must call the base, or the effect no longer
    /// runs at that point.
    /// </summary>
    protected override void WhenCreated() => ExecuteAt(TriggerType.WhenCreated);

    protected override void Start() => ExecuteAt(TriggerType.BeforeFirstFrame);

    protected override void WhenEnabled() => ExecuteAt(TriggerType.WhenEnabled);

    protected override void WhenDisabled() => ExecuteAt(TriggerType.WhenDisabled);

    protected override void WhenDestroyed() => ExecuteAt(TriggerType.WhenDestroyed);

    private void ExecuteAt(TriggerType point)
    {
        if (ActivationTriggerType == point)
            Execute();
    }
}
