/*
 * Wraps one backdrop as a ColorDataBaseSO, the type by which SceneColorInfoMono_ClaySculpt
 * recognises it.
 */
namespace ZizGames.Painting.ClaySculpt;

public sealed class ColorDataSO_ClaySculpt : ColorDataBaseSO
{
    public ColorData_ClaySculpt ColorData = new();
}
