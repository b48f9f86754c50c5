/*
 * Samples the clips finely and judges the motion itself: whether planted paws slide back at the
 * speed of the body, whether the joints that matter move, and whether any bone jumps. Pose sets a
 * creature to one moment of a state, and the tests read the bones right after it. MostMoved and
 * the jump test both measure through Change, which folds turn, shift and scale into one number, so
 * their limits share a unit. The paw test works in world positions and scales its limits by leg
 * length or stride.
 */
using static ZizKit.Creatures.CreatureBones;

namespace ZizKit.Tests.Creatures;

/// <summary>The joints that carry each creature move in its clips, in a gait whose planted paws hold the ground, and loops join up.</summary>
public sealed class CreatureGaitTests : EngineTest
{
    /// <summary>
    /// Steps in one pass of a clip. The paw test also derives its time step and its planted share
    /// from it, so the two stay in agreement if it changes.
    /// </summary>
    private const int Samples = 240;

    /// <summary>
    /// The creatures listed here must have FourLeggedBody measurements, because the paw test casts
    /// to that type.
    /// </summary>
    public static TheoryData<string> FourLegged => ["Cat", "Dog", "Monster", "Boss", "Dragon"];

    public static TheoryData<string> Everyone => [.. Made.Keys];

    private static readonly Dictionary<string, Func<SceneObject, Creature>> Made = new()
    {
        ["Cat"] = static at => at.Cat(Colors.Orange),
        ["Dog"] = static at => at.Dog(Colors.Wood),
        ["Monster"] = static at => at.Monster(Colors.Purple, stage: 1),
        ["Boss"] = static at => at.Boss(Colors.Red),
        ["Mosquito"] = static at => at.Mosquito(Colors.Asphalt),
        ["Kite"] = static at => at.Kite(Colors.Orange),
        ["Blob"] = static at => at.Blob(Colors.Pink),
        ["Dolphin"] = static at => at.Dolphin(Colors.Blue),
        ["Worm"] = static at => at.Worm(Colors.Sand),
        ["Dragon"] = static at => at.Dragon(Colors.Green),
        ["Titan"] = static at => at.Titan(Colors.Steel, Colors.Teal),
    };

    [Theory]
    [MemberData(nameof(FourLegged))]
    public void Moving_each_paw_is_planted_for_its_share_of_the_stride_and_holds_the_ground_while_the_body_goes_on(string name)
    {
        var creature = Make(name);
        var body = (FourLeggedBody)creature.Measurements;
        // The step is the time in seconds between two samples of a stride, which turns the stride
        // speed into a distance per sample.
        var (leg, step) = (body.LegLength, body.Gait.Seconds / Samples);
        foreach (var paw in Paws)
        {
            var bone = creature.Bone(paw).Transform;
            var (planted, highest) = (0, 0f);
            Vector3? before = null;
            // Includes both ends: 241 poses make 240 pairs of neighbours, one for each sample of
            // the stride.
            for (var i = 0; i <= Samples; i++)
            {
                Pose(creature, "Move", i / (float)Samples);
                var at = bone.Position;
                Assert.True(at.Y > -0.01f * leg, $"The {name}'s {paw} sinks to {at.Y} at {i}.");
                highest = MathF.Max(highest, at.Y);
                var isDown = at.Y < 0.001f * leg;
                // Counts a pair only if the paw is down at both ends. The pairs in which it lifts
                // or lands are left out, since it does not travel with the ground throughout them.
                if (isDown && before is { } was && was.Y < 0.001f * leg)
                {
                    // A creature going at its stride speed carries a planted paw exactly as far as the paw slides back.
                    planted++;
                    AssertNear(-body.StrideSpeed * step, at.Z - was.Z, 0.02f * body.StrideSpeed * step + 0.0005f * leg);
                    // A planted paw may slide back along Z but must not drift sideways.
                    AssertNear(was.X, at.X, 0.005f * leg);
                }

                before = at;
            }

            // A duty of 0.5 would call for 120 planted pairs out of 240; the allowance of 0.03 is
            // about 7 pairs, which covers those lost at lift and landing.
            AssertNear(body.Gait.Duty, planted / (float)Samples, 0.03f);
            // The samples may miss the very top of the swing, so four fifths of the lift is
            // enough.
            Assert.True(highest > 0.8f * body.Gait.Lift * leg, $"The {name}'s {paw} rises only {highest} in its swing.");
        }
    }

