namespace ZizGames.Runner.SailSurfer;

/// <summary>Marks what the rider must not touch.</summary>
public sealed class SailSurferObstacle : Component;
