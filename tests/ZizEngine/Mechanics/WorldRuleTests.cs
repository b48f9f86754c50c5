/*
 * Checks rules of the physics worlds in scenes that do not depend on each other: ray and overlap
 * queries, colliders under mirrored parents, mesh colliders, hinges, a world stepped by hand and
 * the two-dimensional one. The query tests ask straight after building the scene, so they also
 * rely on new colliders being found without a step. Tests of moving bodies step first and then
 * compare positions, angles or speeds. Grid makes the meshes for the test of reused buffers.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Queries, joints, the second world and the flat one.</summary>
public sealed class WorldRuleTests : EngineTest
{
    [Fact]
    public void Rays_skip_what_they_start_in_and_see_layers_and_triggers_as_asked()
    {
        // Surrounds the rays' origin, and must be missing from every result below.
        new SceneObject("Inner").SphereCollider(1);
        new SceneObject("Zone").At(0, 0, 3).BoxTrigger(2, 2, 0.5f);
        new SceneObject("Hidden").At(0, 0, 5).BoxCollider(2, 2, 0.5f).OnLayer(Layers.IgnoreRaycast);
        new SceneObject("Wall").At(0, 0, 8).BoxCollider(2, 2, 0.5f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal("Zone", hit.Collider.SceneObject.Name);
        // The zone's near face: 3 less half its depth of 0.5.
        AssertNear(2.75f, hit.Distance);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, triggers: TriggerMode.Ignore));
        // Hidden stands nearer, at 5, but its layer is left out unless the mask asks for it.
        Assert.Equal("Wall", hit.Collider.SceneObject.Name);
        // Hits are expected from near to far, with Hidden let in by the full mask.
        Assert.Equal(["Zone", "Hidden", "Wall"],
            Physics.RaycastAll(Vector3.Zero, Vector3.Forward, mask: LayerMask.Everything).Select(each => each.Collider.SceneObject.Name));
        // A length of 2 ends short of the zone's face at 2.75, and a ray of length 0 hits nothing.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 2));
        Assert.False(Physics.Raycast(new Vector3(0, 0, 2), Vector3.Forward, 0));

        Span<RayHit> buffer = new RayHit[1];
        Assert.Equal(1, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, buffer, triggers: TriggerMode.Ignore));
        Assert.Equal("Wall", buffer[0].Collider.SceneObject.Name);
    }

    [Fact]
    public void The_setting_for_triggers_rules_queries_that_do_not_say_and_yields_to_those_that_do()
    {
        new SceneObject("Zone").At(0, 0, 3).BoxTrigger(2, 2, 0.5f);
        new SceneObject("Wall").At(0, 0, 8).BoxCollider(2, 2, 0.5f);
        string First(TriggerMode mode) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, triggers: mode) ? hit.Collider.SceneObject.Name : "";

        Assert.True(Physics.QueriesHitTriggers);
        Physics.QueriesHitTriggers = false;

        // Default is resolved when the query runs, so a change of the setting counts at once. Hit
        // and Ignore give the same answer under either value.
        Assert.Equal("Wall", First(TriggerMode.Default));
        Assert.Equal("Zone", First(TriggerMode.Hit));
        Assert.Equal("Wall", First(TriggerMode.Ignore));
        Assert.Empty(Physics.OverlapSphere(new Vector3(0, 0, 3), 0.5f));
        Assert.Single(Physics.OverlapSphere(new Vector3(0, 0, 3), 0.5f, triggers: TriggerMode.Hit));

        Physics.QueriesHitTriggers = true;
        Assert.Equal("Zone", First(TriggerMode.Default));
        Assert.Equal("Wall", First(TriggerMode.Ignore));
    }

    [Fact]
    public void A_turned_collider_under_a_mirrored_parent_stands_where_it_is_drawn()
    {
        var runner = new SceneObject("Runner").Scaled(-1, 1, 1);
        var bar = runner.Child("Bar").At(0, 2, 0).Turned(0, 0, 45).BoxCollider(new Vector3(1, 0.2f, 0.2f));
        // A point near the bar's end, found through the transform: the mirror takes it from x
        // 0.283 to -0.283, at height 2.283.
        var drawnEnd = bar.Transform.TransformPoint(new Vector3(0.4f, 0, 0));

        Assert.True(Physics.Raycast(drawnEnd - 3 * Vector3.Forward, Vector3.Forward, out var hit));
        Assert.Equal(bar, hit.Collider.SceneObject);
        // The same height on the other side is where the end would be if the collider disregarded
        // the mirror.
        Assert.False(Physics.Raycast(drawnEnd.WithX(-drawnEnd.X) - 3 * Vector3.Forward, Vector3.Forward));
        // A 1 by 0.2 bar at 45 degrees spans (1 + 0.2) * 0.7071 = 0.8485 both ways.
        AssertNear(new Vector3(0.8485f, 0.8485f, 0.2f), bar.Require<BoxCollider>().Bounds.Size);
    }

    [Fact]
    public void A_kinematic_body_under_a_mirrored_parent_turns_to_the_rotation_asked_of_it()
    {
        var runner = new SceneObject("Runner").Scaled(-1, 1, 1);
        var arm = runner.Child("Arm").At(1, 2, 0).BoxCollider(new Vector3(1, 0.2f, 0.2f)).Kinematic().Require<Body>();
        var wanted = Quaternion.Euler(0, 0, 40);
        Steps(2);

        // The rotation is asked for in world space and is read back in world space, so the
        // parent's mirror must cancel out on the way.
        arm.MoveRotation(wanted);
        Steps(2);

        Assert.True(arm.Transform.Rotation.Approximately(wanted), $"It turned to {arm.Transform.Rotation.EulerAngles}.");
    }

    [Fact]
    public void A_ray_on_a_mesh_reads_the_texture_coordinate_at_its_point()
    {
        var quad = Mesh.Quad();
        new SceneObject("Sign").Turned(90, 0, 0).MeshCollider(quad);
        var uvs = quad.UVs.ToArray();

        Assert.True(Physics.Raycast(new Vector3(0.25f, 3, 0.1f), Vector3.Down, out var hit));

        AssertNear(Vector3.Up, hit.Normal);
        // The range is taken from the mesh itself. The hit at x 0.25 lies three quarters of the
        // way across a unit quad centred on the origin, hence the 0.75.
        var (low, high) = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
        Assert.True(hit.TextureCoordinate.X > low.X && hit.TextureCoordinate.X < high.X);
        AssertNear(Maths.Lerp(low.X, high.X, 0.75f), hit.TextureCoordinate.X, 0.01f);
    }

    [Fact]
    public void A_mesh_collider_built_after_another_left_fills_its_buffers_and_answers_for_itself()
    {
        var ground = Grid(40);
        var first = new SceneObject("First").MeshCollider(ground);
        // Makes sure that the first collider has been queried, and its buffers filled, before it
        // is destroyed.
        Assert.True(Physics.Raycast(new Vector3(5, 3, 5), Vector3.Down, out _));
        Entity.DestroyNow(first);

        // The second is smaller and stands elsewhere: only its own triangles may answer.
        new SceneObject("Second").At(100, 0, 0).MeshCollider(Grid(20));
        var hit = default(RayHit);
        // Measures the first ray on the second collider. Its 800 triangles fit where 3200 were
        // before, so little may be allocated.
        var bytes = Allocations.Of(() => Assert.True(Physics.Raycast(new Vector3(105, 3, 5), Vector3.Down, out hit)));
        Assert.True(bytes < 10_000, "The second tree grew buffers of its own.");
        Assert.Equal("Second", hit.Collider.SceneObject.Name);
        AssertNear(3, hit.Distance);
        Assert.False(Physics.Raycast(new Vector3(5, 3, 5), Vector3.Down, out _));
        // Beyond the second grid's edge at 120, but within reach of a 40-cell one, so triangles
        // left over from the first would show here.
        Assert.False(Physics.Raycast(new Vector3(125, 3, 5), Vector3.Down, out _));
    }

    /// <summary>A flat square of <paramref name="cells"/> by <paramref name="cells"/> unit cells from the origin, facing up.</summary>
    private static Mesh Grid(int cells)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        // Runs up to and including cells, as a row of cells has one more vertex than cells: 20
        // cells need 21 * 21 = 441.
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
                vertices.Add(new Vector3(x, 0, z));
        }

        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // Index of the cell's corner nearest the origin. With 20 cells, x 3 and z 2 give 2
                // * 21 + 3 = 45, and the triangles 45, 66, 46 and 46, 66, 67. Going along z before
                // x makes them face up.
                var at = z * (cells + 1) + x;
                triangles.AddRange([at, at + cells + 1, at + 1, at + 1, at + cells + 1, at + cells + 2]);
            }
        }

        return new Mesh([.. vertices], [.. triangles]);
    }

    [Fact]
    public void A_hinge_keeps_to_its_limits_and_its_motor_turns_it()
    {
        var door = new SceneObject("Door").At(0.5f, 1, 0).BoxCollider(1, 2, 0.1f).Dynamic(gravity: false);
        // The anchor is local to the door, whose centre is at x 0.5, so the hinge line stands at x
        // 0.
        var hinge = door.Add(new HingeJoint { Anchor = new Vector3(-0.5f, 0, 0), Axis = Vector3.UnitY, Limits = (-10, 60) });
        var body = door.Require<Body>();
        Steps(2);

        // Strikes the free edge, a full door's width from the hinge, for the greatest turn.
        body.AddForceAtPosition(new Vector3(0, 0, 30), new Vector3(1, 1, 0), ForceMode.Impulse);
        Seconds(2);
        Assert.InRange(hinge.Angle, -12, 62);
        // Being within the limits would also hold for a door that never moved, so it must have
        // swung clearly away from 0.
        Assert.True(MathF.Abs(hinge.Angle) > 9, $"It stood at {hinge.Angle}.");
        AssertNear(new Vector3(0, 1, 0), door.Transform.TransformPoint(hinge.Anchor), 0.01f);

        (hinge.Limits, hinge.MotorSpeed, hinge.MotorTorque) = (null, 90, 1000);
        // The limits were lifted because a door pressed against one would stand still. The motor's
        // speed is in degrees a second, the body's in radians: 90 becomes 1.571.
        Seconds(1);
        AssertNear(float.DegreesToRadians(90), MathF.Abs(body.AngularVelocity.Y), 0.05f);
    }

    [Fact]
    public void A_hinge_to_a_dragged_kinematic_carrier_keeps_to_it_and_to_its_limits()
    {
        var tray = new SceneObject("Tray").At(0, 2, 0).BoxCollider(3, 0.2f, 1).Kinematic().Require<Body>();
        var cup = new SceneObject("Cup").At(0, 1.4f, 0).BoxCollider(0.4f, 1, 0.4f).Dynamic();
        var hinge = cup.Add(new HingeJoint { ConnectedBody = tray, Anchor = new Vector3(0, 0.5f, 0), Axis = Vector3.UnitZ, Limits = (-30, 30) });
        // The tray's underside and the cup's top meet at height 1.9. Keeping that point in the
        // tray's space lets Gap measure how far the joint has been pulled apart.
        var onTray = tray.Transform.InverseTransformPoint(new Vector3(0, 1.9f, 0));
        float Gap() => Vector3.Distance(cup.Transform.TransformPoint(hinge.Anchor), tray.Transform.TransformPoint(onTray));
        Steps(2);

        // A finger drags the tray to and fro at up to 6 units a second, a new point each frame, then lets go.
        var (worstGap, worstAngle) = (0f, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            tray.MovePosition(new Vector3(2 * MathF.Sin(frame * 0.05f * 3), 2, 0));
            Frames();
            (worstGap, worstAngle) = (MathF.Max(worstGap, Gap()), MathF.Max(worstAngle, MathF.Abs(hinge.Angle)));
        }

        Assert.True(worstGap < 0.03f, $"The cup came off the tray by {worstGap}.");

        // The solver holds limits softly: a hard jerk overshoots them by a few degrees.
        Assert.InRange(worstAngle, 10, 35);

        // Let go, it swings on under the tray, which stands still.
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            (worstGap, worstAngle) = (MathF.Max(worstGap, Gap()), MathF.Max(worstAngle, MathF.Abs(hinge.Angle)));
        }

        Assert.True(worstGap < 0.03f, $"The swinging cup came off the tray by {worstGap}.");
        // The maxima carry on from the dragging, so the lower bound is already met and the upper
        // one is what the free swing could break.
        Assert.InRange(worstAngle, 10, 35);
    }

    [Fact]
    public void A_second_world_moves_only_when_stepped_and_is_not_seen_by_the_main_one()
    {
        var world = new PhysicsWorld();
        var ball = new SceneObject("Ball").At(0, 5, 0).SphereCollider(0.5f).Dynamic().Require<Body>();
        // Moves the ball out of the main world, so the second that follows must neither drop it
        // nor let the main queries find it.
        world.Adopt(ball.SceneObject);
        Seconds(1);
        AssertNear(5, ball.Position.Y);
        Assert.False(Physics.CheckSphere(new Vector3(0, 5, 0), 1));

        // Fifty steps of 0.02 make one second, a fall of about 5 from height 5, with nothing below
        // to stop it.
        for (var i = 0; i < 50; i++)
            world.Step(0.02f);
        Assert.True(ball.Position.Y < 1);

        world.Dispose();
        Frames();
        // The variable still holds its reference. Disposing of the world destroyed the body, and
        // its == treats a destroyed one as null.
        Assert.True(ball == null);
    }

    [Fact]
    public void The_flat_world_falls_in_its_plane_and_meets_only_its_own()
    {
        new SceneObject("Ground").At(0, -0.5f, 0).With(new BoxCollider2D { Size = new Vector2(20, 1) });
        // An ordinary collider right in the disc's path: the disc must fall through it and rest on
        // the flat ground.
        new SceneObject("Slab").At(0, 1, 0).BoxCollider(20, 0.2f, 20);
        var disc = new SceneObject("Disc").At(0, 3, 7).With(new CircleCollider2D { Radius = 0.5f }).With(new Body2D());
        var body = disc.Require<Body2D>();
        body.Velocity = new Vector2(1, 0);

        Seconds(2);

        // Resting height is the radius above the ground's top at 0. The disc stands at depth 7 and
        // the ground at 0, yet they meet, and the depth is kept.
        AssertNear(0.5f, body.Position.Y, 0.02f);
        AssertNear(7, disc.Transform.Position.Z);
        Assert.True(body.Position.X > 1);
    }
}
