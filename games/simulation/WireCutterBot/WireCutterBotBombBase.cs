namespace ZizGames.Simulation.WireCutterBot;

/// <summary>Marks a bomb's object; it has no behaviour of its own.</summary>
public sealed class WireCutterBotBombBase : Component;
