/*
 * Tests contacts that must hold up over many steps: stacks that settle and sleep, fast bodies that
 * must not skip thin shapes, movers crossing mesh seams, and kinematic bodies that carry or push.
 * Floor, Grid, Trough and Kerb build the surroundings, while Pusher and Tilter move a body from
 * FixedUpdate by asking for a new pose in each step. Grid and Pusher also serve the other tests in
 * this namespace. Resting heights follow from floors whose top lies at height 0.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Stacks, rest, fast movers, meshes and kinematic carriers.</summary>
public sealed class ContactTests : EngineTest
{
    /// <summary>
    /// The box is 1 thick and centred at -0.5, which puts its top at exactly 0.
    /// </summary>
    private static SceneObject Floor(float size = 40) => new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(size, 1, size);

    [Fact]
    public void A_tower_of_20_boxes_stands_and_sleeps()
    {
        Floor();
        var boxes = Enumerable.Range(0, 20)
            .Select(i => new SceneObject($"Box {i}").At(0, 0.5f + i, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>()).ToList();

        PlayUntil(() => boxes.TrueForAll(box => box.IsSleeping), seconds: 20);

        // Each box rests on the one below, sunk in by no more than the solver allows, and nothing has slid off.
        for (var i = 0; i < boxes.Count; i++)
        {
            // Overlap between the top of what lies below and the bottom of this box; positive
            // means sunk in, negative a gap. The lowest box is compared with the floor's height of
            // 0.
            var sunk = (i == 0 ? 0 : boxes[i - 1].Position.Y + 0.5f) - (boxes[i].Position.Y - 0.5f);
            Assert.InRange(sunk, -0.001f, 0.011f);
            // Small shifts add up along the tower, so the allowance grows with height, from 0.01
            // for the lowest box to 0.2 for the twentieth.
            Assert.True(boxes[i].Position.WithY(0).Length() < 0.01f * (i + 1), $"Box {i} stands at {boxes[i].Position}.");
        }
    }

    /// <summary>Four columns of ten boxes dropped on to each other settle; every box falls asleep, and it wakes for whatever reaches it.</summary>
    [Theory]
    [InlineData("struck by a ball")]
    [InlineData("pushed by a kinematic paddle")]
    [InlineData("lifted by its transform")]
    [InlineData("given a velocity")]
    public void A_settled_pile_falls_asleep_and_wakes_when_it_is_reached(string how)
    {
        Floor();
        // The index splits into x (i % 2), z (i / 2 % 2) and level (i / 4). Box 39 starts at
        // (1.05, 11.3, 1.05). Levels lie 1.2 apart for boxes 1 high, so they drop 0.2 on to each
        // other.
        var boxes = Enumerable.Range(0, 40)
            .Select(i => new SceneObject($"Box {i}").At(i % 2 * 1.05f, 0.5f + i / 4 * 1.2f, i / 2 % 2 * 1.05f).BoxCollider(1, 1, 1).Dynamic().Require<Body>())
            .ToList();
        PlayUntil(() => boxes.TrueForAll(box => box.IsSleeping), seconds: 15);
        // A pile that has just fallen asleep could wake itself again, so it is watched for another
        // second before anything touches it.
        Seconds(1);
        Assert.True(boxes.TrueForAll(box => box.IsSleeping), "A box woke in a still pile.");

        var top = boxes[^1];
        // Only the paddle case adds this component to the scene; in the others, disabling it later
        // changes nothing.
        var pusher = new Pusher { Speed = 2, Along = -Vector3.UnitZ };
        switch (how)
        {
            case "struck by a ball":
                // The ball has 4 - 0.3 - 0.5 = 3.2 units to cover at speed 10, so it arrives after
                // about 0.32 seconds, within the second allowed for waking.
                new SceneObject("Ball").At(top.Position + new Vector3(0, 0, 4)).SphereCollider(0.3f).Dynamic(gravity: false).Require<Body>().Velocity = new Vector3(0, 0, -10);
                break;
            case "pushed by a kinematic paddle":
                new SceneObject("Paddle").At(top.Position + new Vector3(0, 0, 1.2f)).BoxCollider(1, 0.5f, 0.2f).Kinematic().Add(pusher);
                break;
            case "lifted by its transform":
                top.Transform.Position += new Vector3(0, 1, 0);
                break;
            default:
                top.Velocity = new Vector3(0, 0, -2);
                break;
        }

        // Read after the deed, so the distance below counts only what the box does from here on.
        var before = top.Position;
        PlayUntil(() => !top.IsSleeping, seconds: 1);
        Seconds(0.3f);
        Assert.True(Vector3.Distance(before, top.Position) > 0.05f, $"The top box stayed at {top.Position}.");
        // The paddle has to stop, or it would go on disturbing the boxes and the pile could not
        // settle again.
        pusher.Enabled = false;
        Seconds(15);
        // The message lists boxes that are neither asleep nor ready to sleep, plus bodies not
        // named Box, such as the ball or the paddle.
        Assert.True(boxes.TrueForAll(box => box.IsSleeping), string.Join("; ", Scene.FindAll<Body>().Where(b => !b.IsSleeping && !b.IsReadyToSleep || !b.SceneObject.Name.StartsWith("Box")).Select(b => $"{b.SceneObject.Name} {b.Position} {b.Velocity} {b.AngularVelocity} {b.IsSleeping} {b.IsReadyToSleep} {b.IsKinematic}")));
    }

    [Fact]
    public void A_thrown_die_comes_to_rest_on_a_face_and_says_so()
    {
        Floor();
        var die = new SceneObject("Die").At(0, 2, 0).Turned(20, 35, 10).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        (die.Velocity, die.AngularVelocity) = (new Vector3(3, 2, 1), new Vector3(5, -3, 6));

        PlayUntil(() => die.IsSleeping, seconds: 15);

        // Exactly zero, not nearly: a sleeping body must not report a leftover trace of motion.
        Assert.Equal(Vector3.Zero, die.Velocity);
        Assert.Equal(Vector3.Zero, die.AngularVelocity);
        AssertNear(0.5f, die.Position.Y, 0.02f);
        // The axis closest to vertical decides, and the absolute value makes both of its faces
        // count. Flat on a face gives 1; balanced on an edge at 45 degrees would give about 0.71.
        var upright = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Max(axis => MathF.Abs(Vector3.Dot(die.Rotation * axis, Vector3.Up)));
        Assert.True(upright > 0.999f, $"It rests on an edge: {upright}.");

        Steps(50);
        Assert.True(die.IsSleeping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_at_100_units_a_second_does_not_pass_a_thin_wall(bool continuous)
    {
        // At 100 units a second the ball moves 2 units a step, from 4 to 6 over a wall 0.05 thick.
        // Looking at end positions alone would not find the hit, with or without the Continuous
        // flag.
        new SceneObject("Wall").At(0, 0, 5).BoxCollider(4, 4, 0.05f);
        var ball = new SceneObject("Ball").SphereCollider(0.2f).Dynamic(gravity: false).Require<Body>();
        (ball.Continuous, ball.Velocity) = (continuous, new Vector3(0, 0, 100));

        Steps(10);

        Assert.True(ball.Position.Z < 5, $"It passed to {ball.Position.Z}.");
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(100f, true)]
    [InlineData(200f, false)]
    [InlineData(200f, true)]
    public void A_ball_at_speed_does_not_skip_a_thin_trigger(float speed, bool kinematicMover)
    {
        // The gate lies between two stepped positions: the ball reaches 4.2 at most after one and
        // starts at 5.8 or beyond after the next, so it overlaps the gate at neither.
        var gate = new SceneObject("Gate").At(0, 0, 5.3f).BoxTrigger(4, 4, 0.02f).With(new Recorder()).Get<Recorder>()!;
        var ball = new SceneObject("Ball").SphereCollider(0.2f).Dynamic(gravity: false).Require<Body>();
        if (kinematicMover)
        {
            // A kinematic ball is driven by moves instead of a velocity, so the sweep has to work
            // for both ways of travelling.
            ball.IsKinematic = true;
            ball.SceneObject.Add(new Pusher { Speed = speed });
        }
        else
            ball.Velocity = new Vector3(0, 0, speed);

        Steps(10);

        Assert.True(ball.Position.Z > 6);
        // The lists must be equal, so a doubled notice, a missing exit or a wrong order fails too.
        Assert.Equal(["TriggerEnter Ball", "TriggerExit Ball"], gate.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_and_a_ball_cross_a_triangle_mesh_track_touching_it_in_every_step(bool isBall)
    {
        // The track runs from -20 to 20 with a seam every 0.5 units. The slippery surface leaves
        // snagging on a seam as the likely cause of lost speed.
        new SceneObject("Track").MeshCollider(Grid(40, 6, 0.5f)).WithSurface(Surface.Slippery);
        var mover = new SceneObject("Mover").At(-18, isBall ? 0.3f : 0.25f, 0).Turned(yaw: 90);
        _ = isBall ? mover.SphereCollider(0.3f) : mover.BoxCollider(0.8f, 0.5f, 0.8f);
        var body = mover.WithSurface(Surface.Slippery).Dynamic().Require<Body>();
        var recorder = mover.Add<Recorder>();
        body.Velocity = new Vector3(6, 0, 0);
        // A few steps pass first so that the contact is under way before a Stay notice is
        // demanded.
        Steps(5);

        // The 36 units take about 300 steps at 0.12 a step; 400 is the limit for a mover that got
        // stuck.
        for (var step = 0; step < 400 && body.Position.X < 18; step++)
        {
            // Clearing before each step means the notice found afterwards belongs to that step.
            recorder.Heard.Clear();
            Steps();
            Assert.Contains("CollisionStay Track", recorder.Heard);
            Assert.True(MathF.Abs(body.Velocity.Y) < 0.05f && body.Velocity.X > 5.9f, $"It snagged at {body.Position}: {body.Velocity}.");
        }

        // The loop also ends when its steps run out, so arrival is checked on its own.
        Assert.True(body.Position.X >= 18);
    }

    /// <summary>
    /// A box taller than a kerb, pressed into the kerb's side at a slant or square, is pushed out sideways and slides on along it:
    /// the kerb's top, which the box's centre lies below and beside, must not push it down through the floor.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    [InlineData(-24)]
    public void A_box_pressed_into_the_side_of_a_lower_kerb_slides_along_it_on_the_floor(float yaw)
    {
        new SceneObject("Floor").MeshCollider(Grid(40, 40, 2)).WithSurface(Surface.Slippery);
        new SceneObject("Kerb").MeshCollider(Kerb(new Vector3(-1.4f, 0, -20), new Vector3(-1, 0.9f, 20))).WithSurface(Surface.Slippery);
        var (halfWidth, halfLength, turn) = (0.9f, 1.75f, yaw * Maths.DegToRad);
        // Places the box so that its leftmost point is at -1.27, which is 0.27 inside the kerb's
        // side at -1. The cosine and sine terms give half the turned box's width along x: 0.9 at
        // yaw 0, about 1.53 at 24 degrees.
        var x = -1.27f + halfWidth * MathF.Abs(MathF.Cos(turn)) + halfLength * MathF.Abs(MathF.Sin(turn));
        var box = new SceneObject("Box").At(x, 0.55f, -10).Turned(yaw: yaw).BoxCollider(2 * halfWidth, 1.1f, 2 * halfLength)
            .WithSurface(Surface.Slippery).Dynamic().Require<Body>();
        // Without this the contact could turn the box flat against the kerb, and the slanted cases
        // would test nothing of their own.
        box.FreezeRotation = true;
        box.Velocity = new Vector3(0, 0, 6);

        for (var step = 0; step < 50; step++)
        {
            Steps();
            // The box rests at 0.55, half its height, so not more than 0.01 of sinking is let
            // through, and that in each step instead of just at the end.
            Assert.True(box.Position.Y > 0.54f, $"It was pushed down to {box.Position.Y} in step {step}.");
        }

        // It must be pushed out by most of the 0.27 overlap while keeping nearly its whole speed
        // of 6 along the kerb.
        Assert.True(box.Position.X > x + 0.2f && box.Velocity.Z > 5.5f, $"It stands at {box.Position} moving at {box.Velocity}.");
    }

    [Fact]
    public void A_kinematic_platform_carries_its_rider()
    {
        var platform = new SceneObject("Platform").BoxCollider(3, 0.4f, 3).Kinematic().Require<Body>();
        var rider = new SceneObject("Rider").At(0, 0.7f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        platform.SceneObject.Add(new Pusher { Speed = 2, Along = Vector3.UnitX });
        // The rider needs a moment to take up the platform's speed; the offset is measured after
        // that, so slipping at the start does not count.
        Seconds(0.5f);
        var offset = rider.Position - platform.Position;

        Seconds(2);

        AssertNear(offset, rider.Position - platform.Position, 0.05f);
        Assert.True(platform.Position.X > 4);
    }

    [Fact]
    public void A_turned_kinematic_trough_rolls_its_ball_downhill()
    {
        var trough = new SceneObject("Trough").MeshCollider(Trough(8, 1)).Kinematic().Require<Body>();
        var ball = new SceneObject("Ball").At(0, 0.5f, 0).SphereCollider(0.25f).Dynamic().Require<Body>();
        Seconds(1);
        // A level trough must leave the ball where it is, so the rolling seen later comes from the
        // tilt.
        AssertNear(0, ball.Position.X, 0.02f);

        // The tilt reaches 10 degrees after one second and then stays. Turning this way about z
        // raises the end at positive x, so the ball runs towards negative x.
        var tilt = trough.SceneObject.Add(new Tilter { DegreesPerSecond = 10, Most = 10 });
        Seconds(2.5f);

        Assert.True(ball.Position.X < -1.5f, $"It stayed at {ball.Position}.");
        // Measured in the trough's own space, where the tilt drops out. A ball of radius 0.25 in a
        // 45 degree V sits with its centre about 0.35 up.
        var inTrough = trough.Transform.InverseTransformPoint(ball.Position);
        Assert.True(inTrough.Y > 0.2f && MathF.Abs(inTrough.Z) < 0.5f, $"It left the trough: {inTrough}.");
        Assert.True(tilt.Enabled);
    }

    /// <summary>A flat field of squares facing up, centred on the origin.</summary>
    internal static Mesh Grid(float length, float width, float cell)
    {
        // The casts cut off fractions, so length and width should be whole multiples of the cell;
        // otherwise the field falls short and is no longer centred.
        var (columns, rows) = ((int)(length / cell), (int)(width / cell));
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (var z = 0; z <= rows; z++)
        {
            for (var x = 0; x <= columns; x++)
                vertices.Add(new Vector3(x * cell - length / 2, 0, z * cell - width / 2));
        }

        for (var z = 0; z < rows; z++)
        {
            for (var x = 0; x < columns; x++)
            {
                // A row holds columns + 1 vertices. With 2 columns, the square at x = 1, z = 1 has
                // corner 4 and gives the triangles 4, 7, 5 and 5, 7, 8, both wound the same way.
                var corner = z * (columns + 1) + x;
                triangles.AddRange(corner, corner + columns + 1, corner + 1, corner + 1, corner + columns + 1, corner + columns + 2);
            }
        }

        return new Mesh([.. vertices], [.. triangles]);
    }

    /// <summary>A V along x, its floor at height 0 and its sides rising at 45 degrees, facing in.</summary>
    internal static Mesh Trough(float length, float halfWidth)
    {
        var (h, w) = (length / 2, halfWidth);
        // Vertices 0 and 1 are the line along the bottom, shared by the two sides; 2 and 3 are the
        // rim at negative z, 4 and 5 the one at positive z.
        Vector3[] vertices = [new(-h, 0, 0), new(h, 0, 0), new(-h, w, -w), new(h, w, -w), new(-h, w, w), new(h, w, w)];
        return new Mesh(vertices, [0, 2, 1, 1, 2, 3, 0, 1, 4, 1, 5, 4]);
    }

    /// <summary>The side, top and other side of a block lying along z, facing out; open at the ends and below.</summary>
    internal static Mesh Kerb(Vector3 low, Vector3 high)
    {
        // Vertices 0 to 3 outline the near end and 4 to 7 repeat it at the far end, so corner i
        // pairs with i + 4. The triangles join neighbouring pairs into three strips.
        Vector3[] vertices = [new(high.X, low.Y, low.Z), new(high.X, high.Y, low.Z), new(low.X, high.Y, low.Z), new(low.X, low.Y, low.Z),
            new(high.X, low.Y, high.Z), new(high.X, high.Y, high.Z), new(low.X, high.Y, high.Z), new(low.X, low.Y, high.Z)];
        return new Mesh(vertices, [0, 5, 4, 0, 1, 5, 1, 6, 5, 1, 2, 6, 2, 7, 6, 2, 3, 7]);
    }

    /// <summary>Moves its body steadily in each step.</summary>
    internal sealed class Pusher : Component
    {
        public float Speed;
        public Vector3 Along = Vector3.UnitZ;

        protected override void FixedUpdate()
        {
            var body = Get<Body>()!;
            // Adds to the body's present position, so a body held up by a wall goes on from where
            // it is and does not jump to make up for lost way. At speed 8 a step of 0.02 seconds
            // asks for 0.16 units.
            body.MovePosition(body.Position + Along * (Speed * Time.Delta));
        }
    }

    /// <summary>
    /// Turns its body about z up to a limit. The angle is kept here and sent as an absolute
    /// rotation, so it starts from 0 whatever way the body was turned before.
    /// </summary>
    private sealed class Tilter : Component
    {
        public float DegreesPerSecond;
        public float Most;
        private float _angle;

        protected override void FixedUpdate()
        {
            // Clamping makes the last increment land exactly on the limit; from then on the same
            // rotation is asked for in each step.
            _angle = MathF.Min(Most, _angle + DegreesPerSecond * Time.Delta);
            Get<Body>()!.MoveRotation(Quaternion.Euler(0, 0, _angle));
        }
    }
}
