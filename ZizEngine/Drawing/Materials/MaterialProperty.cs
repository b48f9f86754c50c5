namespace ZizEngine.Drawing;

/// <summary>Names a material's property; a name or an id from <see cref="Shader.PropertyId"/> converts to it.</summary>
public readonly record struct MaterialProperty(int Id)
{
    public static readonly MaterialProperty Color = "_Color";
    public static readonly MaterialProperty TintColor = "_TintColor";
    public static readonly MaterialProperty EmissionColor = "_EmissionColor";
    public static readonly MaterialProperty Glossiness = "_Glossiness";
    public static readonly MaterialProperty MainTexture = "_MainTex";

    /// <summary>The main texture's scale in x and y and its offset in z and w.</summary>
    public static readonly MaterialProperty MainTiling = "_MainTex_ST";

    private const int HashBasis = unchecked((int)2166136261);
    private const int HashPrime = 16777619;

    /// <summary>The vector that holds this texture's scale and offset, named as it is with "_ST" appended.</summary>
    public MaterialProperty Tiling => new(Hash(Id, "_ST"));

    public static implicit operator MaterialProperty(string name) => new(Hash(HashBasis, name));

    public static implicit operator MaterialProperty(int id) => new(id);

    private static int Hash(int hash, string text)
    {
        foreach (var character in text)
            hash = (hash ^ character) * HashPrime;

        return hash;
    }
}
