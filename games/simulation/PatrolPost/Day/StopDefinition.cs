namespace ZizGames.Simulation.PatrolPost;

/// <summary>How one stop of the day goes, whatever the chances say.</summary>
public record struct StopDefinition(bool WillRunAway, bool IsWanted);
