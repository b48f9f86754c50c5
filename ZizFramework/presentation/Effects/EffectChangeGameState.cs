namespace ZizFramework.Presentation;

/// <summary>Makes a state of the game's machine the current one.</summary>
public sealed class EffectChangeGameState : Component
{
    public State GameState = null!;

    public void Execute() => GameState.ChangeToThisState();
}
