namespace ZizEngine.Animation;

/// <summary>Where a body part is wanted, and how much, from 0 (as animated) to 1.</summary>
public class Effector
{
    /// <summary>Followed while there is one; otherwise <see cref="Position"/> and <see cref="Rotation"/> hold, in the world.</summary>
    public Transform? Target;

    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public float PositionWeight;
    public float RotationWeight;

    internal Vector3 Goal => Target != null ? Target.Position : Position;

    /// <summary>The position weight, or none while the goal is nowhere.</summary>
    internal float Pull => Goal.AllFinite && PositionWeight > 0 ? MathF.Min(PositionWeight, 1) : 0;

    internal void Orient(Transform bone)
    {
        var goal = Target != null ? Target.Rotation : Rotation;
        if (RotationWeight > 0 && goal.AllFinite)
            bone.Rotation = Maths.Slerp(bone.Rotation, goal, RotationWeight);
    }
}
