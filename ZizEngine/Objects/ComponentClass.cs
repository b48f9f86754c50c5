using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZizEngine.Objects;

/// <summary>What the loop needs to know about a class of components, so that it calls only the hooks that the class has.</summary>
internal sealed class ComponentClass
{
    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = new();

    /// <summary>What is read of a component's class, kept for every class of component by the annotation on <see cref="Component"/>.</summary>
    internal const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.NonPublicMethods;

    private ComponentClass([DynamicallyAccessedMembers(Members)] Type type)
    {
        Type = type;
        Priority = type.GetCustomAttribute<PriorityAttribute>()?.Order ?? 0;
        HasStart = Overrides("Start");
        HasFixedUpdate = Overrides("FixedUpdate");
        HasUpdate = Overrides("Update");
        HasLateUpdate = Overrides("LateUpdate");
    }

    [DynamicallyAccessedMembers(Members)]
    public Type Type { get; }
    public int Slot { get; } = SlotTable.NewSlot();
    public short Priority { get; }
    public bool HasStart { get; }
    public bool HasFixedUpdate { get; }
    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public FieldCopier Copier => field ??= FieldCopier.For(Type);

    public static ComponentClass Of([DynamicallyAccessedMembers(Members)] Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known.GetOrAdd(type, new ComponentClass(type));

    private bool Overrides(string hook) =>
        Type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
