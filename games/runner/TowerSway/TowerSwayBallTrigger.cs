namespace ZizGames.Runner.TowerSway;

/// <summary>The hoop: a headed ball that comes down into it scores.</summary>
public sealed class TowerSwayBallTrigger : Component, ITriggerEnter
{
    public readonly WiredEvent OnScored = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body == null || !other.Body.TryGet(out TowerSwayLevelBallController? ball))
            return;

        ball.Score();
        if (ball.IsHeaded)
            OnScored.Raise();
    }
}
