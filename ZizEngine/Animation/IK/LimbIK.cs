/*
 * Solves the limbs in a fixed order of steps. Solve takes back its last result, lets SolveTrunk
 * move what carries the limbs, solves the whole ones in the order of IKGoal and notes the new
 * pose. Overrides of the two virtual steps must remember a bone before changing it, or the next
 * Undo cannot restore it.
 */
namespace ZizEngine.Animation;

/// <summary>Sends hands and feet to their targets, each limb by itself. Limbs without bones are left out.</summary>
public class LimbIK : IKSolver
{
    public Limb LeftFoot = new();
    public Limb RightFoot = new();
    public Limb LeftHand = new() { Bend = Vector3.Back };
    public Limb RightHand = new() { Bend = Vector3.Back };

    private protected PoseMemory Memory { get; } = new();

    public Limb this[IKGoal goal] => goal switch
    {
        IKGoal.LeftFoot => LeftFoot,
        IKGoal.RightFoot => RightFoot,
        IKGoal.LeftHand => LeftHand,
        _ => RightHand,
    };

    public sealed override void Solve()
    {
        Memory.Undo();
        SolveTrunk();
        for (var goal = IKGoal.LeftFoot; goal <= IKGoal.RightHand; goal++)
        {
            if (this[goal].IsWhole)
                SolveLimb(goal, this[goal]);
        }

        Memory.NoteResult();
    }

    /// <summary>
    /// With the records gone, a later Undo leaves the bones alone.
    /// </summary>
    protected override void WhenDisabled() => Memory.Forget();

    private protected virtual void SolveTrunk()
    {
    }

    private protected virtual void SolveLimb(IKGoal goal, Limb limb)
    {
        if (limb.Pull == 0 && !(limb.RotationWeight > 0))
            return;

        Remember(limb);
        if (limb.Pull > 0)
            limb.Reach(limb.Goal, limb.Pull);
        // Comes last, since turning the upper and lower bones carries the end along.
        limb.Orient(limb.End!);
    }

    private protected void Remember(Limb limb)
    {
        Memory.Remember(limb.Upper!);
        Memory.Remember(limb.Lower!);
        Memory.Remember(limb.End!);
    }
}
