namespace ZizEngine.Objects;

/// <summary>A clone keeps what its constructor put in this field, or in any field of this class: for listeners, handles and caches.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotClonedAttribute : Attribute;
