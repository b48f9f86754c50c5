namespace ZizFramework.Core;

/// <summary>A flag decided by priorities.</summary>
public sealed class PriorityPropertyBool : AbstractPriorityProperty<bool>;
