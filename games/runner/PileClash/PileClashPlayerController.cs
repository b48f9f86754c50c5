namespace ZizGames.Runner.PileClash;

/// <summary>Marks the player's runner, so that others find it.</summary>
public sealed class PileClashPlayerController : Component
{
    public PileClashEntityController Entity = null!;
}
