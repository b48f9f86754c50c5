/*
 * Selects the plant template that is copied onto a farm's beds.
 */
namespace ZizGames.Painting.CropSprinkle;

public enum CropSprinkleCrop
{
    Lettuce,
    Carrot,
    Wheat,
    Sunflower,
    Pumpkin,
}
