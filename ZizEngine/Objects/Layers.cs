namespace ZizEngine.Objects;

/// <summary>The game's 32 layers. A name takes the next free layer, from 8 up, when it is first used.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Left out of queries that give no mask.</summary>
    public const int IgnoreRaycast = 2;

    public const int UI = 5;

    private const int FirstFree = 8;

    private static readonly SceneLocal<string?[]> Names = new(BuiltIn, keptAcrossLoads: true);

    public static int Named(string name)
    {
        var names = Names.Value;
        var layer = Array.IndexOf(names, name);
        if (layer >= 0)
            return layer;

        layer = Array.IndexOf(names, null, FirstFree);
        if (layer < 0)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        names[layer] = name;
        return layer;
    }

    /// <summary>Names a particular layer, for rules that know it by its number.</summary>
    public static void Define(string name, int layer) => Names.Value[layer] = name;

    public static string NameOf(int layer) => Names.Value[layer] ?? "";

    private static string?[] BuiltIn()
    {
        var names = new string?[Count];
        (names[Default], names[IgnoreRaycast], names[UI]) = ("Default", "Ignore Raycast", "UI");
        return names;
    }
}
