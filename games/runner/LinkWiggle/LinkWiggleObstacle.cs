namespace ZizGames.Runner.LinkWiggle;

/// <summary>Something on the track that does its harm to the chain that runs into it.</summary>
public abstract class LinkWiggleObstacle : Component
{
    public abstract void OnEnterObstacle(LinkWigglePlayerController player);
}
