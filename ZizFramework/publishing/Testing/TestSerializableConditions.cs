namespace ZizFramework.Publishing;

/// <summary>One of each execution condition of the effects, to try by hand.</summary>
public sealed class TestSerializableConditions : Component
{
    public ExecutionModuloCountSerializableCondition ExecutionModuloCount = new();

    public ExecutionConsumableCountSerializableCondition ExecutionConsumableCount = new();

    public ExecutionChanceSerializableCondition ExecutionChance = new();

    public ExecutionTimeSinceLastCallSerializableCondition ExecutionTimeSinceLastCall = new();

    public ExecutionScopeConsumableCountSerializableCondition ScopeConsumableCount = new();

    /// <summary>What adding the component starts with: a default instance of each.</summary>
    public void Reset()
    {
        ExecutionModuloCount = new();
        ExecutionConsumableCount = new();
        ExecutionChance = new();
        ExecutionTimeSinceLastCall = new();
        ScopeConsumableCount = new();
    }

    protected override void WhenCreated() => ScopeConsumableCount.Initialize();

    protected override void WhenDestroyed() => ScopeConsumableCount.Deinitialize();
}
