namespace ZizFramework.Publishing;

/// <summary>Two numbers.</summary>
public sealed class DevOpsVector2 : DeveloperOptionsDataSerializableValue<Vector2>;
