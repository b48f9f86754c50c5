namespace ZizGames.Runner.LinkWiggle;

/// <summary>A blade: it cuts the chain at its own height.</summary>
public sealed class LinkWiggleCutObstacle : LinkWiggleObstacle
{
    public override void OnEnterObstacle(LinkWigglePlayerController player) => player.CutPosition(Transform.Position);
}
