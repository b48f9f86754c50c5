using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace ZizEngine.Objects;

/// <summary>Makes instances of one class and copies their fields, by code emitted once per class; only emitted code can write read-only fields.</summary>
internal sealed class FieldCopier
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldCopier> Known = new();

    private FieldCopier(Type type)
    {
        Create = EmitConstructor(type);
        CopyFields = EmitCopy(type);
    }

    public Func<object> Create { get; }

    /// <summary>From the first object to the second. For a struct, both are boxes.</summary>
    public Action<object, object, Cloner> CopyFields { get; }

    public static FieldCopier For(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>All but the bookkeeping of the engine's base classes.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var at = type; at != null && at != typeof(Component) && at != typeof(Entity); at = at.BaseType)
        {
            foreach (var field in at.GetFields(Instance | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    private static Func<object> EmitConstructor(Type type)
    {
        if (type.IsValueType || type.GetConstructor(Instance, Type.EmptyTypes) is not { } constructor)
            return () => RuntimeHelpers.GetUninitializedObject(type);

        var method = new DynamicMethod($"New{type.Name}", typeof(object), [typeof(object)], typeof(FieldCopier).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>(null);
    }

    private static Action<object, object, Cloner> EmitCopy(Type type)
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(object), typeof(Cloner)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, typeof(FieldCopier).Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in FieldsOf(type))
        {
            if (field.IsDefined(typeof(NotClonedAttribute)) || ValueCopier.StartsFresh(field.FieldType))
                continue;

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
}
