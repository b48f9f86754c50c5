/*
 * Applies the theme entry found under ID to a material, and reads the material back into that
 * entry or a new one. Both directions leave the choice of properties to the entry's CDSSData.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a shared material the theme's colour and glow.</summary>
public sealed class ColorDataAssignStandardShaderAlbedoEmissive : ColorDataAssignBaseMono
{
    public Material Material = null!;

    public override void RefreshColors()
    {
        if (Theme?.StandardShaderDict is { } sets && sets.TryGetValue(ID, out var entry))
            entry.CDSSData.ApplyToMaterial(Material);
    }

    public override void Cache(ColorDataGenericSerializable cdgs)
    {
        if (cdgs.StandardShaderDict!.TryGetValue(ID, out var entry))
        {
            entry.CDSSData.CacheFromMaterial(Material);
            return;
        }

        var data = new ColorDataStandardShaderAlbedoEmissive();
        data.CacheFromMaterial(Material);
        entry = new CDSSAEID { ID = ID, CDSSData = data };
        cdgs.StandardShaderList.Add(entry);
        cdgs.StandardShaderDict[ID] = entry;
    }

    protected override void OnAdded()
    {
        // A material that is already assigned wins. The renderer's shared one is taken so that the
        // theme reaches whatever else uses it.
        if (Material == null && TryGet(out MeshRenderer? renderer))
            Material = renderer.SharedMaterial;
    }
}
