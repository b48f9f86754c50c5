namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>A box of rounds that reloads the gunner who flies through it.</summary>
public sealed class RecoilFlightBulletPickup : Component, ITriggerEnter
{
    /// <summary>Refills by <see cref="BulletRefillAmount"/>, else by a share of the magazine.</summary>
    public bool UseAmount = true;

    public int BulletRefillAmount = 12;

    /// <summary>Of the magazine's capacity, rounded up.</summary>
    public float BulletRefillPercentage = 1;

    /// <summary>With the pickup's position.</summary>
    public readonly EventVector3 OnPlayerTrigger = new();

    public void OnTriggerEnter(Collider other)
    {
        if (IsDestroyed || !other.TryGetInParents(out RecoilFlightPlayerController? gunner))
            return;

        var refill = UseAmount ? BulletRefillAmount : (int)MathF.Ceiling(BulletRefillPercentage * gunner.MaxBulletCount);
        gunner.CurrentBulletCount += refill;
        OnPlayerTrigger.Raise(Transform.Position);
        Destroy(SceneObject);
    }
}
