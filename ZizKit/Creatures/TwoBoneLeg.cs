namespace ZizKit.Creatures;

/// <summary>
/// The turns that bend a two-bone leg, built hanging straight down from its hip, so that its end is on a point: as a clip writes
/// them, each in its parent's space, and the end's own turn that keeps it level with the space the hip hangs in.
/// </summary>
internal static class TwoBoneLeg
{
    /// <param name="foot">Where the end is wanted, from the hip, in the space that the hip hangs in.</param>
    /// <param name="bend">Which way the knee points.</param>
    /// <remarks>A point out of reach stretches the leg straight towards it; one too near folds it as far as it goes.</remarks>
    public static (Quaternion Upper, Quaternion Lower, Quaternion End) Towards(Vector3 foot, float upper, float lower, Vector3 bend)
    {
        var distance = foot.Length();
        if (distance < 1e-5f || upper <= 0 || lower <= 0)
            return (Quaternion.Identity, Quaternion.Identity, Quaternion.Identity);

        var direction = foot / distance;
        distance = Maths.Clamp(distance, MathF.Abs(upper - lower) + 1e-4f, upper + lower);
        var along = (distance * distance + upper * upper - lower * lower) / (2 * distance);
        var pole = bend.ProjectedOnPlane(direction).Normalized;
        if (pole.IsNearZero)
            pole = direction.AnyPerpendicular;
        var knee = direction * along + pole * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var thigh = Quaternion.FromTo(Vector3.Down, knee);
        var shin = Quaternion.FromTo(Vector3.Down, thigh.Inverted * (direction * distance - knee));
        return (thigh, shin, (thigh * shin).Inverted);
    }

    /// <summary>
    /// Moves the trunk by <paramref name="shift"/> and <paramref name="turn"/>, and bends each leg so that its end is where
    /// <paramref name="paw"/> says, in the creature's own space, level with its ground.
    /// </summary>
    /// <param name="trunk">Where the trunk rests, in the creature's space.</param>
    /// <param name="places">Where each leg's hip sits on the trunk.</param>
    /// <param name="bends">Which way each knee points, in the trunk's space.</param>
    public static AnimationClip Planted(
        AnimationClip clip, Vector3 trunk, Vector3[] places, string[] legs, string[] shins, string[] paws, Vector3[] bends, float thigh, float shin,
        Func<float, Vector3> shift, Func<float, Quaternion> turn, Func<int, float, Vector3> paw)
    {
        clip.Shifts(CreatureBones.Trunk, shift).Turns(CreatureBones.Trunk, turn);
        for (var i = 0; i < legs.Length; i++)
        {
            var leg = i;
            clip.Turns(legs[i], t => Reach(t).Upper).Turns(shins[i], t => Reach(t).Lower).Turns(paws[i], t => Reach(t).End);

            (Quaternion Upper, Quaternion Lower, Quaternion End) Reach(float t)
            {
                var rotation = turn(t);
                var hip = trunk + shift(t) + rotation * places[leg];
                var (upper, lower, end) = Towards(rotation.Inverted * (paw(leg, t) - hip), thigh, shin, bends[leg]);
                return (upper, lower, end * rotation.Inverted);
            }
        }

        return clip;
    }
}
