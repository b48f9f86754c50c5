namespace ZizEngine.Objects;

/// <summary>A clone refers to the same value instead of a deep copy, in this field or in any field of this class: for data that never changes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SharedByClonesAttribute : Attribute;
