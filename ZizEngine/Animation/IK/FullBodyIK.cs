/*
 * Adds a trunk step that runs before the limbs are solved. SolveTrunk notes where the feet stand,
 * moves the pelvis and then turns the spine towards hands that cannot reach their goals. SolveLimb
 * brings the feet back to the noted places, while hands go the base class's way.
 */
namespace ZizEngine.Animation;

/// <summary>Five effectors: the pelvis follows <see cref="Body"/> while the feet keep their footing, and the trunk leans after the hands.</summary>
public sealed class FullBodyIK : LimbIK
{
    public Effector Body = new();
    public Transform? Pelvis;

    /// <summary>The bone that carries both arms.</summary>
    public Transform? Spine;

    /// <summary>Degrees by which each hand may pull the trunk towards a target out of its reach.</summary>
    public float MaxLean = 30;

    [NotCloned] private readonly (Vector3 Position, Quaternion Rotation)[] _footings = new (Vector3, Quaternion)[2];
    private bool _hasPelvisMoved;

    private protected override void SolveTrunk()
    {
        _hasPelvisMoved = Pelvis != null && (Body.Pull > 0 || Body.RotationWeight > 0);
        if (_hasPelvisMoved)
            MovePelvis(Pelvis!);

        if (Spine == null)
            return;

        Memory.Remember(Spine);
        // Both leans are measured before the spine turns, so neither hand sees the other's effect.
        Spine.Rotation = LeanAfter(LeftHand, Spine) * LeanAfter(RightHand, Spine) * Spine.Rotation;
    }

    private protected override void SolveLimb(IKGoal goal, Limb limb)
    {
        if (!_hasPelvisMoved || goal > IKGoal.RightFoot)
        {
            base.SolveLimb(goal, limb);
            return;
        }

        var (position, rotation) = _footings[(int)goal];
        Remember(limb);
        // The weight is full even without a pull, because the moved pelvis has carried the foot
        // off. A pull of 0.25 shifts the aim a quarter of the way from footing to goal.
        limb.Reach(limb.Pull > 0 ? Maths.Lerp(position, limb.Goal, limb.Pull) : position, 1);
        limb.End!.Rotation = Maths.Slerp(rotation, limb.Lower!.Rotation, limb.Pull);
        limb.Orient(limb.End);
    }

    private void MovePelvis(Transform pelvis)
    {
        for (var goal = IKGoal.LeftFoot; goal <= IKGoal.RightFoot; goal++)
        {
            if (this[goal].End is { } foot)
                _footings[(int)goal] = (foot.Position, foot.Rotation);
        }

        Memory.Remember(pelvis);
        if (Body.Pull > 0)
            pelvis.Position = Maths.Lerp(pelvis.Position, Body.Goal, Body.Pull);
        Body.Orient(pelvis);
    }

    private Quaternion LeanAfter(Limb arm, Transform spine)
    {
        if (!arm.IsWhole || arm.Pull == 0)
            return Quaternion.Identity;

        var shoulder = arm.Upper!.Position;
        // What is left beyond the arm's length: 0.2 for a goal 0.8 away and an arm of 0.6, zero
        // within reach.
        var shortfall = arm.Goal - Maths.MoveTowards(shoulder, arm.Goal, arm.Length);
        var lever = shoulder - spine.Position;
        // The cap comes before the weight: 40 degrees wanted, 30 allowed and a pull of 0.5 give
        // 15.
        var degrees = MathF.Min(Vector3.Angle(lever, lever + shortfall), MaxLean);
        return Quaternion.AngleAxis(degrees * arm.Pull, Vector3.Cross(lever, shortfall));
    }
}
