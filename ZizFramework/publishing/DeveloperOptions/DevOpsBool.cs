namespace ZizFramework.Publishing;

/// <summary>A switch.</summary>
public sealed class DevOpsBool : DeveloperOptionsDataSerializableValue<bool>;
