/*
 * Sends the ends of limbs to points in the world and checks that they arrive, that the joint
 * between bends the right way, and that the solver's life is predictable. Reach returns a solver
 * that keeps working on later frames, after the animator has posed the limb, so the tests set a
 * goal once and then let frames run. They also cover a goal too far away, a solver switched off,
 * and bones that cannot be sent.
 */
using static ZizKit.Creatures.CreatureBones;

namespace ZizKit.Tests.Creatures;

/// <summary>A creature on four legs puts a paw where it is sent, over whatever its clip does, while the other paws keep their footing.</summary>
public sealed class CreatureReachTests : EngineTest
{
    [Theory]
    [InlineData("Cat", PawFrontRight, 0.02f, 0.08f, 0.1f)]
    [InlineData("Cat", PawBackLeft, 0, 0.06f, -0.05f)]
    [InlineData("Monster", PawFrontLeft, -0.04f, 0.1f, 0.08f)]
    public void A_paw_reaches_a_point_in_reach_and_stays_there_through_the_clip(string kind, string paw, float x, float y, float z)
    {
        var creature = Make(kind);
        var body = (FourLeggedBody)creature.Measurements;
        creature.Animator.Play("Move");
        Frames();
        // Starts from the ground under the paw and scales the offset by leg length: a leg of 0.19
        // takes it as given, while a leg of 0.38 doubles it, so 0.08 becomes 0.16. This keeps the
        // goal in reach for creatures of different build.
        var goal = creature.Bone(paw).Transform.Position with { Y = 0 } + new Vector3(x, y, z) * body.LegLength / 0.19f;
        creature.Reach(paw, goal);

        for (var frame = 0; frame < 30; frame++)
        {
            Frames();
            // Checked on each frame, since the running clip poses the leg anew and the solver has
            // to win each time.
            AssertNear(goal, creature.Bone(paw).Transform.Position, 0.001f);
        }

        // Paws, Shins and Legs list the legs in the same order, so the index of a paw also finds
        // its shin and its hip.
        var knee = creature.Bone(Shins[Array.IndexOf(Paws, paw)]).Transform.Position;
        var hip = creature.Bone(Legs[Array.IndexOf(Paws, paw)]).Transform.Position;
        var front = Array.IndexOf(Paws, paw) < 2;
        // Measures the knee from the midpoint between hip and goal, along the creature's forward
        // direction. It must lie ahead on the front legs, the first two in the list, and behind on
        // the back legs.
        Assert.True(Vector3.Dot(knee - (hip + goal) / 2, creature.Transform.Forward) * (front ? 1 : -1) > 0, $"The knee of {paw} bends the wrong way.");
    }

    [Theory]
    [InlineData(FistRight, 0.6f, 2.6f, 1.4f, -1)]
    [InlineData(FootLeft, -0.42f, 0.5f, 0.5f, 1)]
    public void A_giant_strikes_with_a_fist_bent_back_at_the_elbow_and_steps_up_with_a_foot_bent_forward_at_the_knee(string end, float x, float y, float z, float bend)
    {
        Creature titan = null!;
        Load(() => titan = new SceneObject("Stand").Titan(Colors.Steel, Colors.Teal));
        titan.Animator.Play("IdleBreathe");
        Frames();
        var goal = new Vector3(x, y, z);
        var reach = titan.Reach(end, goal);

        Frames(10);

        AssertNear(goal, titan.Bone(end).Transform.Position, 0.001f);
        var (upper, middle) = (reach.Limb.Upper!.Position, reach.Limb.Lower!.Position);
        // The same midpoint test with the sign from the row: -1 wants the elbow behind the line
        // from shoulder to fist, 1 wants the knee ahead of the line from hip to foot.
        Assert.True(Vector3.Dot(middle - (upper + goal) / 2, Vector3.Forward) * bend > 0, $"The joint above {end} bends the wrong way.");
    }

    [Fact]
    public void A_paw_sent_out_of_reach_stretches_its_leg_straight_towards_the_point()
    {
        var creature = Make("Dog");
        var hip = creature.Bone(LegFrontLeft).Transform;
        // Two units ahead is far beyond the leg, so the paw can only point at the goal.
        var goal = hip.Position + new Vector3(0, 0.1f, 2);
        creature.Reach(PawFrontLeft, goal);

        Frames();

        var paw = creature.Bone(PawFrontLeft).Transform.Position;
        // A distance from hip to paw equal to the leg's length means that the leg is straight, and
        // that it has not been stretched beyond its length.
        AssertNear(((FourLeggedBody)creature.Measurements).LegLength, Vector3.Distance(hip.Position, paw), 0.002f);
        Assert.True(Vector3.Angle(paw - hip.Position, goal - hip.Position) < 0.5f);
    }

    [Fact]
    public void Switched_off_the_leg_keeps_its_pose_until_the_animator_poses_it_again_and_a_second_call_reuses_the_solver()
    {
        var cat = Make("Cat");
        var goal = cat.Bone(PawFrontRight).Transform.Position + new Vector3(0, 0.08f, 0.08f);
        var reach = cat.Reach(PawFrontRight, goal);
        Frames();
        // The animator stops first; otherwise its next pose would hide whether the solver leaves
        // the leg alone when it is switched off.
        cat.Animator.Enabled = false;

        reach.Enabled = false;
        Frames(5);
        AssertNear(goal, cat.Bone(PawFrontRight).Transform.Position, 0.001f);

        cat.Animator.Enabled = true;
        Frames();
        // With the solver off, the animator alone brings the paw back to the ground.
        AssertNear(0, cat.Bone(PawFrontRight).Transform.Position.Y, 0.002f);

        // Asking again returns the same solver, still disabled. A caller who has switched it off
        // must enable it again.
        Assert.Same(reach, cat.Reach(PawFrontRight, goal));
        Assert.True(reach.Enabled == false, "Asking again switches the solver on behind the rules' backs.");
    }

    [Fact]
    public void Only_the_ends_of_limbs_can_be_sent()
    {
        var blob = Make("Blob");
        Assert.Throws<ArgumentException>(() => blob.Reach(PawFrontLeft, Vector3.Zero));
        // The cat does have a head, but it is not the end of a limb, so having the bone is not
        // enough.
        Assert.Throws<ArgumentException>(() => Make("Cat").Reach(Head, Vector3.Zero));
    }

    /// <summary>
    /// Any kind other than the three named gives a Blob, so a misspelt name does not fail here.
    /// </summary>
    private Creature Make(string kind)
    {
        Creature creature = null!;
        Load(() => creature = kind switch
        {
            "Cat" => new SceneObject("Stand").Cat(Colors.Orange),
            "Dog" => new SceneObject("Stand").Dog(Colors.Wood),
            "Monster" => new SceneObject("Stand").Monster(Colors.Purple),
            _ => new SceneObject("Stand").Blob(Colors.Pink),
        });
        return creature;
    }
}
