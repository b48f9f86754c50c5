namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// One floor as it is authored: its lines of text, the stick's speed in degrees per second, its colours, whether fever gems come
/// once half of it is painted, and the stick's length in tiles.
/// </summary>
public sealed record HingeBrushLevel(string Name, string[] Lines, float DegreesPerSecond, HingeBrushColors Colors, bool HasFever = true, float StickLength = 1);
