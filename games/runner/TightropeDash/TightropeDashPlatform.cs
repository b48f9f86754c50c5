namespace ZizGames.Runner.TightropeDash;

/// <summary>Marks a platform that a runner can be put back on after a fall, and whose middle a rival steers around.</summary>
public sealed class TightropeDashPlatform : Component;
