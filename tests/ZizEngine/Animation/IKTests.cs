/*
 * Checks the inverse kinematics solvers by placing a goal, running frames and measuring where the
 * bones end up in the world. Leg and Arm build the two common rigs, while the pelvis and bend
 * tests put together their own. No animator runs here, so the pose the bones are built in is the
 * one the solvers start from. Expected positions follow from the lengths of the bones: a goal
 * within their sum must be met, and one beyond it leaves the limb straight.
 */
namespace ZizEngine.Tests.Animation;

/// <summary>Limbs and chains reach what is in reach and point at what is not.</summary>
public sealed class IKTests : EngineTest
{
    [Theory]
    [InlineData(0.3f, 0.4f, 0.4f)]
    [InlineData(-0.5f, 0.8f, 0.2f)]
    [InlineData(0.1f, 0.3f, -0.5f)]
    public void A_limb_puts_its_end_on_a_goal_in_reach_with_its_bones_unstretched(float x, float y, float z)
    {
        var (solver, limb) = Leg();
        // The hip is at (0, 1, 0) and the leg is 1 long. The three goals lie about 0.78, 0.57 and
        // 0.87 from the hip, so the leg can reach each of them with a bent knee.
        var goal = new Vector3(x, y, z);
        (limb.Position, limb.PositionWeight) = (goal, 1);

        Frames();

        AssertNear(goal, limb.End!.Position);
        // Meeting the goal is not enough, since a solver could do that by moving the joints apart.
        // Both bones must keep their length of 0.5.
        AssertNear(0.5f, Vector3.Distance(limb.Upper!.Position, limb.Lower!.Position));
        AssertNear(0.5f, Vector3.Distance(limb.Lower.Position, limb.End.Position));
        Assert.True(solver.Enabled);
    }

    [Fact]
    public void A_limb_stretches_straight_towards_a_goal_out_of_reach()
    {
        var (_, limb) = Leg();
        (limb.Position, limb.PositionWeight) = (new Vector3(3, 1, 0), 1);

        Frames();

        // The goal is 3 units from the hip along X, but the leg is only 1 long. It ends at (1, 1,
        // 0), with the knee halfway.
        AssertNear(new Vector3(1, 1, 0), limb.End!.Position);
        AssertNear(new Vector3(0.5f, 1, 0), limb.Lower!.Position);
    }

    [Fact]
    public void Weight_mixes_the_goal_into_the_animated_pose_without_adding_up_over_frames()
    {
        var (_, limb) = Leg();
        (limb.Position, limb.PositionWeight) = (new Vector3(0, 1, 1), 0.5f);
        Frames();
        var once = limb.End!.Position;

        Frames(5);

        // Each frame must start from the unsolved pose. If it started from the last result, a
        // weight of 0.5 would close about half of the remaining gap every frame, and the foot
        // would creep to the goal.
        AssertNear(once, limb.End.Position);
        // A partial weight must leave the foot clearly away from both its rest position at the
        // origin and the goal.
        Assert.True(Vector3.Distance(once, new Vector3(0, 0, 0)) > 0.1f && Vector3.Distance(once, new Vector3(0, 1, 1)) > 0.1f);
    }

    [Theory]
    [InlineData(0.8f, 1.2f, 0.3f)]
    [InlineData(-0.4f, 0.6f, 0.9f)]
    [InlineData(0, 1.9f, 0)]
    public void A_chain_reaches_a_goal_in_reach(float x, float y, float z)
    {
        var (chain, tip) = Arm();
        // The arm is 2 long and starts straight up with its tip at (0, 2, 0). The goal (0, 1.9, 0)
        // is the awkward one: it lies on the line of the arm, so the pull towards it favours no
        // way of bending.
        chain.TargetPosition = new Vector3(x, y, z);

        Frames();

        AssertNear(new Vector3(x, y, z), tip.Position, 0.002f);
    }

    [Fact]
    public void A_chain_points_straight_at_a_goal_out_of_reach()
    {
        var (chain, tip) = Arm();
        var goal = new Vector3(4, 0, 3);
        chain.TargetPosition = goal;

        Frames();

        // The goal is 5 units away in the direction (0.8, 0, 0.6). The arm is 2 long, so its tip
        // belongs at (1.6, 0, 1.2).
        AssertNear((goal - Vector3.Zero).Normalized * 2, tip.Position, 0.002f);
    }

