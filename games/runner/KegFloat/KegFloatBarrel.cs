namespace ZizGames.Runner.KegFloat;

/// <summary>A barrel floating on the track; the raft that touches it takes it in at the bottom.</summary>
public sealed class KegFloatBarrel : Component, ITriggerEnter
{
    public readonly EventVector3 OnPickup = new();
    public Transform PickupTransform = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || !other.TryGetInParents(out KegFloatPlayerController? player))
            return;

        OnPickup.Raise(PickupTransform.Position);
        player.StackBarrel(this);
    }
}
