namespace ZizFramework.Publishing;

/// <summary>Two whole numbers.</summary>
public sealed class DevOpsVector2Int : DeveloperOptionsDataSerializableValue<Vector2Int>;
