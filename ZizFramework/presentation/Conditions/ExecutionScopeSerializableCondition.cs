namespace ZizFramework.Presentation;

/// <summary>Forwards to a condition that is its own, shared by id, or shared by every wrapper of <typeparamref name="T"/>.</summary>
public class ExecutionScopeSerializableCondition<T> : SerializableIDConditionBase where T : SerializableConditionBase, new()
{
    public enum ScopeType
    {
        Local,
        ID,
        Global,
    }

    private static readonly SceneLocal<T?> _globalCondition = new(keptAcrossLoads: true);
    private static readonly SceneLocal<Dictionary<string, T>> _idToConditionDict = new(() => [], keptAcrossLoads: true);

    public ScopeType ScopeMode;

    /// <summary>If this wrapper is the one to create the shared condition, it lends its own, with the values set on it.</summary>
    public bool UseLocalConditionForOtherModes;

    public T? LocalCondition;

    [NotCloned] private bool _didInitialize;

    /// <summary>For the owner's creation. The first call starts all shared conditions of this kind afresh.</summary>
    public void Initialize()
    {
        if (!_didInitialize)
        {
            _didInitialize = true;
            GlobalInitialize();
        }

        GetScopedCondition();
    }

    /// <summary>For the owner's destruction.</summary>
    public void Deinitialize()
    {
        if (ScopeMode == ScopeType.ID)
            _idToConditionDict.Value.Remove(ID);
    }

    public override bool IsValid() => GetScopedCondition().IsValid();

    public override void Consume() => GetScopedCondition().Consume();

    public override void Reset() => GetScopedCondition().Reset();

    private static void GlobalInitialize()
    {
        _globalCondition.Value = null;
        _idToConditionDict.Value.Clear();
    }

    private T InitializeLocalCondition() => LocalCondition ??= new T();

    private T GetScopedCondition() => ScopeMode switch
    {
        ScopeType.Local => InitializeLocalCondition(),
        ScopeType.ID => _idToConditionDict.Value.GetValueOrDefault(ID) ?? (_idToConditionDict.Value[ID] = NewSharedCondition()),
        _ => _globalCondition.Value ??= NewSharedCondition(),
    };

    private T NewSharedCondition() => UseLocalConditionForOtherModes ? InitializeLocalCondition() : new T();
}
