namespace ZizFramework.Presentation;

/// <summary>
/// Plays the sequence effects on its object and below it one after the other. A nested composite is one step, whose own steps
/// belong to it alone.
/// </summary>
public sealed class CompositeEffect : SequenceEffectBase
{
    /// <summary>When caching, also visits nested composites on inactive objects.</summary>
    public bool CacheInactive;

    public bool ShowLog = true;

    private readonly List<SequenceEffectBase> _sequenceEffectList = [];
    private int _currentEffectIndex = -1;

    /// <summary>The steps, in play order.</summary>
    public IReadOnlyList<SequenceEffectBase> SequenceEffectList => _sequenceEffectList;

    public void CacheEffectsFromChildren()
    {
        foreach (var nested in GetAllInChildren<CompositeEffect>(CacheInactive))
        {
            if (nested != this)
                nested.CacheEffectsFromChildren();
        }

        _sequenceEffectList.Clear();
        _sequenceEffectList.AddRange(GetAllInChildren<SequenceEffectBase>());
        _sequenceEffectList.Remove(this);
        foreach (var step in _sequenceEffectList.ToArray())
        {
            if (step is CompositeEffect nested)
                RemoveStepsOf(nested);
        }
    }

    public override void Setup()
    {
        foreach (var step in _sequenceEffectList)
        {
            step.Setup();
            step.OnExecuted.AddListener(OnStepExecuted);
        }

        _currentEffectIndex = -1;
    }

    /// <summary>Public so that a wired event can advance the sequence by hand.</summary>
    public void PlayNextEffect()
    {
        if (_currentEffectIndex >= _sequenceEffectList.Count - 1)
        {
            Complete();
            return;
        }

        var step = _sequenceEffectList[++_currentEffectIndex];
        if (ShowLog)
            Log.Info($"Executing effect of type \"{step.GetType().Name}\" on object \"{step.SceneObject.Name}\"", step);

        step.Execute();
    }

    protected override void CustomExecute() => PlayNextEffect();

    private void RemoveStepsOf(CompositeEffect nested)
    {
        foreach (var step in nested._sequenceEffectList)
        {
            _sequenceEffectList.Remove(step);
            if (step is CompositeEffect deeper)
                RemoveStepsOf(deeper);
        }
    }

    private void OnStepExecuted(SequenceEffectBase step)
    {
        if (ShowLog)
            Log.Warning($"On Executed listener {step.GetType().Name} on composite {SceneObject.Name}", step);

        PlayNextEffect();
    }
}
