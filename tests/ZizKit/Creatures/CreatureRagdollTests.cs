/*
 * Covers both lives of a ragdoll: while the creature is alive its bodies follow the animated
 * bones, and after Die the physics moves them. The throwing test records where each joint sits on
 * its partner body, kills the creature, throws it by the trunk and steps until all bodies sleep.
 * Gap then tells how far a joint has been pulled apart, both in flight and at rest.
 */
namespace ZizKit.Tests.Creatures;

/// <summary>A creature on four legs made limp: animated while it lives, in one piece and at rest on the floor after a throw.</summary>
public sealed class CreatureRagdollTests : EngineTest
{
    [Fact]
    public void Its_bones_follow_the_animation_until_it_dies_and_then_fall_freely()
    {
        var cat = new SceneObject("Holder").Cat(Colors.Orange);
        var ragdoll = cat.Ragdoll();
        cat.Animator.Play("Move");
        Seconds(0.2f);

        Assert.Equal(7, ragdoll.RagdollRigidbodies.Count);
        var leg = cat.Bone(CreatureBones.LegFrontLeft);
        // The body must sit where the animator has put its bone, not where the bone was when the
        // ragdoll was made.
        AssertNear(leg.Transform.Position, leg.Require<Body>().Position, 0.001f);
        var before = leg.Transform.Rotation;
        Seconds(0.15f);
        // The leg must go on turning with the ragdoll in place, so the bodies do not hold the
        // bones back.
        Assert.True(Quaternion.Angle(before, leg.Transform.Rotation) > 5, "The trot does not move the leg.");

        ragdoll.Die();
        Steps();
        Assert.All(ragdoll.RagdollRigidbodies, static body => Assert.False(body.IsKinematic));
        // An animator left running would write its pose over the falling bones.
        Assert.False(cat.Animator.Enabled);
    }

    [Fact]
    public void A_creature_without_legs_has_no_ragdoll()
    {
        var blob = new SceneObject("Holder").Blob(Colors.Pink);
        Assert.Throws<InvalidOperationException>(() => blob.Ragdoll());
    }

    /// <summary>
    /// The three numbers after the kind give only a direction, which is normalized, and the last is
    /// the speed: 0, 0, -55 at 40 gives a velocity of (0, 0, -40).
    /// </summary>
    [Theory]
    [InlineData("Cat", 0, 25, 40, 30)]
    [InlineData("Cat", 30, 30, 0, 45)]
    [InlineData("Dog", 0, 0, -55, 40)]
    [InlineData("Dog", -20, 40, 20, 25)]
    [InlineData("Monster", 10, 20, 30, 35)]
    public void Thrown_by_the_trunk_it_holds_together_and_comes_to_rest_on_the_floor(string kind, float x, float y, float z, float speed)
    {
        // The box is 1 high and centred at -0.5, so its top lies at height 0, which the limits
        // below count from.
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(200, 1, 200);
        var holder = new SceneObject("Holder");
        var creature = kind switch { "Cat" => holder.Cat(Colors.Orange), "Dog" => holder.Dog(Colors.Wood), _ => holder.Monster(Colors.Purple) };
        var ragdoll = creature.Ragdoll();
        Steps();
        var bodies = ragdoll.RagdollRigidbodies;
        var joints = bodies.SelectMany(static body => body.GetAll<Joint>())
            .Select(static joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        var size = creature.Bounds.Size.Length();
        ragdoll.Die();
        // The throw comes after Die, once the bodies are no longer kinematic.
        creature.Bone(CreatureBones.Trunk).Require<Body>().Velocity = new Vector3(x, y, z).Normalized * speed;

        var worst = 0f;
        var lowest = float.MaxValue;
        // Ends early when all bodies sleep; 1500 steps is the most it waits for that.
        for (var step = 0; step < 1500 && !bodies.TrueForAll(static body => body.IsSleeping); step++)
        {
            Steps();
            worst = MathF.Max(worst, joints.Max(static each => Gap(each.Joint, each.OnPartner)));
            lowest = MathF.Min(lowest, bodies.Min(static body => body.Position.Y));
        }

        Assert.True(bodies.TrueForAll(static body => body.IsSleeping), $"It never came to rest: {string.Join(", ", bodies.Where(static b => !b.IsSleeping).Select(static b => $"{b.SceneObject.Name} {b.Velocity.Length():0.000} {b.AngularVelocity.Length():0.000} {b.Position}"))}");
        Assert.True(worst < 0.05f * size, $"A joint came apart by {worst}.");
        // The joints may give by 5 % of the size during the throw, but must close to within 1 % at
        // rest.
        Assert.True(joints.Max(static each => Gap(each.Joint, each.OnPartner)) < 0.01f * size, "It rests apart.");
        Assert.True(lowest > -0.03f * size, $"A bone sank to {lowest}.");
        Assert.True(bodies.TrueForAll(body => body.Position.Y < size), "It rests off the floor.");
    }

    /// <summary>
    /// Takes the anchor and its recorded point on the partner to world space. The distance is zero
    /// as long as the two bodies keep their place at the joint.
    /// </summary>
    private static float Gap(Joint joint, Vector3 onPartner) =>
        Vector3.Distance(joint.Transform.TransformPoint(joint.Anchor), joint.ConnectedBody!.Transform.TransformPoint(onPartner));
}
