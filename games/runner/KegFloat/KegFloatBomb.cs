namespace ZizGames.Runner.KegFloat;

/// <summary>A floating mine that blows the bottom barrel off the raft that touches it.</summary>
public sealed class KegFloatBomb : Component, ITriggerEnter
{
    public bool CanApply = true;
    public readonly EventVector3 OnPickup = new();
    public Transform PickupTransform = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!CanApply || !other.TryGetInParents(out KegFloatPlayerController? player))
            return;

        CanApply = false;
        OnPickup.Raise(PickupTransform.Position);
        player.UnstackDestroyBarrel();
        Destroy(SceneObject);
    }
}
