/*
 * Clamps a set value to its inclusive limits: with 0 to 1, 1.5 becomes 1.
 */
namespace ZizFramework.Publishing;

/// <summary>A number within limits.</summary>
public sealed class DevOpsLimitedFloat : DeveloperOptionsDataSerializableValueLimited<float>
{
    public override float LimitValue(float value) => Clamp(value, MinimumValue, MaximumValue);
}
