namespace ZizFramework.Presentation;

/// <summary>Valid for the first execution, then for every <see cref="Modulo"/>-th. A period of 0 counts as 1.</summary>
public sealed class ExecutionModuloCountSerializableCondition : SerializableConditionBase
{
    public int Modulo = 1;

    private int _currentExecutionCount;

    public override bool IsValid() => Modulo == 0 || _currentExecutionCount % Modulo == 0;

    public override void Consume() => _currentExecutionCount++;

    public override void Reset() => _currentExecutionCount = 0;
}
