using static ZizKit.Creatures.CreatureBones;

namespace ZizKit.Creatures;

/// <summary>
/// Makes a creature on four legs ready to fall: a body and a collider on its trunk, head, legs and tail, ball joints where they meet
/// it, all within an animal's range, shaped from its <see cref="FourLeggedBody"/>. The bodies start kinematic, so that the animator
/// keeps driving the bones, until the <see cref="GenericRagdoll"/> that this returns dies:
/// <code>
/// var dog = parent.Dog(Colors.Wood);
/// var ragdoll = dog.Ragdoll(layer: "Pet");
/// </code>
/// The ears, jaw and tail tip ride their bones. The parts never collide with each other.
/// </summary>
public static class CreatureRagdoll
{
    extension(Creature creature)
    {
        /// <param name="layer">For every bone's object; none keeps the creature's.</param>
        /// <param name="drag">Per second, on every bone; a little makes a fall settle sooner.</param>
        /// <param name="angularDrag">Per second, on every bone; it calms the spin of a thrown creature.</param>
        /// <param name="massScale">Times its usual weight, which is about a cat's of 4 for a cat and grows with its volume.</param>
        public GenericRagdoll Ragdoll(string? layer = null, float drag = 0.05f, float angularDrag = 0.6f, float massScale = 1)
        {
            if (creature.Measurements is not FourLeggedBody body)
                throw new InvalidOperationException($"A ragdoll is made for a creature on four legs, not for a {creature.Plan} one.");

            if (layer != null)
                creature.SceneObject.OnLayer(layer);

            var weight = 4 * massScale * MathF.Pow(body.Length / 0.44f, 3);
            var legRadius = body.Girth * 0.36f;
            (string Bone, float Share, float Radius, float Height, Vector3 Center, CapsuleAxis Axis)[] parts =
            [
                (Trunk, 0.55f, body.Girth, body.Length + body.Girth * 0.8f, Vector3.Zero, CapsuleAxis.Z),
                (Head, 0.18f, body.HeadSize * 0.95f, body.HeadSize * 2, Vector3.Zero, CapsuleAxis.X),
                (LegFrontLeft, 0.05f, legRadius, body.LegLength + legRadius, new(0, -body.LegLength / 2 + legRadius / 2, 0), CapsuleAxis.Y),
                (LegFrontRight, 0.05f, legRadius, body.LegLength + legRadius, new(0, -body.LegLength / 2 + legRadius / 2, 0), CapsuleAxis.Y),
                (LegBackLeft, 0.05f, legRadius, body.LegLength + legRadius, new(0, -body.LegLength / 2 + legRadius / 2, 0), CapsuleAxis.Y),
                (LegBackRight, 0.05f, legRadius, body.LegLength + legRadius, new(0, -body.LegLength / 2 + legRadius / 2, 0), CapsuleAxis.Y),
                (Tail, 0.07f, body.Girth * 0.3f, body.TailLength * 2, new(0, body.TailLength, 0), CapsuleAxis.Y),
            ];

            var bodies = new Dictionary<string, Body>();
            foreach (var (name, share, radius, height, center, axis) in parts)
            {
                var bone = creature.Bone(name);
                bone.Add(new CapsuleCollider { Radius = radius, Height = height, Center = center, Axis = axis });
                // A leg or tail that sticks up from a creature on its side would sway on its ball for ever without more drag.
                var calming = name == Trunk || name == Head ? 1 : 5;
                bodies[name] = bone.Add(new Body { Mass = weight * share, Drag = drag, AngularDrag = angularDrag * calming, IsKinematic = true, MaxAngularVelocity = 20 });
            }

            var trunk = bodies[Trunk];
            creature.Bone(Head).Add(new BallJoint { ConnectedBody = trunk, Axis = body.Neck.Normalized, SwingLimit = 40, TwistLimit = 30 });
            foreach (var leg in Legs)
                creature.Bone(leg).Add(new BallJoint { ConnectedBody = trunk, Axis = -Vector3.UnitY, SwingLimit = 60, TwistLimit = 15 });
            creature.Bone(Tail).Add(new BallJoint { ConnectedBody = trunk, Axis = Vector3.UnitY, SwingLimit = 50, TwistLimit = 20 });

            creature.SceneObject.Add<FigureSelfCollision>();
            var ragdoll = creature.SceneObject.Add(new GenericRagdoll { RagdollRootObject = creature.SceneObject, AC = creature.Animations });
            ragdoll.CacheRagdollColliders();
            ragdoll.CacheRigidbodiesMass();
            ragdoll.SumRigidbodyMass();
            return ragdoll;
        }
    }
}
