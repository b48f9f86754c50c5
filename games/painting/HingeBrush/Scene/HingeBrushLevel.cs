namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// One floor as it is authored: its lines of text, the stick's speed in degrees per second, its colours, and whether fever gems come
/// once half of it is painted.
/// </summary>
public sealed record HingeBrushLevel(string Name, string[] Lines, float DegreesPerSecond, HingeBrushColors Colors, bool HasFever = true);
