namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Shows how far a canister's blast reaches on the road until it has gone off.</summary>
public sealed class HazardStrollReachView : Component
{
    public HazardStroll_TrapExplosion Trap = null!;
    public MeshRenderer Reach = null!;

    protected override void LateUpdate()
    {
        if (!Trap.HasExplodedYet)
            return;

        Reach.Enabled = false;
        Enabled = false;
    }
}
