namespace ZizFramework.Publishing;

/// <summary>A whole number.</summary>
public sealed class DevOpsInt : DeveloperOptionsDataSerializableValue<int>;
