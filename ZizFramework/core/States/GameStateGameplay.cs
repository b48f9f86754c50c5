namespace ZizFramework.Core;

/// <summary>The level is being played.</summary>
public sealed class GameStateGameplay : State;
