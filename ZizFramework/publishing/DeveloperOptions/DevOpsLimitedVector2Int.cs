namespace ZizFramework.Publishing;

/// <summary>Two whole numbers, each within its own limits.</summary>
public sealed class DevOpsLimitedVector2Int : DeveloperOptionsDataSerializableValueLimited<Vector2Int>
{
    public override Vector2Int LimitValue(Vector2Int value) => new(Clamp(value.X, MinimumValue.X, MaximumValue.X), Clamp(value.Y, MinimumValue.Y, MaximumValue.Y));
}
