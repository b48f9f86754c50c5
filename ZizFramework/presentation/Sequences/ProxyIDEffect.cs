/*
 * Finds its target through ProxyIDEffectController, once in Setup to prepare it and again when
 * executed to run it. It listens to the target only from just before the target executes until the
 * target completes or this step is disabled.
 */
namespace ZizFramework.Presentation;

/// <summary>A step that runs a sequence effect found elsewhere in the scene by its id, and completes with it.</summary>
public sealed class ProxyIDEffect : SequenceEffectBase
{
    public string OtherEffectID = "";

    private SequenceEffectBase? _otherEffect;
    private bool _didSubscribe;

    public override void Setup()
    {
        _otherEffect = Find();
        if (_otherEffect == null)
            Log.Error($"Cannot find Effect with ID = \"{OtherEffectID}\"", this);
        else
            _otherEffect.Setup();
    }

    protected override void CustomExecute()
    {
        _otherEffect = Find();
        if (_otherEffect == null)
        {
            Log.Error($"Cannot find Effect with ID = \"{OtherEffectID}\" on ProxyIDEffect on {SceneObject.Name}", this);
            return;
        }

        _didSubscribe = true;
        // Must come before Execute, since a target may complete inside that call and the
        // completion would be missed.
        _otherEffect.OnExecuted.AddListener(OnOtherExecuted);
        _otherEffect.Execute();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (_otherEffect == null || !_didSubscribe)
            return;

        // From here on, a target that is still running no longer completes this step.
        _didSubscribe = false;
        _otherEffect.OnExecuted.RemoveListener(OnOtherExecuted);
    }

    private static SequenceEffectBase? FindIn(ProxyIDEffectController? registry, string id) => registry == null ? null : registry.GetEffect(id);

    private SequenceEffectBase? Find() => FindIn(ProxyIDEffectController.Instance, OtherEffectID);

    private void OnOtherExecuted(SequenceEffectBase other)
    {
        // The listener goes before Complete, because Complete can run following steps, or this one
        // again, before it returns.
        _didSubscribe = false;
        other.OnExecuted.RemoveListener(OnOtherExecuted);
        Complete();
    }
}