    [Fact]
    public void The_body_solver_moves_the_pelvis_and_keeps_the_feet_where_they_stood()
    {
        var hips = new SceneObject("Hips").At(0, 1, 0);
        var solver = hips.Add(new FullBodyIK { Pelvis = hips.Transform });
        var feet = new List<Transform>();
        foreach (var (side, limb) in new[] { (-0.2f, solver.LeftFoot), (0.2f, solver.RightFoot) })
        {
            var upper = hips.Child("Thigh").At(side, 0, 0);
            var lower = upper.Child("Shin").At(0, -0.5f, 0);
            var foot = lower.Child("Foot").At(0, -0.45f, 0);
            (limb.Upper, limb.Lower, limb.End) = (upper.Transform, lower.Transform, foot.Transform);
            feet.Add(foot.Transform);
        }

        // The positions are copied out before the frame, because the feet hang from the hips and
        // would be carried along with them.
        var stood = feet.Select(foot => foot.Position).ToList();
        (solver.Body.Position, solver.Body.PositionWeight) = (new Vector3(0.1f, 0.8f, 0.1f), 1);
        // No goal is set for the feet. The new pelvis leaves each foot about 0.76 from the top of
        // its thigh, within the leg's length of 0.95, so both can stay where they stood.
        Frames();

        AssertNear(new Vector3(0.1f, 0.8f, 0.1f), hips.Transform.Position);
        for (var i = 0; i < feet.Count; i++)
            AssertNear(stood[i], feet[i].Position, 0.002f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_single_limb_bends_its_knee_the_way_asked_and_keeps_its_pose_once_switched_off(float bend)
    {
        var hip = new SceneObject("Hip").At(0, 1, 0);
        var knee = hip.Child("Knee").At(0, -0.5f, 0);
        var ankle = knee.Child("Ankle").At(0, -0.5f, 0);
        var goal = new Vector3(0.1f, 0.4f, 0.2f);
        var solver = hip.Add(new TwoBoneIK { Limb = { Upper = hip.Transform, Lower = knee.Transform, End = ankle.Transform, Bend = new(0, 0, bend), Position = goal, PositionWeight = 1 } });

        Frames();

        AssertNear(goal, ankle.Transform.Position);
        // Two knee positions fit the same goal, one on each side of the line from hip to ankle, at
        // a Z of about 0.46 and -0.26. Multiplying by the bend makes one check serve for both.
        Assert.True(knee.Transform.Position.Z * bend > 0.2f, $"The knee is at {knee.Transform.Position}.");
        var bent = knee.Transform.Position;

        // Switching the solver off must leave the last solved pose in place, not return the bones
        // to the straight leg they were built as.
        solver.Enabled = false;
        Frames(3);

        AssertNear(goal, ankle.Transform.Position);
        AssertNear(bent, knee.Transform.Position);
    }

    /// <summary>A leg hanging from (0, 1, 0): thigh and shin half a unit each.</summary>
    private static (LimbIK Solver, Limb Limb) Leg()
    {
        var hip = new SceneObject("Hip").At(0, 1, 0);
        var knee = hip.Child("Knee").At(0, -0.5f, 0);
        var ankle = knee.Child("Ankle").At(0, -0.5f, 0);
        // The solver sits outside the leg's hierarchy, so it knows the bones only through the
        // fields of the limb. Tests set the goal on the returned limb before running a frame.
        var solver = new SceneObject("Solver").Add(new LimbIK());
        (solver.LeftFoot.Upper, solver.LeftFoot.Lower, solver.LeftFoot.End) = (hip.Transform, knee.Transform, ankle.Transform);
        return (solver, solver.LeftFoot);
    }

    /// <summary>A robot's arm standing on the origin: a turntable, then three links of two thirds of a unit.</summary>
    private static (ChainIK Chain, Transform Tip) Arm()
    {
        var base_ = new SceneObject("Base");
        var shoulder = base_.Child("Shoulder");
        var elbow = shoulder.Child("Elbow").At(0, 2f / 3, 0);
        var wrist = elbow.Child("Wrist").At(0, 2f / 3, 0);
        var tip = wrist.Child("Tip").At(0, 2f / 3, 0);
        // Each hinge is the axis of the bone at the same index, and the tip needs none. The base
        // turns about Y to face the goal, and the other three fold the links about X.
        var chain = base_.Add(new ChainIK
        {
            Bones = [base_.Transform, shoulder.Transform, elbow.Transform, wrist.Transform, tip.Transform],
            Hinges = [Vector3.UnitY, Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
        });
        return (chain, tip.Transform);
    }
}
