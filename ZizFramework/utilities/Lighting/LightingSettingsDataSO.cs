/*
 * Both calls pass straight to Data, so Cache overwrites this preset with the scene's current
 * lighting.
 */
namespace ZizFramework.Utilities;

/// <summary>A lighting preset.</summary>
public sealed class LightingSettingsDataSO : DataAsset
{
    public LightingSettingsDataSerializable Data = new();

    public void Apply() => Data.Apply();

    public void Cache() => Data.Cache();
}
