namespace ZizGames.Runner.PrismPath;

/// <summary>A speed pickup: taken once by the prism, it speeds the prism up and goes.</summary>
public sealed class PrismPathPickupSpeed : Component, ITriggerEnter
{
    /// <summary>The first one takes the theme's pickup colour.</summary>
    public List<ParticleSystem> PSList = [];

    public readonly WiredEvent OnPickup = new();
    private bool _didPickup;

    public void OnTriggerEnter(Collider other)
    {
        if (_didPickup || !other.TryGetInParents(out PrismPathPlayer? player))
            return;

        _didPickup = true;
        player.SpeedUp();
        OnPickup.Raise();
        Destroy(SceneObject);
    }
}
