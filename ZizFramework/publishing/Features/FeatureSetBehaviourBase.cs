/*
 * Connects a behaviour to the feature manager. Follow applies the pairs in force at once and then
 * subscribes, because the event tells only of later selections. SetupMode decides whether that
 * happens at Start or at each enabling, and only the latter unsubscribes.
 */
namespace ZizFramework.Publishing;

/// <summary>Reacts to the feature pairs in force: once started for good, or while enabled.</summary>
public abstract class FeatureSetBehaviourBase : Component
{
    public enum SetupType
    {
        Start = 0,
        EnableDisable = 1,
    }

    public SetupType SetupMode = SetupType.Start;

    /// <summary>
    /// The list is the manager's own, refilled at each selection, so do not keep or change it.
    /// </summary>
    public abstract void OnFeatureSetChanged(List<StringPair> featureSet);

    protected override void Start()
    {
        if (SetupMode == SetupType.Start)
            Follow();
    }

    protected override void WhenEnabled()
    {
        if (SetupMode == SetupType.EnableDisable)
            Follow();
    }

    protected override void WhenDisabled()
    {
        // RawInstance does not search the scene for a manager, as Instance would.
        var manager = FeatureSetRuntimeManager.RawInstance;
        if (SetupMode == SetupType.EnableDisable && manager != null)
            manager.OnFeatureSetChanged.RemoveListener(OnFeatureSetChanged);
    }

    private void Follow()
    {
        var manager = FeatureSetRuntimeManager.Instance;
        if (manager == null)
            return;

        OnFeatureSetChanged(manager.CurrentFeatureList);
        manager.OnFeatureSetChanged.AddListener(OnFeatureSetChanged);
    }
}
