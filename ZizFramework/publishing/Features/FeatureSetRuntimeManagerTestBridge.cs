namespace ZizFramework.Publishing;

/// <summary>Keys for choosing feature sets by hand. No handler reads the three selection keys.</summary>
public sealed class FeatureSetRuntimeManagerTestBridge : Component
{
    public FeatureSetRuntimeManager FeatureSetRuntimeManager = null!;

    public bool UseComboKeyForActivation = true;

    public Key ComboKeyForActivation = Key.LeftShift;

    public Key DefaultFeatureSetKey = Key.F;

    public Key PreviousFeatureSetKey = Key.G;

    public Key NextFeatureSetKey = Key.H;

    public bool IsComboKeyValid => !UseComboKeyForActivation || Input.IsHeld(ComboKeyForActivation);

    /// <summary>What adding the bridge to an object starts with: that object's manager.</summary>
    public void Reset() => FeatureSetRuntimeManager = Get<FeatureSetRuntimeManager>()!;
}
