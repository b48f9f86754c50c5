namespace ZizGames.Runner.GaleDash;

/// <summary>One tornado platform of the chain at the end of the track.</summary>
public sealed class GaleDashMinigame : Component
{
    /// <summary>Where the next platform goes.</summary>
    public Transform SpawnNextPositionholder = null!;

    public GaleDashTornado Tornado = null!;

    protected override void Start()
    {
        var chain = GaleDashMinigameController.Instance;
        if (chain != null)
            chain.LastMinigame = this;
    }
}
