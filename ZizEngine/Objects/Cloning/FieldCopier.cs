using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace ZizEngine.Objects;

/// <summary>
/// Makes instances of one class and copies their fields: through reflection, with the same results as emitted code, until the class
/// has been copied often enough to be worth the code; where the runtime can emit code, by code emitted once per class from then on.
/// </summary>
internal sealed class FieldCopier
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Copies made through reflection before the code is emitted. Compiling a class's copier costs about as much as copying it a few
    /// hundred times through reflection, and most classes are copied a handful of times as a game loads, so that loading would
    /// otherwise spend much of its time compiling.
    /// </summary>
    public const int CopiesBeforeEmitting = 32;

    private static readonly ConcurrentDictionary<Type, FieldCopier> Emitted = new();
    private static readonly ConcurrentDictionary<Type, FieldCopier> Reflected = new();

    [ThreadStatic]
    private static bool _reflectsOnly;

    [ThreadStatic]
    private static bool _emitsAtOnce;

    private readonly Type? _toEmit;
    private readonly Lock _emitting = new();
    private Func<object> _create;
    private Action<object, object, Cloner> _copyFields;
    private int _copies;
    private bool _isEmitted;

    private FieldCopier(Func<object> create, Action<object, object, Cloner> copyFields, Type? toEmit = null)
    {
        _create = create;
        _copyFields = copyFields;
        _toEmit = toEmit;
    }

    public Func<object> Create => Volatile.Read(ref _create);

    /// <summary>From the first object to the second. For a struct, both are boxes.</summary>
    public Action<object, object, Cloner> CopyFields
    {
        get
        {
            if (RuntimeFeature.IsDynamicCodeSupported && _toEmit != null && !IsEmitted
                && (_emitsAtOnce || Interlocked.Increment(ref _copies) >= CopiesBeforeEmitting))
                EmitNow(_toEmit);

            return Volatile.Read(ref _copyFields);
        }
    }

    /// <summary>Whether the copying is done by emitted code by now.</summary>
    public bool IsEmitted => Volatile.Read(ref _isEmitted);

    /// <summary>Whether copiers on this thread come to be emitted code. Tests turn it off to check the reflective copiers where code can be emitted.</summary>
    public static bool Emits => RuntimeFeature.IsDynamicCodeSupported && !_reflectsOnly;

    public static IDisposable ReflectOnly() => new ReflectingScope();

    /// <summary>Copiers used on this thread are emitted at their first copy. Tests turn it on to check the emitted copiers.</summary>
    public static IDisposable EmitAtOnce() => new EmittingScope();

    public static FieldCopier For(Type type)
    {
        if (RuntimeFeature.IsDynamicCodeSupported && !_reflectsOnly)
            return Emitted.GetOrAdd(type, static type => new(ReflectConstructor(type), ReflectCopy(type), toEmit: type));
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
    private void EmitNow(Type type)
    {
        lock (_emitting)
        {
            if (_isEmitted)
                return;

            Volatile.Write(ref _create, EmitConstructor(type));
            Volatile.Write(ref _copyFields, EmitCopy(type));
            Volatile.Write(ref _isEmitted, true);
        }
    }

    private static Func<object> ReflectConstructor(Type type) => ConstructorOf(type) != null ? () => Construct(type) : Uninitialized(type);

    // The activator calls the constructor through a pointer, where invoking it would compile a stub for it at the second call.
    [UnconditionalSuppressMessage("Trimming", "IL2067:UnrecognizedReflectionPattern", Justification = "The arcade's assemblies are kept whole, constructors and all.")]
    private static object Construct(Type type)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (TargetInvocationException thrown) when (thrown.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
    }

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

    private sealed class EmittingScope : IDisposable
    {
        private readonly bool _was = _emitsAtOnce;

        public EmittingScope() => _emitsAtOnce = true;

        public void Dispose() => _emitsAtOnce = _was;
    }
}
