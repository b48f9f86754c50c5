/*
 * Carries theme materials both ways between the scene and a lane theme asset: one method paints
 * sky, ground and road, the other stores the scene's sky and ground in the asset. Any other kind
 * of colour data is ignored.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Applies a lane race theme: the sky, the ground and the road of every piece already built.</summary>
public sealed class SceneColorInfoMono_LaneCruise : SceneColorInfoBaseMono
{
    public MeshRenderer GroundMeshRenderer = null!;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
        if (currentColorData is not ColorDataSO_LaneCruise theme)
            return;

        Atmosphere.Sky = theme.SkyMaterial;
        if (!isFromDestroy && theme.GroundMaterial != null)
            GroundMeshRenderer.SharedMaterial = theme.GroundMaterial;

        // The road comes from a static lookup, not from the theme passed in, and on a destroy call
        // only the sky above is set.
        var road = ColorDataSO_LaneCruise.CurrentRoadMaterial();
        if (isFromDestroy || road == null)
            return;

        foreach (var piece in Scene.FindAll<LaneCruiseRoadSegment>())
            piece.RoadMeshRenderer.SharedMaterial = road;
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is not ColorDataSO_LaneCruise theme)
            return;

        theme.SkyMaterial = Atmosphere.Sky;
        theme.GroundMaterial = GroundMeshRenderer.SharedMaterial;
    }
}
