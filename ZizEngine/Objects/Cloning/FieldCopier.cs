using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace ZizEngine.Objects;

/// <summary>
/// Makes instances of one class and copies their fields: by code emitted once per class where the runtime can emit code, else through
/// reflection, with the same results.
/// </summary>
internal sealed class FieldCopier
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldCopier> Emitted = new();
    private static readonly ConcurrentDictionary<Type, FieldCopier> Reflected = new();

    [ThreadStatic]
    private static bool _reflectsOnly;

    private FieldCopier(Func<object> create, Action<object, object, Cloner> copyFields)
    {
        Create = create;
        CopyFields = copyFields;
    }

    public Func<object> Create { get; }

    /// <summary>From the first object to the second. For a struct, both are boxes.</summary>
    public Action<object, object, Cloner> CopyFields { get; }

    /// <summary>Whether copiers on this thread are emitted code. Tests turn it off to check the reflective copiers where code can be emitted.</summary>
    public static bool Emits => RuntimeFeature.IsDynamicCodeSupported && !_reflectsOnly;

    public static IDisposable ReflectOnly() => new ReflectingScope();

    public static FieldCopier For(Type type)
    {
        if (RuntimeFeature.IsDynamicCodeSupported && !_reflectsOnly)
            return Emitted.GetOrAdd(type, Emit);
        return Reflected.GetOrAdd(type, static type => new(ReflectConstructor(type), ReflectCopy(type)));
    }

    /// <summary>All but the bookkeeping of the engine's base classes.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070:UnrecognizedReflectionPattern", Justification = "The arcade's assemblies are kept whole, fields and all.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075:UnrecognizedReflectionPattern", Justification = "The arcade's assemblies are kept whole, fields and all.")]
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var at = type; at != null && at != typeof(Component) && at != typeof(Entity); at = at.BaseType)
        {
            foreach (var field in at.GetFields(Instance | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    private static IEnumerable<FieldInfo> CopiedFieldsOf(Type type) =>
        FieldsOf(type).Where(static field => !field.IsDefined(typeof(NotClonedAttribute)) && !ValueCopier.StartsFresh(field.FieldType));

    [UnconditionalSuppressMessage("Trimming", "IL2067:UnrecognizedReflectionPattern", Justification = "The arcade's assemblies are kept whole, constructors and all.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070:UnrecognizedReflectionPattern", Justification = "The arcade's assemblies are kept whole, constructors and all.")]
    private static ConstructorInfo? ConstructorOf(Type type) => type.IsValueType ? null : type.GetConstructor(Instance, Type.EmptyTypes);

    [UnconditionalSuppressMessage("Trimming", "IL2067:UnrecognizedReflectionPattern", Justification = "Only the type's size is needed, and a type that has instances keeps it.")]
    private static Func<object> Uninitialized(Type type) => () => RuntimeHelpers.GetUninitializedObject(type);

    [RequiresDynamicCode("Emits the copier.")]
    private static FieldCopier Emit(Type type) => new(EmitConstructor(type), EmitCopy(type));

    private static Func<object> ReflectConstructor(Type type) => ConstructorOf(type) is { } constructor
        ? () => constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
        : Uninitialized(type);

    private static Action<object, object, Cloner> ReflectCopy(Type type)
    {
        var fields = CopiedFieldsOf(type)
            .Select(static field => (field, copy: field.IsDefined(typeof(SharedByClonesAttribute)) ? null : ValueCopier.FunctionFor(field.FieldType)))
            .ToArray();
        return (original, copy, cloner) =>
        {
            foreach (var (field, copyValue) in fields)
            {
                var value = field.GetValue(original);
                field.SetValue(copy, copyValue is null ? value : copyValue(value, field.GetValue(copy), cloner));
            }
        };
    }

    [RequiresDynamicCode("Emits a constructor call.")]
    private static Func<object> EmitConstructor(Type type)
    {
        if (ConstructorOf(type) is not { } constructor)
            return Uninitialized(type);

        var method = new DynamicMethod($"New{type.Name}", typeof(object), [typeof(object)], typeof(FieldCopier).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>(null);
    }

    [RequiresDynamicCode("Emits the copy of each field.")]
    private static Action<object, object, Cloner> EmitCopy(Type type)
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(object), typeof(Cloner)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, typeof(FieldCopier).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in CopiedFieldsOf(type))
        {
            LoadOwner(OpCodes.Ldarg_2);
            LoadOwner(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldfld, field);
            if (!field.IsDefined(typeof(SharedByClonesAttribute)) && ValueCopier.MethodFor(field.FieldType) is { } copy)
            {
                LoadOwner(OpCodes.Ldarg_2);
                code.Emit(OpCodes.Ldfld, field);
                code.Emit(OpCodes.Ldarg_3);
                code.Emit(OpCodes.Call, copy);
            }

            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Cloner>>(null);

        void LoadOwner(OpCode argument)
        {
            code.Emit(argument);
            if (type.IsValueType)
                code.Emit(OpCodes.Unbox, type);
        }
    }

    private sealed class ReflectingScope : IDisposable
    {
        private readonly bool _was = _reflectsOnly;

        public ReflectingScope() => _reflectsOnly = true;

        public void Dispose() => _reflectsOnly = _was;
    }
}
