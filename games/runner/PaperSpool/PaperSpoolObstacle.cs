namespace ZizGames.Runner.PaperSpool;

/// <summary>Marks what the roll must not touch.</summary>
public sealed class PaperSpoolObstacle : Component;
