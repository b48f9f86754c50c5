namespace ZizFramework.Core;

/// <summary>The level was lost.</summary>
public sealed class GameStateGameOver : State;
