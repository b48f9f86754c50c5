using static ZizKit.Figures.Bones;

namespace ZizKit.Figures;

/// <summary>
/// Makes a <see cref="Figure"/> ready to fall: a body and a collider on each of its eleven main bones, ball joints at the neck, waist,
/// shoulders and hips, hinges at the elbows and knees, all within a person's range. The bodies start kinematic, so the animator keeps
/// driving the bones, until the <see cref="GenericRagdoll"/> that this returns dies:
/// <code>
/// var figure = gunner.Figure(palette.Player);
/// var ragdoll = figure.Ragdoll(layer: "Player");
/// </code>
/// Hands and feet ride their forearms and shins. The parts never collide with each other, so a limp figure folds without catching on itself.
/// </summary>
public static class FigureRagdoll
{
    /// <summary>How the figure's weight of about 13 is shared out, and how the bones are shaped and limited.</summary>
    private static readonly Part[] Parts =
    [
        new(Hips, null, 2.5f, new Capsule(0.17f, 0.5f, new(0, -0.01f, 0), CapsuleAxis.X), null),
        new(Spine, Hips, 3, new Capsule(0.22f, 0.66f, new(0, 0.28f, 0)), new Ball(Vector3.UnitY, 30, 20)),
        new(Head, Spine, 1, new Capsule(0.23f, 0.46f, new(0, 0.22f, 0.01f)), new Ball(Vector3.UnitY, 40, 50)),
        new(ArmLeft, Spine, 0.6f, new Capsule(0.1f, 0.36f, new(0, -0.14f, 0)), new Ball(-Vector3.UnitY, 110, 60)),
        new(ForearmLeft, ArmLeft, 0.5f, new Capsule(0.095f, 0.44f, new(0, -0.18f, 0)), new Hinge(-135, 0)),
        new(ArmRight, Spine, 0.6f, new Capsule(0.1f, 0.36f, new(0, -0.14f, 0)), new Ball(-Vector3.UnitY, 110, 60)),
        new(ForearmRight, ArmRight, 0.5f, new Capsule(0.095f, 0.44f, new(0, -0.18f, 0)), new Hinge(-135, 0)),
        new(LegLeft, Hips, 1.2f, new Capsule(0.12f, 0.46f, new(0, -0.21f, 0)), new Ball(-Vector3.UnitY, 75, 25)),
        new(ShinLeft, LegLeft, 0.9f, new Capsule(0.11f, 0.5f, new(0, -0.24f, 0.02f)), new Hinge(0, 135)),
        new(LegRight, Hips, 1.2f, new Capsule(0.12f, 0.46f, new(0, -0.21f, 0)), new Ball(-Vector3.UnitY, 75, 25)),
        new(ShinRight, LegRight, 0.9f, new Capsule(0.11f, 0.5f, new(0, -0.24f, 0.02f)), new Hinge(0, 135)),
    ];

    extension(Figure figure)
    {
        /// <summary>
        /// Gives the figure its physical bones and the <see cref="GenericRagdoll"/> that lets them go, on the figure's own object.
        /// </summary>
        /// <param name="layer">For every bone's object; none keeps the figure's.</param>
        /// <param name="drag">Per second, on every bone; a little makes a fall settle sooner.</param>
        /// <param name="angularDrag">Per second, on every bone; it calms the spin of a thrown figure.</param>
        /// <param name="massScale">Times the usual weight of about 13.</param>
        /// <param name="outOfWorldUntilDeath">Keeps the bones' physics switched off until the figure dies (see <see cref="GenericRagdoll.OutOfWorldUntilDeath"/>).</param>
        /// <param name="bendingLimbs">
        /// Off, elbows and knees stay as they are: each forearm and shin rides its upper limb, with a collider but no body or joint of
        /// its own, which makes seven bodies and six joints for a crowd whose figures fall several a second.
        /// </param>
        public GenericRagdoll Ragdoll(string? layer = null, float drag = 0.05f, float angularDrag = 0.6f, float massScale = 1, bool outOfWorldUntilDeath = false, bool bendingLimbs = true) =>
            figure.Ragdoll<GenericRagdoll>(layer, drag, angularDrag, massScale, outOfWorldUntilDeath, bendingLimbs);

