namespace ZizGames.Runner.JetDrifter;

/// <summary>Where an obstacle carries a character that it has stopped, for the deaths that carry one away.</summary>
public sealed class JetDrifter_Obstacles : Component
{
    public Transform? Target;
}
