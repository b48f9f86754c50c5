namespace ZizFramework.Core;

/// <summary>The level was won.</summary>
public sealed class GameStateLevelWon : State;
