namespace ZizGames.Runner.PrismPath;

/// <summary>A finish volume: the prism entering it wins the level.</summary>
public sealed class PrismPathWinTrigger : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out PrismPathPlayer? _))
            GameplayManager.Instance.GameWon();
    }
}
