namespace ZizFramework.Publishing;

/// <summary>A colour.</summary>
public sealed class DevOpsColor : DeveloperOptionsDataSerializableValue<Color>;
