using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZizEngine.Objects;

/// <summary>What the loop needs to know about a class of components, so that it calls only the hooks that the class has.</summary>
internal sealed unsafe class ComponentClass
{
    private static readonly ConcurrentDictionary<Type, ComponentClass> Known = new();

    /// <summary>What is read of a component's class, kept for every class of component by the annotation on <see cref="Component"/>.</summary>
    internal const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.NonPublicMethods;

    private ComponentClass([DynamicallyAccessedMembers(Members)] Type type)
    {
        Type = type;
        Priority = type.GetCustomAttribute<PriorityAttribute>()?.Order ?? 0;
        HasStart = Override("Start") is not null;
        _fixedUpdate = AddressOf(Override("FixedUpdate"));
        _update = AddressOf(Override("Update"));
        _lateUpdate = AddressOf(Override("LateUpdate"));
    }

    private readonly delegate*<Component, void> _fixedUpdate, _update, _lateUpdate;

    [DynamicallyAccessedMembers(Members)]
    public Type Type { get; }
    public int Slot { get; } = SlotTable.NewSlot();
    public short Priority { get; }
    public bool HasStart { get; }
    public bool HasFixedUpdate => _fixedUpdate != null;
    public bool HasUpdate => _update != null;
    public bool HasLateUpdate => _lateUpdate != null;
    public FieldCopier Copier => field ??= FieldCopier.For(Type);

    public static ComponentClass Of([DynamicallyAccessedMembers(Members)] Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known.GetOrAdd(type, new ComponentClass(type));

    /// <summary>
    /// Where the class's own override of that update hook begins, or null when it has none. An instance method takes its object as
    /// its first argument, so the loop calls it as a function of the component, without looking up the component's type.
    /// </summary>
    public delegate*<Component, void> HookOf(UpdatePhase phase) => phase switch
    {
        UpdatePhase.Fixed => _fixedUpdate,
        UpdatePhase.Frame => _update,
        _ => _lateUpdate,
    };

    private static delegate*<Component, void> AddressOf(MethodInfo? hook) =>
        hook is null ? null : (delegate*<Component, void>)hook.MethodHandle.GetFunctionPointer();

    /// <summary>The method that a call of the hook reaches on this class, if it is not the empty one of <see cref="Component"/>.</summary>
    private MethodInfo? Override(string hook) =>
        Type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).FirstOrDefault(method =>
            method.Name == hook && method.GetParameters().Length == 0 && method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component));
}
