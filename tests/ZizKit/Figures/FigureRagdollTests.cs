/*
 * Checks a figure's ragdoll before and after death, and its arm solver, by stepping the physics
 * and measuring bones. The ragdoll tests share one pattern: build the figure, let it animate or
 * settle, record where each joint's anchor lies on its partner body, call Die, then step and
 * measure. Gap compares that record with the present pose, so the record must be taken while the
 * joints are still closed. AssertBent checks the hinge limits of elbows and knees.
 */
namespace ZizKit.Tests.Figures;

/// <summary>A figure's physical bones: animated while it lives, limp once it dies, in one piece and at rest on the floor after a throw.</summary>
public sealed class FigureRagdollTests : EngineTest
{
    [Fact]
    public void Its_bones_stay_kinematic_and_follow_the_animation_until_it_dies()
    {
        var figure = new SceneObject("Holder").Figure(Color.White);
        var ragdoll = figure.Ragdoll();
        figure.Animator.SetBool("IsWalking", true);
        Seconds(0.3f);

        Assert.Equal(11, ragdoll.RagdollRigidbodies.Count);
        Assert.All(ragdoll.RagdollRigidbodies, static body => Assert.True(body.IsKinematic));
        var shin = figure.Bone(Bones.ShinLeft);
        // The bone's transform and its physics body are compared because a kinematic body could
        // lag behind the animated pose.
        AssertNear(shin.Transform.Position, shin.Require<Body>().Position, 0.001f);
        var before = shin.Transform.Position;
        Seconds(0.2f);
        Assert.True(Vector3.Distance(before, shin.Transform.Position) > 0.02f, "The run does not move the leg.");

        ragdoll.Die();
        Steps();

        Assert.All(ragdoll.RagdollRigidbodies, static body => Assert.False(body.IsKinematic));
        Assert.False(figure.Animator.Enabled);
    }

