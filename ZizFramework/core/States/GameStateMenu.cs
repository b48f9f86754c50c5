namespace ZizFramework.Core;

/// <summary>The menu between levels, where a game begins.</summary>
public sealed class GameStateMenu : State;
