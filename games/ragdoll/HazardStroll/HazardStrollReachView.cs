namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Shows how far a canister's blast, a hydrant's jet or a saw's cut reaches on the road for as long as the trap can still catch a dummy:
/// a canister until it has gone off, since its blast is over at once; a saw until it has rolled across, off the road; a hydrant until the
/// walking dummy is past it, since its jet, once open, still throws whoever walks into it.
/// </summary>
public sealed class HazardStrollReachView : Component
{
    public HazardStroll_TrapAbstract Trap = null!;
    public MeshRenderer Reach = null!;

    private bool IsSpent => Trap switch
    {
        HazardStroll_TrapExplosion canister => canister.HasExplodedYet,
        HazardStroll_Cirkular saw => saw.HasRolledAcross || IsPassed,
        _ => IsPassed,
    };

    private bool IsPassed
    {
        get
        {
            var core = HazardStroll_Core.Instance;
            return core != null && core.IsIngame && core.IsPast(Trap);
        }
    }

    protected override void LateUpdate()
    {
        if (!IsSpent)
            return;

        Reach.Enabled = false;
        Enabled = false;
    }
}
