namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// Takes a trap's stand-in for a tap, such as the pole's wire over the road, out of the way once the dummies are past the trap: high
/// across the road, it would otherwise take the taps aimed through it at the traps beyond and set the passed trap off again.
/// </summary>
public sealed class HazardStrollPassedTarget : Component
{
    public HazardStroll_TrapAbstract Trap = null!;
    public Collider Target = null!;

    protected override void LateUpdate()
    {
        var core = HazardStroll_Core.Instance;
        if (core == null || !core.IsIngame || !core.IsPast(Trap))
            return;

        Target.Enabled = false;
        Enabled = false;
    }
}
