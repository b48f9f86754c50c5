namespace ZizGames.Runner.PuffGlider;

/// <summary>The pointer as presses and releases for the balloon.</summary>
public sealed class PuffGliderInputController : GameplayBehaviourInputManagerDraggable;
