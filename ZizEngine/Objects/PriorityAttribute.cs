namespace ZizEngine.Objects;

/// <summary>Runs a class' hooks before (below 0) or after (above 0) those of other classes in the same phase.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PriorityAttribute(short order) : Attribute
{
    /// <summary>For the engine's own components, which have to be working by the time any rule is created.</summary>
    public const short Engine = -10000;

    public short Order { get; } = order;
}
