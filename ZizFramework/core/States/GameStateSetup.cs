namespace ZizFramework.Core;

/// <summary>The level is being chosen; left for gameplay at once.</summary>
public sealed class GameStateSetup : State;
