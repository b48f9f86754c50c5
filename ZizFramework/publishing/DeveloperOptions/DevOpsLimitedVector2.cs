namespace ZizFramework.Publishing;

/// <summary>Two numbers, each within its own limits.</summary>
public sealed class DevOpsLimitedVector2 : DeveloperOptionsDataSerializableValueLimited<Vector2>
{
    public override Vector2 LimitValue(Vector2 value) => new(Clamp(value.X, MinimumValue.X, MaximumValue.X), Clamp(value.Y, MinimumValue.Y, MaximumValue.Y));
}
