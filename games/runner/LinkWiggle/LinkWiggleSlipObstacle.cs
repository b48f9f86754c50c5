namespace ZizGames.Runner.LinkWiggle;

/// <summary>A slippery patch: the chain topples over.</summary>
public sealed class LinkWiggleSlipObstacle : LinkWiggleObstacle
{
    public override void OnEnterObstacle(LinkWigglePlayerController player) => player.Slip();
}
