/*
 * Clamps X, Y and Z independently: limits (0, 0, 0) to (1, 1, 1) turn (2, 0.5, -1) into (1, 0.5,
 * 0).
 */
namespace ZizFramework.Publishing;

/// <summary>Three numbers, each within its own limits.</summary>
public sealed class DevOpsLimitedVector3 : DeveloperOptionsDataSerializableValueLimited<Vector3>
{
    public override Vector3 LimitValue(Vector3 value) => new(Clamp(value.X, MinimumValue.X, MaximumValue.X), Clamp(value.Y, MinimumValue.Y, MaximumValue.Y), Clamp(value.Z, MinimumValue.Z, MaximumValue.Z));
}
