/*
 * Plays scenes of several bodies and judges them by tolerance, except for the replay, which must
 * match exactly. The tests build a figure with Ragdoll or a vehicle with Car, step the scene, then
 * read back positions, velocities and joint gaps. A joint is measured in two moves: its pivot is
 * first stored in the partner body's local space while the pose is still good, and Gap later
 * compares that stored point with the anchor. So the storing has to come before the throw or push.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Things made of several bodies: a ragdoll, a car, and a scene played twice.</summary>
public sealed class AssemblyTests : EngineTest
{
    /// <summary>
    /// The mirrored case hangs the figure under a parent scaled by -1 on x, so bones and pivots
    /// pass through a reflecting transform.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_ragdoll_thrown_by_one_bone_at_55_units_a_second_stays_jointed_and_comes_to_rest(float mirror)
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(200, 1, 200);
        var runner = new SceneObject("Runner").Scaled(mirror, 1, 1);
        var figure = Ragdoll(new Vector3(0, 1.2f, 0), runner);
        // Single throws unless exactly one part has this name, so renaming the limbs in Ragdoll
        // breaks this line.
        var hand = figure.Single(part => part.Name == "Left forearm").Require<Body>();
        Steps(2);

        var bodies = figure.Select(part => part.Require<Body>()).ToList();
        // The partner's point is derived from the pose after the two steps and kept in its local
        // space. It then travels with the partner, and any later distance between it and the
        // anchor is drift in the joint alone.
        var joints = figure.SelectMany(part => part.GetAll<Joint>())
            .Select(joint => (Joint: joint, OnPartner: joint.ConnectedBody!.Transform.InverseTransformPoint(joint.Transform.TransformPoint(joint.Anchor))))
            .ToList();
        // Normalizing first makes the speed 55 whatever the direction's length; the velocity goes
        // to one forearm, so the rest of the figure is moved through the joints.
        hand.Velocity = new Vector3(40, 25, 30).Normalized * 55;
        var worst = 0f;
        // The loop ends early once the bodies sleep and otherwise gives up after 1000 steps, 20
        // seconds at 0.02 a step. The sleep assertion after it tells the two endings apart.
        for (var step = 0; step < 1000 && !bodies.TrueForAll(body => body.IsSleeping); step++)
        {
            Steps();
            // The worst gap is kept over the whole flight, because a joint could open at the jerk
            // and close again before the figure rests.
            worst = MathF.Max(worst, joints.Max(each => Gap(each.Joint, each.OnPartner)));
        }

        Assert.True(bodies.TrueForAll(body => body.IsSleeping), "It never came to rest.");
        var resting = joints.Max(each => Gap(each.Joint, each.OnPartner));
        Assert.True(worst < 0.06f, $"A joint came apart by {worst}.");
        Assert.True(resting < 0.02f, $"It rests apart by {resting}.");
        // A centre at or below 0 would have sunk into the floor, whose top is at height 0; one at
        // 1 or above would be left standing or hanging.
        Assert.True(bodies.TrueForAll(body => body.Position.Y is > 0 and < 1), "It rests off the floor.");
    }

    /// <summary>
    /// Under animation a ragdoll's bones are kinematic, and a game may grow them, which moves their centres of mass. A joint then holds
    /// nothing, so growing the bones each step must not make it anew; once let go, the bones hang together as ever.
    /// </summary>
    [Fact]
    public void A_kinematic_ragdoll_whose_bones_grow_allocates_nothing_and_holds_once_let_go()
    {
        var upper = new SceneObject("Upper arm").At(0, 2, 0).BoxCollider(0.4f, 0.1f, 0.1f);
        var lower = new SceneObject("Forearm").At(0.4f, 2, 0).BoxCollider(0.4f, 0.1f, 0.1f);
        // The flesh sits 0.1 off the bone's centre, so scaling it shifts the bone's centre of
        // mass. The bone itself is not scaled, which leaves the joint's anchor where it was.
        var flesh = new[] { upper, lower }.Select(bone => bone.Child("Flesh").At(0.1f, 0, 0)).ToList();
        foreach (var each in flesh)
            each.SphereCollider(0.08f);
        var (shoulder, elbow) = (upper.Kinematic().Require<Body>(), lower.Kinematic().Require<Body>());
        // The anchor is the forearm's near end: 0.4 - 0.2 = 0.2, which is also the far end of the
        // upper arm centred on 0.
        var joint = lower.Add(new HingeJoint { ConnectedBody = shoulder, Anchor = new Vector3(-0.2f, 0, 0), Axis = Vector3.UnitZ });
        var onPartner = shoulder.Transform.InverseTransformPoint(lower.Transform.TransformPoint(joint.Anchor));
        // These steps run before the measurement, which keeps what the first steps allocate out of
        // the count.
        Steps(2);

        var grown = 1f;
        var bytes = Allocations.Of(() =>
        {
            for (var frame = 0; frame < 30; frame++)
            {
                // Growth compounds: 1.02 to the 30th is about 1.81, so the flesh ends with a
                // radius near 0.145 instead of 0.08.
                grown *= 1.02f;
                foreach (var each in flesh)
                    each.Transform.LocalScale = Vector3.One * grown;
                Frames();
            }
        });
        // A limit of 1,000 bytes over 30 frames leaves about 33 bytes a frame, too little for
        // building a joint anew in each of them.
        Assert.True(bytes < 1_000, $"Growing the bones allocated {bytes} bytes in 30 frames.");

        (shoulder.IsKinematic, elbow.IsKinematic) = (false, false);
        // Only the upper arm is given a velocity, so the forearm has to be drawn along through the
        // elbow for the gap to stay small.
        shoulder.Velocity = new Vector3(0, 0, 3);
        Steps(30);
        Assert.True(Gap(joint, onPartner) < 0.02f, $"The elbow came apart by {Gap(joint, onPartner)}.");
    }

    [Fact]
    public void A_four_wheeled_car_drives_brakes_steers_and_reverses()
    {
        new SceneObject("Ground").At(0, -0.5f, 0).BoxCollider(400, 1, 400);
        var (car, wheels) = Car();
        // The car is let settle on its suspension first, so that the rest position and the
        // near-zero speed are measured on a standing car.
        Seconds(1);
        var rest = car.Position;
        AssertNear(0, car.Velocity.Length(), 0.05f);

        SetWheels(wheels, motor: 400);
        Seconds(3);
        Assert.True(car.Velocity.Z > 4 && MathF.Abs(car.Velocity.X) < 0.2f, $"It drove at {car.Velocity}.");
        Assert.True(car.Position.Z - rest.Z > 5);
        Assert.True(wheels.All(wheel => wheel.IsGrounded));

        // Leaving out motor and steer sets them to 0, so this call cuts the drive as well as
        // braking.
        SetWheels(wheels, brake: 3000);
        PlayUntil(() => car.Velocity.Length() < 0.05f, seconds: 3);

        SetWheels(wheels, motor: 400, steer: 25);
        Seconds(3);
        var heading = car.Rotation.EulerAngles.Y;
        // The angle does not go negative but wraps, so a turn of -25 degrees would read 335. The
        // upper bound of 180 thereby rejects a turn to the wrong side.
        Assert.True(heading is > 20 and < 180, $"It turned to {heading} degrees.");

        SetWheels(wheels, brake: 3000);
        PlayUntil(() => car.Velocity.Length() < 0.05f, seconds: 3);
        var stopped = car.Position;
        SetWheels(wheels, motor: -400);
        Seconds(2);
        // After the turn the car no longer faces along world z, so backing up is measured along
        // its own forward direction: a negative dot product means it moved backwards.
        var forward = car.Rotation * Vector3.Forward;
        Assert.True(Vector3.Dot(car.Position - stopped, forward) < -2, "It did not back up.");
        // Roll wraps too: a lean of -2 degrees reads 358, hence the two ranges.
        Assert.True(MathF.Abs(car.Rotation.EulerAngles.Z) < 5 || car.Rotation.EulerAngles.Z > 355, "It tipped over.");
    }

    [Fact]
    public void The_same_scene_twice_gives_the_same_poses_bit_for_bit()
    {
        var first = PlayPile();
        // Without the restart the second pile would be built in among the first one's bodies.
        Restart();
        var second = PlayPile();

        // The lists are compared element by element and without a tolerance, so a difference in a
        // single position or rotation fails the test.
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Returns the poses in the order of creation, pile first and ragdoll after, so that equal
    /// indexes in two runs mean the same body.
    /// </summary>
    private List<(Vector3, Quaternion)> PlayPile()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(40, 1, 40);
        var bodies = new List<Body>();
        for (var i = 0; i < 30; i++)
        {
            // The remainders spread the things over 5 places in x and 3 in z while each starts 0.6
            // higher. Thing 7 starts at (1.4, 5.2, 0.5), turned by 49 and 91 degrees.
            var thing = new SceneObject($"Thing {i}").At(i % 5 * 0.7f, 1 + i * 0.6f, i % 3 * 0.5f).Turned(i * 7, i * 13, 0);
            _ = i % 2 == 0 ? thing.BoxCollider(0.6f, 0.5f, 0.8f) : thing.SphereCollider(0.3f);
            bodies.Add(thing.Dynamic().Require<Body>());
        }

        bodies.AddRange(Ragdoll(new Vector3(3, 2, 0)).Select(part => part.Require<Body>()));
        Seconds(4);
        return [.. bodies.Select(body => (body.Position, body.Rotation))];
    }

    /// <summary>
    /// Writes motor and brake to the four wheels on each call, with 0 for what the caller leaves
    /// out, so no setting carries over from the call before.
    /// </summary>
    private static void SetWheels(List<WheelCollider> wheels, float motor = 0, float brake = 0, float steer = 0)
    {
        foreach (var wheel in wheels)
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
            // Only wheels ahead of the car's centre steer; this relies on Car placing the front
            // pair at positive z.
            if (wheel.Transform.LocalPosition.Z > 0)
                wheel.SteerAngle = steer;
        }
    }

    private static (Body Car, List<WheelCollider> Wheels) Car()
    {
        // The wheels are mounted at 0.9 - 0.3 = 0.6 above the ground, within the 0.65 that radius
        // and suspension make together.
        var car = new SceneObject("Car").At(0, 0.9f, 0).BoxCollider(1.8f, 0.6f, 4);
        var body = car.Dynamic(mass: 1000).Require<Body>();
        var wheels = new List<WheelCollider>();
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.4f), (0.8f, -1.4f) })
            wheels.Add(car.Child("Wheel").At(x, -0.3f, z).Add(new WheelCollider { Radius = 0.35f, SuspensionDistance = 0.3f }));
        return (body, wheels);
    }

    /// <summary>Eleven capsules and boxes held by ball joints at the shoulders and hips and hinges at the elbows and knees.</summary>
    internal static List<SceneObject> Ragdoll(Vector3 at, SceneObject? parent = null)
    {
        var parts = new List<SceneObject>();
        // Adds one box-shaped part and records it in the list. With a parent the place is local to
        // it, so a mirrored parent mirrors the figure. Mass follows volume at 20 per cubic unit:
        // the pelvis weighs 0.4 * 0.2 * 0.25 * 20 = 0.4.
        SceneObject Part(string name, Vector3 center, Vector3 size)
        {
            var part = (parent?.Child(name) ?? new SceneObject(name)).At(at + center).BoxCollider(size);
            part.Dynamic(mass: size.X * size.Y * size.Z * 20);
            parts.Add(part);
            return part;
        }

        // The pivot is given in the figure's own coordinates, taken to world space through the
        // parent if there is one, then into the part's local space as the anchor. Both parts must
        // already have been made by Part, since the partner's body is required here.
        void Join<T>(SceneObject part, SceneObject to, Vector3 pivot, Vector3 axis) where T : Joint, new()
        {
            var world = parent?.Transform.TransformPoint(at + pivot) ?? at + pivot;
            part.Add(new T { ConnectedBody = to.Require<Body>(), Anchor = part.Transform.InverseTransformPoint(world), Axis = axis });
        }

        var pelvis = Part("Pelvis", new(0, 0, 0), new(0.4f, 0.2f, 0.25f));
        var chest = Part("Chest", new(0, 0.35f, 0), new(0.45f, 0.45f, 0.25f));
        var head = Part("Head", new(0, 0.8f, 0), new(0.22f, 0.25f, 0.22f));
        Join<BallJoint>(chest, pelvis, new(0, 0.1f, 0), Vector3.UnitY);
        Join<BallJoint>(head, chest, new(0, 0.62f, 0), Vector3.UnitY);
        // The side's sign mirrors x. Pivots lie in the small gap between neighbouring parts: the
        // upper arm ends at 0.595, the forearm begins at 0.605 and the elbow is at 0.6.
        foreach (var side in new[] { -1, 1 })
        {
            var name = side < 0 ? "Left" : "Right";
            var upperArm = Part($"{name} arm", new(side * 0.42f, 0.5f, 0), new(0.35f, 0.1f, 0.1f));
            var forearm = Part($"{name} forearm", new(side * 0.78f, 0.5f, 0), new(0.35f, 0.09f, 0.09f));
            // Needs a joint with a connected body and a point stored from its partner's local
            // space; a fresh point taken now would give 0 whatever the drift.
            var thigh = Part($"{name} thigh", new(side * 0.12f, -0.32f, 0), new(0.14f, 0.42f, 0.14f));
            var shin = Part($"{name} shin", new(side * 0.12f, -0.76f, 0), new(0.12f, 0.42f, 0.12f));
            Join<BallJoint>(upperArm, chest, new(side * 0.24f, 0.5f, 0), Vector3.UnitX);
            Join<HingeJoint>(forearm, upperArm, new(side * 0.6f, 0.5f, 0), Vector3.UnitY);
            Join<BallJoint>(thigh, pelvis, new(side * 0.12f, -0.1f, 0), Vector3.UnitY);
            Join<HingeJoint>(shin, thigh, new(side * 0.12f, -0.54f, 0), Vector3.UnitX);
        }

        return parts;
    }

    /// <summary>How far apart the two ends of a joint's pivot have drifted from where they met.</summary>
    private static float Gap(Joint joint, Vector3 onPartner) =>
        Vector3.Distance(joint.Transform.TransformPoint(joint.Anchor), joint.ConnectedBody!.Transform.TransformPoint(onPartner));
}
