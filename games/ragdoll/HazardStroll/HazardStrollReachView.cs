namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Shows how far a canister's blast, a hydrant's jet or a saw's cut reaches on the road for as long as the trap can still catch a dummy:
/// a canister until it has gone off, since its blast is over at once; a saw until it has rolled across, off the road; a hydrant until the
/// walking dummy is past it, since its jet, once open, still throws whoever walks into it. With <see cref="Lit"/>, it lights up while
/// the walking dummy stands on it and its trap is the one to tap.
/// </summary>
public sealed class HazardStrollReachView : Component
{
    public HazardStroll_TrapAbstract Trap = null!;
    public MeshRenderer Reach = null!;

    /// <summary>
    /// The look while the dummy stands on the reach; none keeps one look. Seen from the camera low behind him, his body stands over
    /// the glow while his feet are still steps short of it, and a finger that went by that let the trap go too early.
    /// </summary>
    public Material? Lit;

    private Material? _unlit;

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

    /// <summary>Whether the walking dummy stands on the reach, this being the trap he comes to.</summary>
    private bool IsStoodOn
    {
        get
        {
            var core = HazardStroll_Core.Instance;
            if (core == null || !core.IsIngame || core.Player == null || !core.Player.Enabled || core.TrapNr >= core.Traps.Count || core.Traps[core.TrapNr] != Trap)
                return false;

            var (z, reach) = (core.Player.Transform.Position.Z, Reach.Bounds);
            return z >= reach.Min.Z && z <= reach.Max.Z;
        }
    }

    protected override void LateUpdate()
    {
        if (IsSpent)
        {
            Reach.Enabled = false;
            Enabled = false;
            return;
        }

        if (Lit == null)
            return;

        if (_unlit == null)
            _unlit = Reach.SharedMaterial;
        var look = IsStoodOn ? Lit : _unlit;
        if (Reach.SharedMaterial != look)
            Reach.SharedMaterial = look;
    }
}
