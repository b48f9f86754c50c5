namespace ZizGames.Runner.LinkWiggle;

/// <summary>A segment lying on the track that joins the top of the chain that runs through it.</summary>
public sealed class LinkWigglePartPickup : Component, ITriggerEnter
{
    public readonly EventVector3 _onPickup = new();
    public bool _destroyOnPickup = true;

    private bool _taken;

    public void OnTriggerEnter(Collider other)
    {
        // Each link of the chain that passes through it enters it; one that goes when taken gives one link, not one for each.
        if (_taken || !other.TryGetInParents(out LinkWigglePlayerController? player) || !player._canMove)
            return;

        _taken = _destroyOnPickup;
        player.AddSegment();
        _onPickup.Raise(Transform.Position);
        if (_destroyOnPickup)
            Destroy(SceneObject);
    }
}
