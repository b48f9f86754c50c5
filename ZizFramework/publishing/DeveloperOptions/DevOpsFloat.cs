namespace ZizFramework.Publishing;

/// <summary>A number.</summary>
public sealed class DevOpsFloat : DeveloperOptionsDataSerializableValue<float>;
