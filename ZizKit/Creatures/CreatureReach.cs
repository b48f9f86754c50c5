using static ZizKit.Creatures.CreatureBones;

namespace ZizKit.Creatures;

/// <summary>
/// Sends a creature's paw, foot or fist to a point after its clip has posed it, bending the limb at its knee or elbow the way the
/// clips do: for a paw that reaches for food, a fist that strikes at a foe or a foot that stands on a step.
/// <code>
/// var swipe = cat.Reach(CreatureBones.PawFrontRight, target: toy.Transform);
/// swipe.Limb.PositionWeight = 0.5f;  // halfway between the clip's pose and the toy
/// swipe.Enabled = false;             // the leg stays as it was until the animator poses it again
/// </code>
/// </summary>
public static class CreatureReach
{
    /// <summary>Each end that can reach, the two bones above it, and the way the joint between them points.</summary>
    private static readonly (string End, string Upper, string Lower, Vector3 Bend)[] Limbs =
    [
        (PawFrontLeft, LegFrontLeft, ShinFrontLeft, Vector3.Forward), (PawFrontRight, LegFrontRight, ShinFrontRight, Vector3.Forward),
        (PawBackLeft, LegBackLeft, ShinBackLeft, Vector3.Back), (PawBackRight, LegBackRight, ShinBackRight, Vector3.Back),
        (FootLeft, LegLeft, ShinLeft, Vector3.Forward), (FootRight, LegRight, ShinRight, Vector3.Forward),
        (FistLeft, ArmLeft, ForearmLeft, Vector3.Back), (FistRight, ArmRight, ForearmRight, Vector3.Back),
    ];

    extension(Creature creature)
    {
        /// <summary>
        /// The solver of the limb that ends in <paramref name="end"/> (a paw of <see cref="Paws"/> on four legs; a foot or a fist on two),
        /// made on the creature the first time, reaching with its whole weight for <paramref name="target"/> or, without one,
        /// <paramref name="point"/> in the world. A point out of reach stretches the limb straight towards it.
        /// </summary>
        public TwoBoneIK Reach(string end, Vector3? point = null, Transform? target = null)
        {
            var limb = Array.FindIndex(Limbs, each => each.End == end);
            if (limb < 0 || creature.TryBone(end) == null)
                throw new ArgumentException($"The creature has no limb that ends in \"{end}\"; it can reach with {string.Join(", ", Reachable(creature))}.", nameof(end));

            var (_, upper, lower, bend) = Limbs[limb];
            var tip = creature.Bone(end).Transform;
            TwoBoneIK? solver = null;
            foreach (var made in creature.SceneObject.GetAll<TwoBoneIK>())
            {
                if (made.Limb.End == tip)
                    solver = made;
            }

            if (solver == null)
            {
                solver = creature.SceneObject.Add(new TwoBoneIK
                {
                    Limb = new() { Upper = creature.Bone(upper).Transform, Lower = creature.Bone(lower).Transform, End = tip, Bend = bend },
                });
            }

            solver.Limb.Target = target;
            solver.Limb.Position = point ?? tip.Position;
            solver.Limb.PositionWeight = 1;
            return solver;
        }
    }

    private static IEnumerable<string> Reachable(Creature creature)
    {
        var any = false;
        foreach (var (end, _, _, _) in Limbs)
        {
            if (creature.TryBone(end) != null)
            {
                any = true;
                yield return end;
            }
        }

        if (!any)
            yield return "nothing";
    }
}