    /// <summary>With stiff limbs the forearms and shins ride the arms and thighs: their colliders come in with the rest, without bodies of their own.</summary>
    [Theory]
    [InlineData(true, 11, 10)]
    [InlineData(false, 7, 6)]
    public void Kept_out_of_the_world_until_it_dies_it_meets_nothing_while_alive_and_then_falls_in_one_piece(bool bendingLimbs, int bodyCount, int jointCount)
    {
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, the level from which
        // the heights below are judged.
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(200, 1, 200);
        var figure = new SceneObject("Holder").Figure(Color.White);
        var ragdoll = figure.Ragdoll(outOfWorldUntilDeath: true, bendingLimbs: bendingLimbs);
        figure.Animator.SetBool("IsWalking", true);
        Seconds(0.3f);
        var chest = figure.Bone(Bones.Spine).Transform.Position;

        // The query covers the chest itself, so an empty result shows that the living figure's
        // colliders cannot be found there.
        Assert.Empty(Physics.OverlapSphere(chest, 0.3f));
        var shin = figure.Bone(Bones.ShinLeft).Transform.Position;
        Seconds(0.2f);
        Assert.True(Vector3.Distance(shin, figure.Bone(Bones.ShinLeft).Transform.Position) > 0.02f, "The run does not move the leg.");

        ragdoll.Die();
        var bodies = ragdoll.RagdollRigidbodies;
        // Each joint's anchor goes to world space and then into its partner's local space. That
        // point moves with the partner, so any later distance from the anchor is how far the joint
        // has opened.
        var joints = bodies.SelectMany(static body => body.GetAll<Joint>())
            .Select(static joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        // There is one joint fewer than there are bodies, as in a tree whose root hangs on
        // nothing: 11 and 10, or 7 and 6 when the four lower limb segments have no bodies.
        Assert.Equal((bodyCount, jointCount), (bodies.Count, joints.Count));
        // The total mass is the same in both cases, so stiff limbs must not make the figure
        // lighter.
        Assert.Equal(12.9f, bodies.Sum(static body => body.Mass), 0.01f);
        // Stops as soon as the whole body sleeps. The limit of 1500 steps keeps a restless ragdoll
        // from looping for ever, and the check on sleeping below then reports it.
        for (var step = 0; step < 1500 && !bodies.TrueForAll(static body => body.IsSleeping); step++)
            Steps();

        // Eleven colliders are expected even with seven bodies, since the forearms and shins keep
        // theirs. The floor is within reach of the query and is left out by name.
        Assert.Equal(11, Physics.OverlapSphere(figure.Bone(Bones.Hips).Transform.Position, 2).Count(static collider => collider.SceneObject.Name != "Floor"));
        Assert.True(bodies.TrueForAll(static body => body.IsSleeping && !body.IsKinematic), "It never came to rest.");
        Assert.True(joints.Max(static each => Gap(each.Joint, each.OnPartner)) < 0.02f, "It rests apart.");
        Assert.True(bodies.TrueForAll(static body => body.Position.Y is > -0.05f and < 1), "It does not rest on the floor.");
    }

    [Theory]
    [InlineData(0, 25, 40, 55)]
    [InlineData(0, 25, 40, 25)]
    [InlineData(0, 0, -55, 55)]
    [InlineData(30, 30, 0, 55)]
    public void Thrown_by_the_chest_it_holds_together_and_comes_to_rest_on_the_floor_with_knees_and_elbows_bent_the_right_way(float x, float y, float z, float speed)
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(200, 1, 200);
        var figure = new SceneObject("Holder").Figure(Color.White);
        var ragdoll = figure.Ragdoll();
        Steps();
        var bodies = ragdoll.RagdollRigidbodies;
        var joints = bodies.SelectMany(static body => body.GetAll<Joint>())
            .Select(static joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        ragdoll.Die();
        // Only the chest gets a speed, so the joints must drag everything else along. Normalizing
        // makes the first three numbers a mere direction: (0, 25, 40) at speed 55 becomes about
        // (0, 29, 47).
        figure.Bone(Bones.Spine).Require<Body>().Velocity = new Vector3(x, y, z).Normalized * speed;

        // The extremes are gathered over the whole flight, so a joint that opens and closes again,
        // or a bone that dips through the floor and returns, still fails the test.
        var worst = 0f;
        var lowest = float.MaxValue;
        for (var step = 0; step < 1500 && !bodies.TrueForAll(static body => body.IsSleeping); step++)
        {
            Steps();
            worst = MathF.Max(worst, joints.Max(static each => Gap(each.Joint, each.OnPartner)));
            lowest = MathF.Min(lowest, bodies.Min(static body => body.Position.Y));
            AssertBent(bodies, leeway: 15);
        }

        // At rest the hinges get only 3 degrees of leeway instead of the 15 allowed in flight.
        AssertBent(bodies, leeway: 3);
        Assert.True(bodies.TrueForAll(static body => body.IsSleeping), "It never came to rest.");
        // The jerk of a throw at 55 units a second opens the joints by a few hundredths of a unit for a step or two.
        Assert.True(worst < 0.08f, $"A joint came apart by {worst}.");
        Assert.True(joints.Max(static each => Gap(each.Joint, each.OnPartner)) < 0.02f, "It rests apart.");
        Assert.True(lowest > -0.05f, $"A bone sank to {lowest}.");
        Assert.True(bodies.TrueForAll(static body => body.Position.Y < 1), "It rests off the floor.");
    }

    [Theory]
    [InlineData(false, null, 0, 10)]
    [InlineData(false, null, 0, 15)]
    [InlineData(false, null, 30, 20)]
    [InlineData(true, null, 0, 20)]
    [InlineData(true, null, -40, 12)]
    [InlineData(false, Bones.ForearmLeft, 0, 20)]
    [InlineData(true, Bones.ForearmRight, 20, 16)]
    [InlineData(false, Bones.ShinRight, 0, 20)]
    [InlineData(true, Bones.ShinLeft, -20, 14)]
    public void Thrown_limb_first_at_a_wall_its_elbows_and_knees_stay_shut(bool isMesh, string? thrownBone, float yaw, float speed)
    {
        // The heading is +z turned by the yaw, and the wall faces along it. At yaw 0 its centre is
        // (0, 1, 2.5), and its half thickness of 0.25 puts the near face at 2.25.
        var heading = Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ;
        var wall = new SceneObject("Rock").At(heading * 2.5f + new Vector3(0, 1, 0)).Turned(Quaternion.LookRotation(heading, Vector3.UnitY));
        if (isMesh)
            wall.MeshCollider(Shapes.Box(8, 8, 0.5f));
        else
            wall.BoxCollider(8, 8, 0.5f);
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(200, 1, 200);
        var figure = new SceneObject("Holder").At(0, 1, 0).Figure(Color.White);
        var ragdoll = figure.Ragdoll();
        Steps();
        var bodies = ragdoll.RagdollRigidbodies;
        var joints = bodies.SelectMany(static body => body.GetAll<Joint>())
            .Select(static joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        ragdoll.Die();
        // Without a named bone every body gets the speed; with one, only that limb does and it
        // pulls the rest after it.
        foreach (var body in bodies.Where(body => thrownBone == null || body.SceneObject.Name == thrownBone))
            body.Velocity = heading * speed;

        for (var step = 0; step < 150; step++)
        {
            Steps();
            // Picks the widest joint of this step, so that a failure names the joint and not only
            // the gap.
            var (joint, gap) = joints.Select(static each => (each.Joint, Gap: Gap(each.Joint, each.OnPartner))).MaxBy(static each => each.Gap);
            Assert.True(gap < 0.03f, $"At step {step} the joint of {joint.SceneObject.Name} opened by {gap}.");
        }

        // The dot product is a bone's distance past the wall's centre plane along the throw;
        // negative means it is still on the near side.
        Assert.True(bodies.TrueForAll(body => Vector3.Dot(body.Position - wall.Transform.Position, heading) < 0), "A bone went through the rock.");
    }

    [Fact]
    public void Its_solver_reaches_a_hand_to_a_target_with_the_elbow_bending_back()
    {
        var figure = new SceneObject("Holder").Figure(Color.White);
        var ik = figure.FullBodyIK();
        // The weight of 1 asks the solver for the full reach, which the distance check below
        // relies on.
        var target = new SceneObject("Target").At(0.5f, 1.2f, 0.35f);
        (ik.RightHand.Target, ik.RightHand.PositionWeight) = (target.Transform, 1);
        Frames(2);

        AssertNear(target.Transform.Position, figure.HandRight.Position, 0.02f);
        var elbow = figure.Bone(Bones.ForearmRight).Transform.Position;
        var shoulder = figure.Bone(Bones.ArmRight).Transform.Position;
        // The elbow must lie behind the point midway in z between shoulder and target.
        Assert.True(elbow.Z < (shoulder.Z + target.Transform.Position.Z) / 2, "The elbow bends forward.");
    }

    /// <summary>A hard jerk may push a hinge a little past its limit, never far; at rest it keeps within.</summary>
    private static void AssertBent(List<Body> bodies, float leeway)
    {
        // Bodies without a hinge add nothing here. Every hinge found must have limits, since
        // reading the value of a missing one throws.
        foreach (var hinge in bodies.SelectMany(static body => body.GetAll<HingeJoint>()))
            Assert.InRange(hinge.Angle, hinge.Limits!.Value.Min - leeway, hinge.Limits.Value.Max + leeway);
    }

    /// <summary>
    /// Turning about the anchor leaves this distance at zero, so it measures only how far the two
    /// bodies have pulled apart, never how far the joint has bent.
    /// </summary>
    private static float Gap(Joint joint, Vector3 onPartner) =>
        Vector3.Distance(joint.Transform.TransformPoint(joint.Anchor), joint.ConnectedBody!.Transform.TransformPoint(onPartner));
}
