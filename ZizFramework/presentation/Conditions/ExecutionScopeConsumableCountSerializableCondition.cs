namespace ZizFramework.Presentation;

/// <summary>A budget of executions that several owners can share.</summary>
public sealed class ExecutionScopeConsumableCountSerializableCondition
    : ExecutionScopeSerializableCondition<ExecutionConsumableCountSerializableCondition>;
