namespace ZizGames.Runner.PaperSpool;

/// <summary>Marks the finish line: the roll that reaches it wins.</summary>
public sealed class PaperSpoolFinishController : Component;
