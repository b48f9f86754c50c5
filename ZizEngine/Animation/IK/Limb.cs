namespace ZizEngine.Animation;

/// <summary>An arm or a leg: two bones with a hinge between them, built straight and unrotated.</summary>
public sealed class Limb : Effector
{
    public Transform? Upper;
    public Transform? Lower;
    public Transform? End;

    /// <summary>Where the joint points when the limb bends from rest: forward for a knee, back for an elbow.</summary>
    public Vector3 Bend = Vector3.Forward;

    /// <summary>
    /// The middle of the limb's range, in the space of the bone that it hangs from; zero for its rest direction.
    /// The joint turns smoothly for every goal but one exactly opposite.
    /// </summary>
    public Vector3 Comfort;

    internal bool IsWhole => Upper != null && Lower != null && End != null;

    internal float Length => Vector3.Distance(Upper!.Position, Lower!.Position) + Vector3.Distance(Lower.Position, End!.Position);

    /// <summary>Puts the end on the goal or stretches towards it, mixed into the current pose by the weight.</summary>
    internal void Reach(Vector3 goal, float weight)
    {
        var (upper, lower, end) = (Upper!, Lower!, End!);
        var upperLength = Vector3.Distance(upper.Position, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, end.Position);
        var way = goal - upper.Position;
        if (way.IsNearZero || upperLength < Maths.Tolerance || lowerLength < Maths.Tolerance)
            return;

        var direction = way.Normalized;
        var pole = Pole(direction);
        var distance = Maths.Clamp(way.Length(), MathF.Abs(upperLength - lowerLength) + Maths.Tolerance, upperLength + lowerLength);
        var along = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var joint = direction * along + pole * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        var hinge = Vector3.Cross(pole, direction);

        var (upperWas, lowerWas) = (upper.LocalRotation, lower.LocalRotation);
        Aim(upper, lower.LocalPosition, joint, hinge);
        Aim(lower, end.LocalPosition, direction * distance - joint, hinge);
        upper.LocalRotation = Maths.Slerp(upperWas, upper.LocalRotation, weight);
        lower.LocalRotation = Maths.Slerp(lowerWas, lower.LocalRotation, weight);
    }

    private Vector3 Pole(Vector3 direction)
    {
        var parent = Upper!.Parent?.Rotation ?? Quaternion.Identity;
        var rest = Lower!.LocalPosition;
        var comfort = Comfort.IsNearZero ? rest : Comfort;
        var swing = Quaternion.FromTo(comfort, parent.Inverted * direction) * Quaternion.FromTo(rest, comfort);
        var pole = (parent * swing * Bend).ProjectedOnPlane(direction).Normalized;
        return pole.IsNearZero ? direction.AnyPerpendicular : pole;
    }

    private void Aim(Transform bone, Vector3 ownAxis, Vector3 direction, Vector3 hinge) =>
        bone.Rotation = Quaternion.LookRotation(direction, hinge) * Quaternion.LookRotation(ownAxis, Vector3.Cross(Bend, ownAxis)).Inverted;
}
