namespace ZizGames.Runner.LinkWiggle;

/// <summary>Fire: the chain burns and falls apart.</summary>
public sealed class LinkWiggleBurnObstacle : LinkWiggleObstacle
{
    public override void OnEnterObstacle(LinkWigglePlayerController player) => player.Burn();
}
