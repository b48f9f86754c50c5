namespace ZizGames.Runner.PuffGlider2;

/// <summary>Marks what pops the balloon.</summary>
public sealed class PuffGlider2Obstacle : Component;
