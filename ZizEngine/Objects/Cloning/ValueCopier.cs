using System.Collections.Concurrent;
using System.Reflection;

namespace ZizEngine.Objects;

/// <summary>
/// Decides what a clone gets for each kind of value. The copying methods all take the original's value, the value that the clone's
/// constructor left in the field, and the cloner.
/// </summary>
internal static class ValueCopier
{
    private static readonly ConcurrentDictionary<Type, Func<object, Cloner, object?>> ByActualType = new();

    private delegate T CopyValue<T>(T value, T fresh, Cloner cloner);

    /// <summary>Listeners and handles, and collections of them.</summary>
    public static bool StartsFresh(Type type) =>
        type.IsDefined(typeof(NotClonedAttribute), inherit: true)
        || (type.IsArray && StartsFresh(type.GetElementType()!))
        || (IsSystems(type) && !IsDelegate(type) && type.GenericTypeArguments.Any(StartsFresh))
        || (IsSystems(type) && type.GenericTypeArguments is [var item] && IsDelegate(item));

    /// <summary>The method that copies a field of this declared type, or none when assigning is enough.</summary>
    public static MethodInfo? MethodFor(Type type)
    {
        if (IsPlain(type))
            return null;
        if (type.IsValueType)
            return Nullable.GetUnderlyingType(type) is { } inner ? Method(nameof(CopyNullable), inner) : Method(nameof(CopyStruct), type);
        if (typeof(Entity).IsAssignableFrom(type))
            return Method(nameof(CopyEntity));
        if (typeof(WiredEventBase).IsAssignableFrom(type))
            return Method(nameof(CopyWiredEvent));
        if (IsDelegate(type))
            return Method(nameof(CopyDelegate));
        return Is(type, typeof(List<>)) ? Method(nameof(CopyListField), type.GenericTypeArguments) : Method(nameof(CopyReference));
    }

    public static T Copy<T>(T value, Cloner cloner) => Of<T>.Copy is { } copy ? copy(value, cloner) : value;

