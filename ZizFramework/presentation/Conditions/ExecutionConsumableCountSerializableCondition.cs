namespace ZizFramework.Presentation;

/// <summary>Valid while a budget of executions lasts.</summary>
public sealed class ExecutionConsumableCountSerializableCondition : SerializableIDConditionBase
{
    private int _currentExecutionCount;

    /// <summary>Setting it refills the budget.</summary>
    public int StartExecutionCount { get; set => field = _currentExecutionCount = value; } = 1;

    public override bool IsValid() => _currentExecutionCount > 0;

    public override void Consume() => _currentExecutionCount--;

    public override void Reset() => _currentExecutionCount = StartExecutionCount;
}
