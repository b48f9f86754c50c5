/*
 * Inspects by reflection the assemblies that lie beside the tests. Layers finds and loads them,
 * and LayerOf turns an assembly name into the layer whose rules apply, or null for one that no
 * rule concerns. One test holds recorded references against MayUse, one searches the engine's
 * signatures for physics types through SignatureTypes and Unwrapped, and one looks for static
 * state with IsMutable, which has a test of its own on the fields of Holder.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ZizGames.Tests.Layering;

/// <summary>Holds the built assemblies to the two rules that keep 118 games apart: who may use whom, and no state outside a scene.</summary>
public sealed class LayeringTests
{
    /// <summary>
    /// Serves both as the prefix of every game assembly's name and as the one layer name they share
    /// in MayUse and Guarded.
    /// </summary>
    private const string Games = "ZizGames.";

    /// <summary>Ours and the two libraries that only one layer may know, each with the layers it may use.</summary>
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        ["ZizEngine"] = ["Jitter2"],
        ["ZizDesktop"] = ["ZizEngine", "Raylib-cs"],
        ["ZizFramework"] = ["ZizEngine"],
        ["ZizKit"] = ["ZizEngine", "ZizFramework"],
        [Games] = ["ZizEngine", "ZizFramework", "ZizKit", Games],
    };

    /// <summary>
    /// The names that LayerOf knows. The two libraries are here but are no keys of MayUse: using
    /// them is checked, while what they use themselves is not.
    /// </summary>
    private static readonly string[] Guarded = ["ZizEngine", "ZizDesktop", "ZizFramework", "ZizKit", Games, "Jitter2", "Raylib-cs"];

    [Fact]
    public void Each_layer_uses_only_what_stands_above_it()
    {
        var breaches = new List<string>();
        foreach (var assembly in Layers())
        {
            // The lookup cannot miss, for Layers yields only assemblies whose layer is a key of
            // MayUse.
            var allowed = MayUse[LayerOf(assembly.GetName().Name!)!];
            foreach (var used in assembly.GetReferencedAssemblies())
            {
                var layer = LayerOf(used.Name!);
                if (layer != null && !allowed.Contains(layer))
                    breaches.Add($"{assembly.GetName().Name} uses {used.Name}");
            }
        }

        // With no assemblies found there would be no breaches either, and the test would pass
        // without having checked anything. Each game assembly counts as one here.
        Assert.True(Layers().Count() >= 5, "The layers were not found beside the tests.");
        Assert.Empty(breaches);
    }

    [Fact]
    public void Only_the_engines_physics_speaks_of_the_physics_library()
    {
        var engine = typeof(Engine).Assembly;
        var breaches = new List<string>();
        foreach (var type in engine.GetTypes())
        {
            // Only this exact namespace is exempt; a namespace nested in it is still checked.
            if (type.Namespace == "ZizEngine.Mechanics")
                continue;

            // Signatures are examined, private ones included, but not the bodies of methods.
            foreach (var used in SignatureTypes(type).SelectMany(Unwrapped))
            {
                if (used.Assembly.GetName().Name == "Jitter2")
                    breaches.Add($"{type.FullName} uses {used.FullName}");
            }
        }

        Assert.Empty(breaches);
    }

    [Fact]
    public void Framework_kit_and_games_hold_no_mutable_static_field()
    {
        var breaches = new List<string>();
        foreach (var assembly in Layers())
        {
            if (assembly.GetName().Name is "ZizEngine" or "ZizDesktop")
                continue;

            foreach (var type in assembly.GetTypes())
            {
                // Types generated for lambdas keep their cached delegates in writable static
                // fields, which would all be reported. The backing field of a static property sits
                // in the declaring type itself and is still checked.
                if (type.IsDefined(typeof(CompilerGeneratedAttribute)))
                    continue;

                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (IsMutable(field))
                        breaches.Add($"{type.FullName}.{field.Name}");
                }
            }
        }

        Assert.Empty(breaches);
    }

    /// <summary>
    /// Reflection lists a static auto-property as its backing field, hence the odd name for Shared.
    /// </summary>
    [Theory]
    [InlineData(nameof(Holder.Count), true)]
    [InlineData("<Shared>k__BackingField", true)]
    [InlineData(nameof(Holder.Seen), true)]
    [InlineData(nameof(Holder.Table), true)]
    [InlineData(nameof(Holder.Local), false)]
    [InlineData(nameof(Holder.Name), false)]
    [InlineData(nameof(Holder.Limit), false)]
    [InlineData(nameof(Holder.Directions), false)]
    public void What_counts_as_a_mutable_static_field(string name, bool isMutable)
    {
        var field = typeof(Holder).GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!;

        Assert.Equal(isMutable, IsMutable(field));
    }

    /// <summary>
    /// A static field is state when it can be written, or when it holds a collection that can be. Arrays are let pass:
    /// they are the usual form of a constant table, and writing into one is plain to see.
    /// </summary>
    private static bool IsMutable(FieldInfo field)
    {
        // A const is not IsInitOnly, so without this check first, Limit would be taken for a
        // writable field.
        if (field.IsLiteral)
            return false;

        if (!field.IsInitOnly)
            return true;

        var type = field.FieldType;
        // Only the declared type is compared, stripped of its arguments: Dictionary<string, int>
        // becomes Dictionary<,> and counts as mutable, while SceneLocal<int> is generic but none
        // of the five, and passes.
        return type.IsGenericType && type.GetGenericTypeDefinition() is var open
            && (open == typeof(List<>) || open == typeof(Dictionary<,>) || open == typeof(HashSet<>) || open == typeof(Queue<>) || open == typeof(Stack<>));
    }

    private static IEnumerable<Assembly> Layers()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "Ziz*.dll"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // The test assembly's name begins with the games' prefix too, so without the last
            // condition it would be held to the rules of a game.
            if (LayerOf(name) is { } layer && MayUse.ContainsKey(layer) && !name.EndsWith(".Tests", StringComparison.Ordinal))
                yield return Assembly.LoadFrom(file);
        }
    }

    /// <summary>
    /// "ZizGames." with anything after it gives the games' layer, "ZizKit" gives itself, and
    /// "System.Runtime" gives null.
    /// </summary>
    private static string? LayerOf(string assembly) =>
        assembly.StartsWith(Games, StringComparison.Ordinal) ? Games : Array.IndexOf(Guarded, assembly) >= 0 ? assembly : null;

    /// <summary>
    /// Yields the type and everything it is built from, since a List of physics bodies belongs to
    /// the core library and would hide its argument. List&lt;int[]&gt; gives List&lt;int[]&gt;,
    /// int[] and int.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        yield return type;
        if (type.HasElementType)
        {
            foreach (var inner in Unwrapped(type.GetElementType()!))
                yield return inner;
        }

        foreach (var argument in type.IsGenericType ? type.GetGenericArguments() : [])
        {
            foreach (var inner in Unwrapped(argument))
                yield return inner;
        }
    }

    private static IEnumerable<Type> SignatureTypes(Type type)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type.BaseType != null)
            yield return type.BaseType;

        foreach (var contract in type.GetInterfaces())
            yield return contract;

        foreach (var field in type.GetFields(all))
            yield return field.FieldType;

        // Property and event types are covered here as well, through their accessor methods.
        foreach (var method in type.GetMethods(all))
        {
            yield return method.ReturnType;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
        }
    }

#pragma warning disable CS0414, CS0649
    /// <summary>
    /// One field for each case that IsMutable tells apart. Its writable fields are no breach
    /// themselves, because Layers leaves the test assembly out.
    /// </summary>
    private static class Holder
    {
        public static int Count;
        public static readonly HashSet<string> Seen = [];
        public static readonly Dictionary<string, int> Table = [];
        public static readonly SceneLocal<int> Local = new();
        public static readonly string Name = "";
        public const int Limit = 3;
        public static readonly Vector3[] Directions = [Vector3.UnitX];

        public static int Shared { get; set; }
    }
#pragma warning restore CS0414, CS0649
}
