namespace ZizGames.Runner.GloveLane;

/// <summary>Anything a fist can punch. A blow pays a few coins, which fly to the counter, and tells the scene through <see cref="OnHit"/>.</summary>
public abstract class GloveLaneHittable : Component
{
    public readonly WiredEvent OnHit = new();

    /// <summary>Coins a blow pays: from x, included, to y, left out.</summary>
    public Vector2Int SpawnCoinsRange = new(2, 5);

    /// <param name="fromPosition">Where the blow came from; other games pass their own.</param>
    public virtual void Hit(Vector3 fromPosition)
    {
        var coins = Random.Range(SpawnCoinsRange.X, SpawnCoinsRange.Y);
        var main = GloveLaneMainController.Instance;
        if (coins > 0 && main != null)
            main.StartRoutine(SpawnCoinsRoutine(Transform.Position, coins));

        OnHit.Raise();
    }

    /// <summary>Lets the coins out one at a time, around the point they come from; runs on the main controller, so it outlives this.</summary>
    public IEnumerator<Wait> SpawnCoinsRoutine(Vector3 pos, int numOfCoins)
    {
        for (var i = 0; i < numOfCoins; i++)
        {
            var main = GloveLaneMainController.Instance;
            if (main != null)
                main.SpawnCoin(pos + Random.InsideUnitSphere * 2);
            yield return Wait.Seconds(0.1f);
        }
    }
}
