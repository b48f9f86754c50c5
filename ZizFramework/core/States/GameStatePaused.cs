namespace ZizFramework.Core;

/// <summary>Play is paused and the time scale is 0.</summary>
public sealed class GameStatePaused : State;
