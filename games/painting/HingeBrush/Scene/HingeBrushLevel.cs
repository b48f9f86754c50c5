namespace ZizGames.Painting.HingeBrush;

/// <summary>One floor as it is authored: its lines of text, the stick's speed in degrees per second, and its colours.</summary>
public sealed record HingeBrushLevel(string Name, string[] Lines, float DegreesPerSecond, HingeBrushColors Colors);
