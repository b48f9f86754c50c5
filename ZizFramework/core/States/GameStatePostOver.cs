namespace ZizFramework.Core;

/// <summary>After the outcome: the level is torn down and the next set-up has not begun.</summary>
public sealed class GameStatePostOver : State;
