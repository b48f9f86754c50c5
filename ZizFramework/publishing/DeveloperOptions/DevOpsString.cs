namespace ZizFramework.Publishing;

/// <summary>A text.</summary>
public sealed class DevOpsString : DeveloperOptionsDataSerializableValue<string?>;