    private static bool IsSystems(Type type) => type.Namespace is { } name && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal));

    private static bool IsDelegate(Type type) => typeof(Delegate).IsAssignableFrom(type);

    private static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(Asset).IsAssignableFrom(type)
        || type.IsDefined(typeof(SharedByClonesAttribute), inherit: true)
        || (type.IsValueType && FieldCopier.FieldsOf(type).All(field => IsPlain(field.FieldType)));

    private static MethodInfo Method(string name, params Type[] arguments)
    {
        var method = typeof(ValueCopier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        return arguments.Length == 0 ? method : method.MakeGenericMethod(arguments);
    }

    private static object? CopyEntity(object? value, object? fresh, Cloner cloner) => value is null ? null : Cloner.Remap(value);

    private static object? CopyWiredEvent(WiredEventBase? value, WiredEventBase? fresh, Cloner cloner) => value?.CopyInto(fresh, cloner);

    // A function that captures nothing is data, like a curve; any other belongs to whoever set it on the original.
    private static object? CopyDelegate(Delegate? value, Delegate? fresh, Cloner cloner) =>
        value is not null && WiredEventBase.CapturesNothing(value) ? value : fresh;

    private static T? CopyNullable<T>(T? value, T? fresh, Cloner cloner) where T : struct => value is { } some ? CopyStruct(some, default, cloner) : null;

    private static T CopyStruct<T>(T value, T fresh, Cloner cloner) where T : struct
    {
        object copy = fresh;
        FieldCopier.For(typeof(T)).CopyFields(value, copy, cloner);
        return (T)copy;
    }

    private static object? CopyListField<T>(List<T>? value, List<T>? fresh, Cloner cloner) =>
        value is { Count: 0 } && fresh is { Count: 0 } ? fresh : CopyReference(value, fresh, cloner);

    private static object? CopyReference(object? value, object? fresh, Cloner cloner)
    {
        if (value is null or Entity)
            return CopyEntity(value, fresh, cloner);
        return cloner.Copies.TryGetValue(value, out var known) ? known : ByActualType.GetOrAdd(value.GetType(), Choose)(value, cloner) ?? fresh;
    }

    private static Func<object, Cloner, object?> Choose(Type type)
    {
        if (StartsFresh(type))
            return static (_, _) => null;
        if (IsDelegate(type))
            return static (value, cloner) => CopyDelegate((Delegate)value, null, cloner);
        if (typeof(WiredEventBase).IsAssignableFrom(type))
            return static (value, cloner) => CopyWiredEvent((WiredEventBase)value, null, cloner);
        if (CollectionMethod(type) is { } method)
            return method.CreateDelegate<Func<object, Cloner, object?>>();
        return IsPlain(type) || (IsSystems(type) && !type.IsValueType) ? static (value, _) => value : CopyRecord;
    }

    private static MethodInfo? CollectionMethod(Type type) => type switch
    {
        { IsSZArray: true } => Method(nameof(CopyArray), type.GetElementType()!),
        { IsArray: true } => Method(nameof(CopyGrid)),
        _ when Is(type, typeof(List<>)) => Method(nameof(CopyList), type.GenericTypeArguments),
        _ when Is(type, typeof(Dictionary<,>)) => Method(nameof(CopyMap), type.GenericTypeArguments),
        _ when Is(type, typeof(HashSet<>)) => Method(nameof(CopySet), type.GenericTypeArguments),
        _ when Is(type, typeof(Queue<>)) => Method(nameof(CopyQueue), type.GenericTypeArguments),
        _ when Is(type, typeof(Stack<>)) => Method(nameof(CopyStack), type.GenericTypeArguments),
        _ => null,
    };

    private static object CopyRecord(object value, Cloner cloner)
    {
        var copier = FieldCopier.For(value.GetType());
        var copy = cloner.Copies[value] = copier.Create();
        copier.CopyFields(value, copy, cloner);
        return copy;
    }

    private static object CopyArray<T>(object value, Cloner cloner)
    {
        var items = (T[])value;
        if (items.Length == 0)
            return items;

        var copy = (T[])(cloner.Copies[value] = items.Clone());
        for (var i = 0; i < copy.Length && Of<T>.Copy != null; i++)
            copy[i] = Copy(items[i], cloner);
        return copy;
    }

    private static object CopyGrid(object value, Cloner cloner)
    {
        var copy = (Array)(cloner.Copies[value] = ((Array)value).Clone());
        if (IsPlain(copy.GetType().GetElementType()!))
            return copy;

        var cell = new int[copy.Rank];
        for (var flat = 0; flat < copy.Length; flat++)
        {
            for (int axis = copy.Rank - 1, rest = flat; axis >= 0; axis--)
                rest = Math.DivRem(rest, copy.GetLength(axis), out cell[axis]);
            copy.SetValue(CopyReference(copy.GetValue(cell), null, cloner), cell);
        }

        return copy;
    }

    private static object CopyList<T>(object value, Cloner cloner)
    {
        var copy = new List<T>((List<T>)value);
        cloner.Copies[value] = copy;
        for (var i = 0; i < copy.Count && Of<T>.Copy != null; i++)
            copy[i] = Copy(copy[i], cloner);
        return copy;
    }

    private static object CopyMap<TKey, TValue>(object value, Cloner cloner) where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)value;
        var copy = new Dictionary<TKey, TValue>(map.Count, map.Comparer);
        cloner.Copies[value] = copy;
        foreach (var (key, item) in map)
            copy[Copy(key, cloner)] = Copy(item, cloner);
        return copy;
    }

    private static object CopySet<T>(object value, Cloner cloner) => new HashSet<T>(Copies<T>(value, cloner), ((HashSet<T>)value).Comparer);

    private static object CopyQueue<T>(object value, Cloner cloner) => new Queue<T>(Copies<T>(value, cloner));

    private static object CopyStack<T>(object value, Cloner cloner) => new Stack<T>(Copies<T>(value, cloner).Reverse());

    private static IEnumerable<T> Copies<T>(object items, Cloner cloner) => ((IEnumerable<T>)items).Select(item => Copy(item, cloner));

    private static class Of<T>
    {
        public static readonly Func<T, Cloner, T>? Copy = Make();

        private static Func<T, Cloner, T>? Make()
        {
            if (MethodFor(typeof(T)) is not { } method)
                return null;
            if (!typeof(T).IsValueType)
                return static (value, cloner) => (T)CopyReference(value, null, cloner)!;

            var copy = method.CreateDelegate<CopyValue<T>>();
            return (value, cloner) => copy(value, default!, cloner);
        }
    }
}
