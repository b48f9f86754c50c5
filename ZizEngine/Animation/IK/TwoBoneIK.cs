namespace ZizEngine.Animation;

/// <summary>
/// Sends the end of one two-bone <see cref="Limb"/> to its goal: an animal's leg, a neck, a tail, any joint that bends one way. Switched
/// off, it leaves the bones as it last posed them, for whatever poses them next.
/// </summary>
public sealed class TwoBoneIK : IKSolver
{
    public Limb Limb = new();

    private readonly PoseMemory _memory = new();

    public override void Solve()
    {
        _memory.Undo();
        if (!Limb.IsWhole || (Limb.Pull == 0 && !(Limb.RotationWeight > 0)))
            return;

        _memory.Remember(Limb.Upper!);
        _memory.Remember(Limb.Lower!);
        _memory.Remember(Limb.End!);
        if (Limb.Pull > 0)
            Limb.Reach(Limb.Goal, Limb.Pull);
        Limb.Orient(Limb.End!);
        _memory.NoteResult();
    }

    protected override void WhenDisabled() => _memory.Forget();
}
