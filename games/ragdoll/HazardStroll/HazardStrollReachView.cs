namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Shows how far a canister's blast or a hydrant's jet reaches on the road until the trap has gone off.</summary>
public sealed class HazardStrollReachView : Component
{
    public HazardStroll_TrapAbstract Trap = null!;
    public MeshRenderer Reach = null!;

    private bool HasActed => Trap is HazardStroll_TrapExplosion { HasExplodedYet: true } or HazardStroll_TrapHydrant { IsOpen: true };

    protected override void LateUpdate()
    {
        if (!HasActed)
            return;

        Reach.Enabled = false;
        Enabled = false;
    }
}
