using static ZizKit.Creatures.CreatureBones;

namespace ZizKit.Creatures;

/// <summary>
/// Sends a paw of a creature on four legs to a point after its clip has posed it, bending the leg at the knee the way the clips do:
/// for a paw that reaches for food, strikes at a foe or stands on a step.
/// <code>
/// var swipe = cat.Reach(CreatureBones.PawFrontRight, target: toy.Transform);
/// swipe.Limb.PositionWeight = 0.5f;  // halfway between the clip's pose and the toy
/// swipe.Enabled = false;             // the leg stays as it was until the animator poses it again
/// </code>
/// </summary>
public static class CreatureReach
{
    extension(Creature creature)
    {
        /// <summary>
        /// The solver of that paw's leg (one of <see cref="Paws"/>), made on the creature the first time, reaching with its whole
        /// weight for <paramref name="target"/> or, without one, <paramref name="point"/> in the world. A point out of reach stretches
        /// the leg straight towards it.
        /// </summary>
        public TwoBoneIK Reach(string paw, Vector3? point = null, Transform? target = null)
        {
            var leg = Array.IndexOf(Paws, paw);
            if (leg < 0 || creature.TryBone(paw) == null)
                throw new ArgumentException($"The creature has no paw \"{paw}\"; a creature on four legs has {string.Join(", ", Paws)}.", nameof(paw));

            var end = creature.Bone(paw).Transform;
            TwoBoneIK? solver = null;
            foreach (var made in creature.SceneObject.GetAll<TwoBoneIK>())
            {
                if (made.Limb.End == end)
                    solver = made;
            }

            if (solver == null)
                solver = creature.SceneObject.Add(new TwoBoneIK
                {
                    Limb = new()
                    {
                        Upper = creature.Bone(Legs[leg]).Transform,
                        Lower = creature.Bone(Shins[leg]).Transform,
                        End = end,
                        Bend = leg < 2 ? Vector3.Forward : Vector3.Back,
                    },
                });
            solver.Limb.Target = target;
            solver.Limb.Position = point ?? end.Position;
            solver.Limb.PositionWeight = 1;
            return solver;
        }
    }
}
