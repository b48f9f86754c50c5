namespace ZizFramework.Publishing;

/// <summary>Three numbers.</summary>
public sealed class DevOpsVector3 : DeveloperOptionsDataSerializableValue<Vector3>;
