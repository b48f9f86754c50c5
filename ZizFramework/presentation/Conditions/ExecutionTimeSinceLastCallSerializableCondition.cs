namespace ZizFramework.Presentation;

/// <summary>Valid once enough game time has passed since the last execution.</summary>
public sealed class ExecutionTimeSinceLastCallSerializableCondition : SerializableConditionBase
{
    public float MinTimeSinceLastCall = 0.1f;

    private float _lastCallTime;

    public override bool IsValid() => Time.Elapsed >= _lastCallTime + MinTimeSinceLastCall;

    public override void Consume() => _lastCallTime = Time.Elapsed;

    public override void Reset() => _lastCallTime = 0;
}
