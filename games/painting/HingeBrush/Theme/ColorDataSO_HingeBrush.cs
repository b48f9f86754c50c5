/*
 * Holds a colour record in a theme asset; the colour manager shows copies of it.
 */
namespace ZizGames.Painting.HingeBrush;

public sealed class ColorDataSO_HingeBrush : ColorDataBaseSO
{
    public ColorData_HingeBrush ColorData = new();
}
