/*
 * Keeps each kind of theme value twice: in a list, and in a map by id that is built from it.
 * CacheDicts must run before the maps are used, since they start out null and are left out of
 * clones. Assignment components then read the maps on refresh, and add to both list and map when
 * they cache a new id. SortIDs and ClearAllIDs work on the lists, and clearing empties the maps as
 * well.
 */
namespace ZizFramework.Presentation;

/// <summary>A theme without a game-specific class: lists of values by id, which assignment components look up.</summary>
public sealed class ColorDataGenericSerializable
{
    /// <summary>
    /// The invariant culture keeps the order independent of the user's language settings.
    /// </summary>
    private static readonly Comparer<CDIDBase> _comparer = Comparer<CDIDBase>.Create(static (a, b) => string.Compare(a.ID, b.ID, StringComparison.InvariantCulture));

    public List<CDColorID> ColorList = [];
    public List<CDGradientID> GradientList = [];
    public List<CDSpriteID> SpriteList = [];
    public List<CDMaterialID> MaterialList = [];
    public List<CDTextureID> TextureList = [];
    public List<CDSSAEID> StandardShaderList = [];
    public List<CDShaderProp> ShaderPropList = [];

    [NotCloned] public Dictionary<string, CDColorID>? ColorDict;
    [NotCloned] public Dictionary<string, CDGradientID>? GradientDict;
    [NotCloned] public Dictionary<string, CDSpriteID>? SpriteDict;
    [NotCloned] public Dictionary<string, CDMaterialID>? MaterialDict;
    [NotCloned] public Dictionary<string, CDTextureID>? TextureDict;
    [NotCloned] public Dictionary<string, CDSSAEID>? StandardShaderDict;
    [NotCloned] public Dictionary<string, CDShaderProp>? ShaderPropDict;

    public void CacheDicts()
    {
        CacheListToDict(ColorList, ref ColorDict);
        CacheListToDict(GradientList, ref GradientDict);
        CacheListToDict(SpriteList, ref SpriteDict);
        CacheListToDict(MaterialList, ref MaterialDict);
        CacheListToDict(TextureList, ref TextureDict);
        CacheListToDict(StandardShaderList, ref StandardShaderDict);
        CacheListToDict(ShaderPropList, ref ShaderPropDict);
    }

    /// <summary>The ids of every kind, kind after kind.</summary>
    public List<string> GetAllIDs()
    {
        // Ids come from the maps, so a kind whose map is still null adds none. An id used by both
        // a colour and a sprite is listed twice.
        var ids = new List<string>();
        AddKeys(ids, ColorDict);
        AddKeys(ids, GradientDict);
        AddKeys(ids, SpriteDict);
        AddKeys(ids, MaterialDict);
        AddKeys(ids, TextureDict);
        AddKeys(ids, StandardShaderDict);
        AddKeys(ids, ShaderPropDict);
        return ids;
    }

    public void SortIDs()
    {
        // The maps need no rebuild after sorting, as they hold the same entry objects. The sort is
        // not stable, so entries that share an id may change places, and with them the one that
        // wins a later rebuild.
        ColorList.Sort(_comparer);
        GradientList.Sort(_comparer);
        SpriteList.Sort(_comparer);
        MaterialList.Sort(_comparer);
        TextureList.Sort(_comparer);
        StandardShaderList.Sort(_comparer);
        ShaderPropList.Sort(_comparer);
    }

    public void ClearAllIDs()
    {
        ColorList.Clear();
        GradientList.Clear();
        SpriteList.Clear();
        MaterialList.Clear();
        TextureList.Clear();
        StandardShaderList.Clear();
        ShaderPropList.Clear();
        // With the lists empty, this clears each existing map in place.
        CacheDicts();
    }

    private static void AddKeys<T>(List<string> ids, Dictionary<string, T>? map)
    {
        if (map != null)
            ids.AddRange(map.Keys);
    }

    /// <summary>A map as long as its list is taken to be up to date. The first entry of an id wins; later ones are reported.</summary>
    private static void CacheListToDict<T>(List<T> list, ref Dictionary<string, T>? map) where T : CDIDBase
    {
        if (list.Count == 0)
        {
            if (map != null)
                map.Clear();
            else
                map = [];

            return;
        }

        // Equal counts are taken to mean that nothing changed, which spares a rebuild each time a
        // theme is set.
        if (map != null && map.Count == list.Count)
            return;

        map = [];
        for (var i = 0; i < list.Count; i++)
        {
            // For the ids a, b, a the map ends with two entries and index 2 is reported. As 2
            // differs from 3, the next call rebuilds and reports again.
            if (!map.TryAdd(list[i].ID, list[i]))
                Log.Error($"Existing ID for CDColorID \"{list[i].ID}\" at index {i}");
        }
    }
}
