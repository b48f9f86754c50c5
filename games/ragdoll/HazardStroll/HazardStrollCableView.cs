namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Lets a crane's cable go with its container: once the container is let go the cable is no longer drawn, so that it does not hang
/// down across the road in front of the camera that walks under the jib.
/// </summary>
public sealed class HazardStrollCableView : Component
{
    public HazardStroll_TrapCrane Crane = null!;
    public MeshRenderer Cable = null!;

    protected override void LateUpdate()
    {
        if (Crane.RB == null)
            return;

        Cable.Enabled = false;
        Enabled = false;
    }
}