        /// <summary>As <see cref="Ragdoll(string?, float, float, float, bool, bool)"/>, for a game whose ragdoll is its own kind of <see cref="GenericRagdoll"/>.</summary>
        public T Ragdoll<T>(string? layer = null, float drag = 0.05f, float angularDrag = 0.6f, float massScale = 1, bool outOfWorldUntilDeath = false, bool bendingLimbs = true) where T : GenericRagdoll, new()
        {
            if (layer != null)
                figure.SceneObject.OnLayer(layer);

            var bones = new Dictionary<string, SceneObject>();
            var riders = new List<Collider>();
            foreach (var part in Parts)
            {
                var bone = figure.Bone(part.Name);
                bones[part.Name] = bone;
                var collider = bone.Add(new CapsuleCollider { Radius = part.Shape.Radius, Height = part.Shape.Height, Center = part.Shape.Center, Axis = part.Shape.Axis });
                if (!bendingLimbs && part.Limit is Hinge)
                {
                    riders.Add(collider);
                    continue;
                }

                var ridden = bendingLimbs ? 0 : Parts.Where(other => other.Parent == part.Name && other.Limit is Hinge).Sum(static other => other.Mass);
                bone.Add(new Body { Mass = (part.Mass + ridden) * massScale, Drag = drag, AngularDrag = angularDrag, IsKinematic = true, MaxAngularVelocity = 20 });
            }

            foreach (var part in Parts)
            {
                if (part.Parent is not { } parent || (!bendingLimbs && part.Limit is Hinge))
                    continue;

                var partner = bones[parent].Require<Body>();
                if (part.Limit is Ball ball)
                    bones[part.Name].Add(new BallJoint { ConnectedBody = partner, Axis = ball.Axis, SwingLimit = ball.Swing, TwistLimit = ball.Twist });
                else if (part.Limit is Hinge hinge)
                    bones[part.Name].Add(new HingeJoint { ConnectedBody = partner, Axis = Vector3.UnitX, Limits = (hinge.Least, hinge.Most) });
            }

            if (outOfWorldUntilDeath)
            {
                foreach (var bone in bones.Values)
                {
                    foreach (var physics in bone.GetAll<Component>())
                    {
                        if (physics is Body or Collider or Joint)
                            physics.Enabled = false;
                    }
                }
            }

            figure.SceneObject.Add<FigureSelfCollision>();
            var ragdoll = figure.SceneObject.Add(new T { RagdollRootObject = figure.SceneObject, AC = figure.Animations, OutOfWorldUntilDeath = outOfWorldUntilDeath, RidingColliders = riders });
            ragdoll.CacheRagdollColliders();
            ragdoll.CacheRigidbodiesMass();
            ragdoll.SumRigidbodyMass();
            return ragdoll;
        }

        /// <summary>
        /// A full-body solver for the figure, its pelvis, spine, hands and feet bound to their bones, every weight at 0 until a game
        /// raises it. Elbows bend back and knees forward. A <see cref="RagdollUtility"/> beside it pauses the animator and the solver
        /// while the figure is a ragdoll.
        /// </summary>
        public FullBodyIK FullBodyIK()
        {
            var ik = figure.SceneObject.Add(new FullBodyIK { Pelvis = figure.Hips, Spine = figure.Bone(Spine).Transform });
            Bind(ik.LeftHand, figure, ArmLeft, ForearmLeft, HandLeft);
            Bind(ik.RightHand, figure, ArmRight, ForearmRight, HandRight);
            Bind(ik.LeftFoot, figure, LegLeft, ShinLeft, FootLeft);
            Bind(ik.RightFoot, figure, LegRight, ShinRight, FootRight);
            figure.SceneObject.Add(new RagdollUtility());
            return ik;
        }

        /// <summary>The bone of that name (see <see cref="Bones"/>).</summary>
        public SceneObject Bone(string name)
        {
            var bone = figure.Transform.FindDescendant(name);
            return bone != null ? bone.SceneObject : throw new ArgumentException($"The figure has no bone \"{name}\".", nameof(name));
        }
    }

    private static void Bind(Limb limb, Figure figure, string upper, string lower, string end)
    {
        limb.Upper = figure.Bone(upper).Transform;
        limb.Lower = figure.Bone(lower).Transform;
        limb.End = figure.Bone(end).Transform;
    }

    private readonly record struct Capsule(float Radius, float Height, Vector3 Center, CapsuleAxis Axis = CapsuleAxis.Y);

    private abstract record Freedom;

    /// <summary>The axis runs along the bone, away from its parent; degrees of swing away from it and of twist about it.</summary>
    private sealed record Ball(Vector3 Axis, float Swing, float Twist) : Freedom;

    /// <summary>About the bone's x axis, in degrees: a positive angle swings a hanging limb backwards.</summary>
    private sealed record Hinge(float Least, float Most) : Freedom;

    private readonly record struct Part(string Name, string? Parent, float Mass, Capsule Shape, Freedom? Limit);
}
