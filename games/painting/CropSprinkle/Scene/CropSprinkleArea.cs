namespace ZizGames.Painting.CropSprinkle;

/// <summary>A field area: its centre (x, z) and its width and depth, in units.</summary>
public readonly record struct CropSprinkleArea(float X, float Z, float Width, float Depth);
