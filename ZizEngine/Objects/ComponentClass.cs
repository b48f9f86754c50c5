using System.Collections.Concurrent;
using System.Reflection;

namespace ZizEngine.Objects;

/// <summary>What the loop needs to know about a class of components, so that it calls only the hooks that the class has.</summary>
internal sealed class ComponentClass
{
    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = new();

    private ComponentClass(Type type)
    {
        Type = type;
        Priority = type.GetCustomAttribute<PriorityAttribute>()?.Order ?? 0;
        HasStart = Overrides("Start");
        HasFixedUpdate = Overrides("FixedUpdate");
        HasUpdate = Overrides("Update");
        HasLateUpdate = Overrides("LateUpdate");
    }

    public Type Type { get; }
    public int Slot { get; } = SlotTable.NewSlot();
    public short Priority { get; }
    public bool HasStart { get; }
    public bool HasFixedUpdate { get; }
    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public FieldCopier Copier => field ??= FieldCopier.For(Type);

    public static ComponentClass Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    private bool Overrides(string hook) =>
        Type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
