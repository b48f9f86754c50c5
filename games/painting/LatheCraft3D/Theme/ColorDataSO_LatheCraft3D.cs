/*
 * Holds a lathe theme's colours, which SceneColorInfoMono_LatheCraft3D clones onto the band or
 * replaces whole.
 */
namespace ZizGames.Painting.LatheCraft3D;

public sealed class ColorDataSO_LatheCraft3D : ColorDataBaseSO
{
    public ColorData_LatheCraft3D ColorData = new();
}