    /// <summary>
    /// Each row names joints that must move in that state; others may move too, and the test does
    /// not report them.
    /// </summary>
    [Theory]
    [InlineData("Cat", "Idle", new[] { ShinFrontLeft, ShinBackRight })]
    [InlineData("Cat", "Move", new[] { LegFrontLeft, LegFrontRight, LegBackLeft, LegBackRight, ShinFrontLeft, ShinFrontRight, ShinBackLeft, ShinBackRight, Tail, Head })]
    [InlineData("Dog", "Attack", new[] { ShinFrontLeft, ShinFrontRight, LegBackLeft, Jaw })]
    [InlineData("Dog", "Eat", new[] { ShinFrontLeft, Head, Jaw })]
    [InlineData("Monster", "Move", new[] { LegFrontLeft, LegBackRight, ShinFrontRight, ShinBackLeft, Trunk })]
    [InlineData("Boss", "Hit", new[] { ShinFrontLeft, ShinBackRight, Head })]
    [InlineData("Mosquito", "Idle", new[] { "Shin.L1", "Shin.L3", "Shin.R2", WingLeft })]
    [InlineData("Mosquito", "Move", new[] { "Leg.L1", "Leg.R3", "Shin.L2", "Shin.R1", WingRight })]
    [InlineData("Mosquito", "Die", new[] { "Shin.L1", "Shin.R3", LegsLeft, WingLeft })]
    [InlineData("Dolphin", "Move", new[] { "Segment.1", "Segment.2", "Segment.3", FinLeft })]
    [InlineData("Blob", "Move", new[] { Trunk, Jaw })]
    [InlineData("Kite", "Move", new[] { WingLeft, WingRight })]
    [InlineData("Worm", "idleBreatheHigh", new[] { "Segment.1", "Segment.6", Head })]
    [InlineData("Worm", "ariseHigh", new[] { Trunk, "Segment.3", Jaw })]
    [InlineData("Worm", "Attack2", new[] { "Segment.6", Head, Jaw })]
    [InlineData("Worm", "Attack4", new[] { Trunk, "Segment.4", Head })]
    [InlineData("Titan", "Move", new[] { LegLeft, ShinLeft, LegRight, ShinRight, ArmLeft, ArmRight, Chest })]
    [InlineData("Titan", "Attack1", new[] { ArmLeft, ArmRight, Chest, ShinLeft })]
    [InlineData("Titan", "Attack2", new[] { LegRight, ShinRight, ArmLeft })]
    [InlineData("Titan", "Attack3", new[] { ArmRight, ForearmRight, Chest })]
    [InlineData("Titan", "RotateLeft", new[] { ShinLeft, ShinRight, Head })]
    [InlineData("Dragon", "FlyNormal", new[] { WingLeft, WingRight, Tail, Trunk })]
    [InlineData("Dragon", "TakeOffToGlide", new[] { WingLeft, Trunk, ShinBackLeft })]
    [InlineData("Dragon", "Attack2", new[] { WingRight, ShinFrontLeft, ShinFrontRight, Jaw })]
    public void A_clip_moves_the_joints_that_carry_its_motion(string name, string state, string[] bones)
    {
        var creature = Make(name);
        var moved = MostMoved(creature, state);
        // The limit of 3 is in the units of Change: 3 degrees, a shift of 1.5 % of the creature's
        // diagonal, or a mix that adds up to as much.
        foreach (var bone in bones)
            Assert.True(moved[creature.Bone(bone).Transform] > 3, $"{state} moves the {name}'s {bone} by {moved[creature.Bone(bone).Transform]:0.0} only.");
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void No_clip_jumps_and_each_loop_ends_where_it_begins(string name)
    {
        var creature = Make(name);
        var span = creature.Bounds.Size.Length();
        // Leaves out the creature's own root, so only the parts below it are judged.
        var bones = creature.SceneObject.GetAllInChildren<Transform>().Where(bone => bone != creature.Transform).ToList();
        foreach (var (state, clip) in creature.Motions.All)
        {
            var poses = new List<(Vector3, Quaternion, Vector3)[]>();
            // Stops short of time 1, since the end of a clip is added separately below according
            // to whether it loops.
            for (var i = 0; i < Samples; i++)
            {
                Pose(creature, state, i / (float)Samples);
                poses.Add([.. bones.Select(static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))]);
            }

            // A loop is closed with its own first pose, so its last step runs from sample 239 back
            // to 0 and shows any gap at the seam. A clip that does not loop ends in its real last
            // pose. Either way there are 241 poses and 240 steps.
            if (clip.Loops)
                poses.Add(poses[0]);
            else
            {
                Pose(creature, state, 1);
                poses.Add([.. bones.Select(static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))]);
            }

            // A jump is a step between neighbouring samples far larger than those on either side of it; a loop's last step is its seam.
            for (var b = 0; b < bones.Count; b++)
            {
                var steps = new float[poses.Count - 1];
                for (var i = 0; i < steps.Length; i++)
                    steps[i] = Change(poses[i][b], poses[i + 1][b], span);
                for (var i = 0; i < steps.Length; i++)
                {
                    // In a loop the neighbours wrap round, so step 0 is compared with step 239 as
                    // well as step 1. Otherwise an end step stands in for the neighbour that it
                    // lacks.
                    var (previous, next) = clip.Loops
                        ? (steps[(i + steps.Length - 1) % steps.Length], steps[(i + 1) % steps.Length])
                        : (i > 0 ? steps[i - 1] : steps[i], i < steps.Length - 1 ? steps[i + 1] : steps[i]);
                    // Comparing with the neighbours lets fast motion pass if it builds up over
                    // several samples. Beside steps of 0.4 and 0.2 a step may reach 1.7; the added
                    // 0.5 lets a bone start from stillness.
                    Assert.True(steps[i] <= 3 * MathF.Max(previous, next) + 0.5f,
                        $"The {name}'s {bones[b].SceneObject.Name} jumps by {steps[i]:0.00} at {i} of {state}, against {previous:0.00} and {next:0.00} beside it.");
                }
            }
        }
    }

    private Creature Make(string name)
    {
        Creature creature = null!;
        Load(() => creature = Made[name](new SceneObject("Stand")));
        return creature;
    }

    /// <summary>
    /// Playing at a normalized time and advancing by zero applies the pose at once, so no frame has
    /// to run between samples.
    /// </summary>
    private static void Pose(Creature creature, string state, float time)
    {
        creature.Animator.Play(state, normalizedTime: time);
        creature.Animator.Advance(0);
    }

    /// <summary>For each bone, the most that the state turns it from its rest, in degrees, or moves it, in two-hundredths of the creature.</summary>
    private static Dictionary<Transform, float> MostMoved(Creature creature, string state)
    {
        var span = creature.Bounds.Size.Length();
        var bones = creature.SceneObject.GetAllInChildren<Transform>().ToList();
        // Must be read before the loop poses anything, or the movement would be measured from a
        // pose of the clip.
        var rest = bones.ToDictionary(static bone => bone, static bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        var moved = bones.ToDictionary(static bone => bone, static _ => 0f);
        // Forty-one times, from 0 to 1 with both ends included.
        for (var i = 0; i <= 40; i++)
        {
            Pose(creature, state, i / 40f);
            foreach (var bone in bones)
                moved[bone] = MathF.Max(moved[bone], Change(rest[bone], (bone.LocalPosition, bone.LocalRotation, bone.LocalScale), span));
        }

        return moved;
    }

    /// <summary>
    /// Adds the three differences, so small ones build up: a turn of 2 degrees, a shift of 1 % of
    /// the span (2) and a scale change of 0.01 (1) make 5.
    /// </summary>
    private static float Change((Vector3 Position, Quaternion Rotation, Vector3 Scale) a, (Vector3 Position, Quaternion Rotation, Vector3 Scale) b, float span) =>
        Quaternion.Angle(a.Rotation, b.Rotation) + Vector3.Distance(a.Position, b.Position) / span * 200 + Vector3.Distance(a.Scale, b.Scale) * 100;
}
