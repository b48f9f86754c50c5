namespace ZizGames.Painting.HingeBrush;

/// <summary>A level's colours: the backdrop from top to bottom, the unpainted surface, the paint, the tiles' sides, the stick and the pickups.</summary>
public sealed record HingeBrushColors(Color Top, Color Bottom, Color Surface, Color Paint, Color Tiles, Color Stick, Color Pickup);
