/*
 * Copies single values for clones, in two parallel versions that have to agree: one built on
 * generic methods, one on boxed values. A field copier asks MethodFor or FunctionFor once per
 * field, by declared type, and gets nothing when assigning is enough. Fields that may hold various
 * classes end in CopyReference, which looks at the actual type, picks a strategy through Choose or
 * ChooseReflected and caches it per type. Cloner.Copies ties the calls of one clone together: what
 * is found there is reused, which keeps shared references shared and ends cycles.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ZizEngine.Objects;

/// <summary>
/// Decides what a clone gets for each kind of value. The copying methods all take the original's value, the value that the clone's
/// constructor left in the field, and the cloner. Emitted copiers call the generic ones; the reflective copiers call their boxed twins,
/// which need no code made at run time.
/// </summary>
internal static class ValueCopier
{
    /// <summary>
    /// Strategies of the generic version, by actual type. They take no fresh value, because the
    /// generic collection methods build their own collections.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<object, Cloner, object?>> ByActualType = new();
    /// <summary>
    /// These do take the fresh value, since CopyBoxedCollection fills the constructor's empty
    /// collection when it can.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<object, object?, Cloner, object?>> ByActualTypeReflected = new();
    /// <summary>
    /// A stored null is an answer too: items of that type are assigned as they are.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<object?, Cloner, object?>?> ItemFunctions = new();

    /// <summary>
    /// The shape that CopyStruct and CopyNullable have once made for a value type; Of binds them to
    /// it.
    /// </summary>
    private delegate T CopyValue<T>(T value, T fresh, Cloner cloner);

    /// <summary>Listeners and handles, and collections of them.</summary>
    public static bool StartsFresh(Type type) =>
        type.IsDefined(typeof(NotClonedAttribute), inherit: true)
        || (type.IsArray && StartsFresh(type.GetElementType()!))
        || (IsSystems(type) && !IsDelegate(type) && type.GenericTypeArguments.Any(StartsFresh))
        || (IsSystems(type) && type.GenericTypeArguments is [var item] && IsDelegate(item));

    /// <summary>The method that copies a field of this declared type, or none when assigning is enough.</summary>
    [RequiresDynamicCode("Makes generic methods for the field's type.")]
    public static MethodInfo? MethodFor(Type type)
    {
        // Assets are plain, so an asset field is shared here before the entity test below is
        // reached.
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
        // Anything else, such as an interface, an array or a map, is settled by the actual type of
        // its value. The emitted code stores the result without a cast, so a method that returns
        // object must return something that fits the field.
        return Is(type, typeof(List<>)) ? Method(nameof(CopyListField), type.GenericTypeArguments) : Method(nameof(CopyReference));
    }

    /// <summary>What copies a field of this declared type through reflection, or none when assigning is enough.</summary>
    public static Func<object?, object?, Cloner, object?>? FunctionFor(Type type)
    {
        if (IsPlain(type))
            return null;
        if (type.IsValueType)
        {
            // A boxed nullable is either null or a box of the inner type, so the copy is filled
            // into a new zeroed box of the inner type, as CopyNullable does with default.
            if (Nullable.GetUnderlyingType(type) is { } inner)
                return (value, _, cloner) => value is null ? null : CopyBoxedStruct(inner, value, FieldCopier.For(inner).Create(), cloner);
            // The fresh value is the box just read from the clone's field. It is filled in place,
            // so fields of the struct that are not copied keep what the constructor put there.
            return (value, fresh, cloner) => CopyBoxedStruct(type, value!, fresh!, cloner);
        }

        if (typeof(Entity).IsAssignableFrom(type))
            return CopyEntity;
        if (typeof(WiredEventBase).IsAssignableFrom(type))
            return static (value, fresh, cloner) => CopyWiredEvent((WiredEventBase?)value, (WiredEventBase?)fresh, cloner);
        if (IsDelegate(type))
            return static (value, fresh, cloner) => CopyDelegate((Delegate?)value, (Delegate?)fresh, cloner);
        // When both lists are empty the clone keeps its own, as in CopyListField.
        if (Is(type, typeof(List<>)))
            return static (value, fresh, cloner) => value is IList { Count: 0 } && fresh is IList { Count: 0 } ? fresh : CopyReference(value, fresh, cloner);
        return CopyReference;
    }

    /// <summary>
    /// Copies a value that has no fresh counterpart. A value type starts from zero, and a reference
    /// that is not to be copied becomes null.
    /// </summary>
    public static T Copy<T>(T value, Cloner cloner)
    {
        // Emits tests the same flag, but the analyzer for ahead-of-time compilation needs to see
        // it directly to allow a call that requires dynamic code.
        if (RuntimeFeature.IsDynamicCodeSupported && FieldCopier.Emits)
            return CopyItem(value, cloner);
        return ItemFunctions.GetOrAdd(typeof(T), ItemFunction) is { } copy ? (T)copy(value, cloner)! : value;
    }

    [RequiresDynamicCode("Makes the copying method of the item's type.")]
    private static T CopyItem<T>(T value, Cloner cloner) => Of<T>.Copy is { } copy ? copy(value, cloner) : value;

    /// <summary>
    /// The dot matters: System.Numerics counts, a namespace called Systematic does not.
    /// </summary>
    private static bool IsSystems(Type type) => type.Namespace is { } name && (name == "System" || name.StartsWith("System.", StringComparison.Ordinal));

    private static bool IsDelegate(Type type) => typeof(Delegate).IsAssignableFrom(type);

    /// <summary>
    /// Matches the exact generic type only. A game's own class derived from List is no match and is
    /// copied field by field instead.
    /// </summary>
    private static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Whether assigning copies the value fully. A struct is plain when all its fields are, so a
    /// vector of three floats is, and a struct holding a list is not. Primitives have to be tested
    /// first: an int has itself an int field, and the recursion would not end.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(Asset).IsAssignableFrom(type)
        || type.IsDefined(typeof(SharedByClonesAttribute), inherit: true)
        || (type.IsValueType && FieldCopier.FieldsOf(type).All(field => IsPlain(field.FieldType)));

    [RequiresDynamicCode("Makes generic methods.")]
    [UnconditionalSuppressMessage("Trimming", "IL2060:MakeGenericMethod", Justification = "No type parameter of the copying methods asks for members to be kept.")]
    private static MethodInfo Method(string name, params Type[] arguments)
    {
        // Looks among private static methods by name alone, so the copying methods must stay
        // private and must not be overloaded.
        var method = typeof(ValueCopier).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        return arguments.Length == 0 ? method : method.MakeGenericMethod(arguments);
    }

    /// <summary>
    /// The unused parameters keep the common order of value, fresh, cloner, which emitted code
    /// pushes for each method. A null in the original replaces whatever the clone's constructor
    /// set.
    /// </summary>
    private static object? CopyEntity(object? value, object? fresh, Cloner cloner) => value is null ? null : Cloner.Remap(value);

    private static object? CopyWiredEvent(WiredEventBase? value, WiredEventBase? fresh, Cloner cloner) => value?.CopyInto(fresh, cloner);

    // A function that captures nothing is data, like a curve; any other belongs to whoever set it on the original.
    private static object? CopyDelegate(Delegate? value, Delegate? fresh, Cloner cloner) =>
        value is not null && WiredEventBase.CapturesNothing(value) ? value : fresh;

    private static T? CopyNullable<T>(T? value, T? fresh, Cloner cloner) where T : struct => value is { } some ? CopyStruct(some, default, cloner) : null;

    private static T CopyStruct<T>(T value, T fresh, Cloner cloner) where T : struct
    {
        // CopyFields writes into the object that it is given, so the struct has to be boxed once,
        // filled in that box and unboxed again; passing it directly would fill a box that is then
        // lost.
        object copy = fresh;
        FieldCopier.For(typeof(T)).CopyFields(value, copy, cloner);
        return (T)copy;
    }

    private static object? CopyListField<T>(List<T>? value, List<T>? fresh, Cloner cloner) =>
        value is { Count: 0 } && fresh is { Count: 0 } ? fresh : CopyReference(value, fresh, cloner);

    /// <summary>
    /// Entities are remapped and never enter Copies. For the rest, a strategy that returns null
    /// means that the clone keeps its fresh value; for an item of a collection that is null.
    /// </summary>
    private static object? CopyReference(object? value, object? fresh, Cloner cloner)
    {
        if (value is null or Entity)
            return CopyEntity(value, fresh, cloner);
        if (cloner.Copies.TryGetValue(value, out var known))
            return known;
        if (RuntimeFeature.IsDynamicCodeSupported && FieldCopier.Emits)
            return ByActualType.GetOrAdd(value.GetType(), Choose)(value, cloner) ?? fresh;
        return ByActualTypeReflected.GetOrAdd(value.GetType(), ChooseReflected)(value, fresh, cloner) ?? fresh;
    }

    /// <summary>
    /// The order of the tests counts. A type that starts fresh wins over everything, and delegates
    /// and collections must come before the last line, which would share them with the original
    /// because many of them are System types.
    /// </summary>
    private static Func<object, object?, Cloner, object?> ChooseReflected(Type type)
    {
        if (StartsFresh(type))
            return static (_, _, _) => null;
        if (IsDelegate(type))
            return static (value, _, cloner) => CopyDelegate((Delegate)value, null, cloner);
        if (typeof(WiredEventBase).IsAssignableFrom(type))
            return static (value, _, cloner) => CopyWiredEvent((WiredEventBase)value, null, cloner);
        // Arrays of one dimension starting at zero; other arrays go on to CopyGrid.
        if (type.IsSZArray)
        {
            var copyItem = ItemFunction(type.GetElementType()!);
            return (value, _, cloner) => CopyBoxedArray((Array)value, copyItem, cloner);
        }

        if (type.IsArray)
            return static (value, _, cloner) => CopyGrid(value, cloner);
        if (IsCollection(type))
        {
            // One function per type argument: one for a list, two for a map, keys first.
            var copyItems = type.GenericTypeArguments.Select(ItemFunction).ToArray();
            return (value, fresh, cloner) => CopyBoxedCollection(type, value, fresh, copyItems, cloner);
        }

        // Other System classes are shared, as their insides are not ours to copy. A System struct
        // that is not plain, such as a pair holding a list, is copied field by field like a
        // record.
        return IsPlain(type) || (IsSystems(type) && !type.IsValueType) ? static (value, _, _) => value : static (value, _, cloner) => CopyRecord(value, cloner);
    }

    /// <summary>
    /// The counterpart of ChooseReflected, with the same tests in the same order; a change to one
    /// belongs in the other.
    /// </summary>
    [RequiresDynamicCode("Makes generic methods for the collection's items.")]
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

    /// <summary>
    /// The first case has to precede the second, since a simple array is an array too. The types
    /// listed here are those of IsCollection.
    /// </summary>
    [RequiresDynamicCode("Makes generic methods for the collection's items.")]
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

    private static bool IsCollection(Type type) =>
        Is(type, typeof(List<>)) || Is(type, typeof(Dictionary<,>)) || Is(type, typeof(HashSet<>)) || Is(type, typeof(Queue<>)) || Is(type, typeof(Stack<>));

    /// <summary>What an item of this type becomes in a copied collection, like <c>Of&lt;T&gt;.Copy</c>: none when it stays as it is.</summary>
    private static Func<object?, Cloner, object?>? ItemFunction(Type type)
    {
        if (FunctionFor(type) is not { } copy)
            return null;
        // An item's declared type may be a base class or an interface, so the actual type decides.
        if (!type.IsValueType)
            return static (value, cloner) => CopyReference(value, null, cloner);

        // Each item needs a zeroed box of its own, because CopyBoxedStruct fills and returns the
        // box that it gets.
        var zero = FieldCopier.For(type).Create;
        return (value, cloner) => copy(value, zero(), cloner);
    }

    private static object CopyBoxedStruct(Type type, object value, object fresh, Cloner cloner)
    {
        FieldCopier.For(type).CopyFields(value, fresh, cloner);
        return fresh;
    }

    private static object CopyBoxedArray(Array items, Func<object?, Cloner, object?>? copyItem, Cloner cloner)
    {
        // An empty array has nothing that could change, so both may share it.
        if (items.Length == 0)
            return items;

        // The shallow clone is recorded before its items are copied, so that an item that leads
        // back to the array finds the copy. For plain items the shallow clone is already the
        // result.
        var copy = (Array)(cloner.Copies[items] = items.Clone());
        for (var i = 0; i < copy.Length && copyItem != null; i++)
            copy.SetValue(copyItem(items.GetValue(i), cloner), i);
        return copy;
    }

    /// <summary>
    /// A list or a map is filled through its untyped face, into the empty one that the clone's constructor made where there is one, so
    /// that a map keeps its comparer. A set, queue or stack has no such face: an empty one becomes the clone's own empty one, and one
    /// with items cannot be copied without emitted code.
    /// </summary>
    private static object CopyBoxedCollection(Type type, object value, object? fresh, Func<object?, Cloner, object?>?[] copyItems, Cloner cloner)
    {
        // Only an empty collection of exactly the same type is reused. One that the constructor
        // filled is replaced, or the original's items would be mixed with its own.
        var empty = fresh?.GetType() == type && fresh is IEnumerable freshItems && !freshItems.GetEnumerator().MoveNext() ? fresh : null;
        switch (value)
        {
            case IList list:
                {
                    var copy = (IList)(cloner.Copies[value] = empty ?? New(type));
                    foreach (var item in list)
                        copy.Add(copyItems[0] is { } copyItem ? copyItem(item, cloner) : item);
                    return copy;
                }

            case IDictionary map:
                {
                    var copy = (IDictionary)(cloner.Copies[value] = empty ?? New(type));
                    // Keys are copied as well, so a map keyed by components of the tree is keyed
                    // by their twins in the clone.
                    foreach (DictionaryEntry entry in map)
                        copy[copyItems[0] is { } copyKey ? copyKey(entry.Key, cloner)! : entry.Key] = copyItems[1] is { } copyItem ? copyItem(entry.Value, cloner) : entry.Value;
                    return copy;
                }

            // Sets, queues and stacks arrive here, as they are neither IList nor IDictionary.
            case IEnumerable items when !items.GetEnumerator().MoveNext():
                return cloner.Copies[value] = empty ?? New(type);
            default:
                throw new NotSupportedException($"A {type.Name} with items cannot be cloned where no code can be emitted: keep it empty in templates, or mark the field [NotCloned].");
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067:UnrecognizedReflectionPattern", Justification = "Lists, maps, sets, queues and stacks keep their parameterless constructors: every field of them is made with one.")]
    private static object New(Type type) => Activator.CreateInstance(type)!;

    private static object CopyRecord(object value, Cloner cloner)
    {
        var copier = FieldCopier.For(value.GetType());
        // Recorded before the fields are copied, so that a record that refers to itself, directly
        // or through others, ends at this copy instead of recursing forever.
        var copy = cloner.Copies[value] = copier.Create();
        copier.CopyFields(value, copy, cloner);
        return copy;
    }

    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopyArray<T>(object value, Cloner cloner)
    {
        var items = (T[])value;
        if (items.Length == 0)
            return items;

        var copy = (T[])(cloner.Copies[value] = items.Clone());
        // With plain items Of has no copier and the loop ends at once.
        for (var i = 0; i < copy.Length && Of<T>.Copy != null; i++)
            copy[i] = CopyItem(items[i], cloner);
        return copy;
    }

    private static object CopyGrid(object value, Cloner cloner)
    {
        var copy = (Array)(cloner.Copies[value] = ((Array)value).Clone());
        if (IsPlain(copy.GetType().GetElementType()!))
            return copy;

        // Turns a flat index into one index per axis, last axis first. In a grid of 2 by 3, flat 4
        // gives 4 / 3 = 1 remainder 1, then 1 / 2 = 0 remainder 1: cell (1, 1). Each axis is taken
        // to start at zero.
        var cell = new int[copy.Rank];
        for (var flat = 0; flat < copy.Length; flat++)
        {
            for (int axis = copy.Rank - 1, rest = flat; axis >= 0; axis--)
                rest = Math.DivRem(rest, copy.GetLength(axis), out cell[axis]);
            copy.SetValue(CopyReference(copy.GetValue(cell), null, cloner), cell);
        }

        return copy;
    }

    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopyList<T>(object value, Cloner cloner)
    {
        // The new list starts with the original's items, which are then replaced in place.
        var copy = new List<T>((List<T>)value);
        cloner.Copies[value] = copy;
        for (var i = 0; i < copy.Count && Of<T>.Copy != null; i++)
            copy[i] = CopyItem(copy[i], cloner);
        return copy;
    }

    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopyMap<TKey, TValue>(object value, Cloner cloner) where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)value;
        // The comparer is carried over, so that copied keys are hashed and matched by the same
        // rule.
        var copy = new Dictionary<TKey, TValue>(map.Count, map.Comparer);
        cloner.Copies[value] = copy;
        foreach (var (key, item) in map)
            copy[CopyItem(key, cloner)] = CopyItem(item, cloner);
        return copy;
    }

    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopySet<T>(object value, Cloner cloner) => new HashSet<T>(Copies<T>(value, cloner), ((HashSet<T>)value).Comparer);

    /// <summary>
    /// A queue lists its oldest item first and is refilled in that order, so no reversal is needed.
    /// </summary>
    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopyQueue<T>(object value, Cloner cloner) => new Queue<T>(Copies<T>(value, cloner));

    /// <summary>
    /// A stack lists its top first. After pushing 1, 2, 3 it yields 3, 2, 1; pushed in that order,
    /// 1 would end on top, hence the reversal.
    /// </summary>
    [RequiresDynamicCode("Copies items through generic code.")]
    private static object CopyStack<T>(object value, Cloner cloner) => new Stack<T>(Copies<T>(value, cloner).Reverse());

    /// <summary>
    /// Lazy: items are copied only as the new collection's constructor draws them.
    /// </summary>
    [RequiresDynamicCode("Copies items through generic code.")]
    private static IEnumerable<T> Copies<T>(object items, Cloner cloner) => ((IEnumerable<T>)items).Select(item => CopyItem(item, cloner));

    /// <summary>
    /// The runtime keeps one such class per item type, so Make runs once for each and needs no
    /// dictionary lookup afterwards.
    /// </summary>
    [RequiresDynamicCode("Makes the copying method of the item's type.")]
    private static class Of<T>
    {
        public static readonly Func<T, Cloner, T>? Copy = Make();

        private static Func<T, Cloner, T>? Make()
        {
            if (MethodFor(typeof(T)) is not { } method)
                return null;
            if (!typeof(T).IsValueType)
                return static (value, cloner) => (T)CopyReference(value, null, cloner)!;

            // For a value type the method takes and returns exactly T, so it binds without boxing
            // at the call.
            var copy = method.CreateDelegate<CopyValue<T>>();
            return (value, cloner) => copy(value, default!, cloner);
        }
    }
}
