namespace ZizFramework.Publishing;

/// <summary>A whole number within limits.</summary>
public sealed class DevOpsLimitedInt : DeveloperOptionsDataSerializableValueLimited<int>
{
    public override int LimitValue(int value) => Clamp(value, MinimumValue, MaximumValue);
}
