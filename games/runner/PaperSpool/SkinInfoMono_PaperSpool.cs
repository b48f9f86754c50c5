namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// Puts a skin on the roll template and on the roll in the scene. Both share their roll and trail materials, so a skin shows on every
/// roll at once; the template keeps its tiling for the rolls spawned later.
/// </summary>
public sealed class SkinInfoMono_PaperSpool : SkinInfoBaseMono
{
    public SceneObject PaperSpoolTemplate = null!;

    public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy)
    {
        if (skinData is not SkinDataSO_PaperSpool skin)
            return;

        SetSkinDataToObject(skin, PaperSpoolTemplate);
        var live = Scene.Find<PaperSpoolCharacterController>();
        if (live != null)
            SetSkinDataToObject(skin, live.SceneObject);
    }

    /// <summary>Reads the live roll's material back into the skin.</summary>
    public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd)
    {
        var live = Scene.Find<PaperSpoolCharacterController>();
        if (sd is SkinDataSO_PaperSpool skin && live != null)
            skin.MaterialColorData.CacheFromMaterial(live.RollMaterial);
    }

    public static void SetSkinDataToObject(SkinDataSO_PaperSpool skin, SceneObject target)
    {
        var roll = target.GetInChildren<PaperSpoolCharacterController>(includeInactive: true);
        if (roll == null)
            return;

        roll.ShouldTileAlbedo = skin.ShouldTileAlbedo;
        roll.RollOriginalAlbedoTiling = skin.MaterialColorData.AlbedoTiling;
        roll.ShouldTileEmissive = skin.ShouldTileEmissive;
        roll.RollOriginalEmissiveTiling = skin.MaterialColorData.EmissiveTiling;
        skin.MaterialColorData.ApplyToMaterial(roll.RollMaterial);
        skin.MaterialColorData.ApplyToMaterial(roll.TrailMaterial);
    }
}
