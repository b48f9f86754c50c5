/*
 * Feeds the engine values and shapes that make no physical sense and checks that the scene stays
 * usable. The first test poisons one entry point at a time and counts the reported faults, the
 * second puts degenerate colliders through stepping and queries, and the third shrinks a live
 * collider and restores it. In each a healthy outcome is the evidence: finite poses, or a body
 * resting where sound physics leaves it.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>What no game means to send, and what it must not cost.</summary>
public sealed class BadInputTests : EngineTest
{
    /// <summary>
    /// These names select the cases in the switch below. "explosion" has no case of its own and
    /// runs as the default, so a name added here without a case would silently test the explosion
    /// again.
    /// </summary>
    public static TheoryData<string> Poisons => ["transform", "gravity", "position", "move", "rotation", "force", "torque", "impulse at point", "velocity", "spin", "explosion"];

    [Theory]
    [MemberData(nameof(Poisons))]
    public void A_value_that_is_not_finite_is_refused_with_one_fault_and_harms_no_body(string what)
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(20, 1, 20);
        var victim = new SceneObject("Victim").At(0, 0.5f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        // The neighbour stands on the victim, so harm to the victim would reach it through the
        // contact.
        var neighbour = new SceneObject("Neighbour").At(0, 1.5f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        Seconds(1);

        foreach (var bad in new[] { float.NaN, float.PositiveInfinity })
        {
            // Only y is bad; the other two components are finite, so a check that looked at x
            // alone would miss it.
            var poison = new Vector3(1, bad, 0);
            switch (what)
            {
                case "transform": victim.Transform.Position = poison; break;
                case "gravity": Physics.Gravity = poison; break;
                case "position": victim.Position = poison; break;
                case "move": victim.MovePosition(poison); break;
                case "rotation": victim.MoveRotation(new Quaternion(0, bad, 0, 1)); break;
                case "force": victim.AddForce(poison); break;
                case "torque": victim.AddTorque(poison, ForceMode.Impulse); break;
                // Here the force is finite and the point is not, so both arguments need checking.
                case "impulse at point": victim.AddForceAtPosition(Vector3.One, poison, ForceMode.Impulse); break;
                case "velocity": victim.Velocity = poison; break;
                case "spin": victim.AngularVelocity = poison; break;
                default: victim.AddExplosionForce(bad, Vector3.Zero, 5); break;
            }

            Seconds(0.5f);
            // One bad value must give exactly one fault. The second round expects a single one
            // again, so the faults taken in the first round must not be handed out twice.
            Assert.Single(TakeFaults());
        }

        foreach (var body in new[] { victim, neighbour })
        {
            // One check covers three vectors, because a NaN or an infinity in any of them survives
            // the addition.
            Assert.True((body.Position + body.Velocity + body.AngularVelocity).AllFinite && body.Rotation.AllFinite, $"{body.SceneObject.Name} is {body.Position}.");
            Assert.True(body.Transform.Position.AllFinite);
        }

        // A height of 1.5 needs the victim still standing beneath at 0.5, and gravity still sound,
        // so this covers more than the neighbour alone.
        AssertNear(new Vector3(0, 1.5f, 0), neighbour.Position, 0.02f);
    }

    [Fact]
    public void Sizes_of_zero_or_below_meshes_without_triangles_and_degenerate_ones_never_throw()
    {
        // Four kinds of bad triangle in turn: three points on a line, a corner used twice, a
        // corner that is NaN, and indexes 5, 6 and 7 where there are only four vertices.
        var flat = new Mesh([Vector3.Zero, Vector3.UnitX, new Vector3(2, 0, 0), new Vector3(float.NaN, 0, 0)], [0, 1, 2, 0, 0, 1, 0, 1, 3, 5, 6, 7]);
        var sizes = new SceneObject("Sizes");
        sizes.Child("Zero box").BoxCollider(0, 0, 0).Dynamic();
        sizes.Child("Negative box").BoxCollider(-1, 2, -1).Dynamic();
        sizes.Child("Plate").BoxCollider(1, 0, 1);
        sizes.Child("Zero ball").SphereCollider(0).Dynamic();
        sizes.Child("Negative ball").SphereCollider(-0.5f).Dynamic();
        sizes.Child("Capsule").CapsuleCollider(-0.2f, -3).Dynamic();
        sizes.Child("Squashed").Scaled(0, 1, 0).SphereCollider().Dynamic();
        // The mesh itself is sound here; only the scale of -1 makes the case.
        sizes.Child("Mirrored").Scaled(-1, 1, 1).MeshCollider(ContactTests.Grid(2, 2, 1));
        sizes.Child("Empty mesh").MeshCollider(new Mesh());
        sizes.Child("No mesh").MeshCollider();
        sizes.Child("Degenerate mesh").MeshCollider(flat);
        sizes.Child("Degenerate hull").HullCollider(flat).Dynamic();
        sizes.Child("Empty hull").HullCollider(new Mesh()).Dynamic();
        var ball = new SceneObject("Ball").At(0, 3, 0).SphereCollider(0.3f).Dynamic().Require<Body>();

        Seconds(2);
        // The query results are dropped on purpose: reaching the end without an exception is what
        // counts, for these calls and for the collider loop below.
        Physics.Raycast(new Vector3(0, 5, 0), Vector3.Down, out _);
        Physics.OverlapSphere(Vector3.Zero, 3);
        Physics.SphereCast(new Vector3(0, 5, 0), 0.5f, Vector3.Down, out _);
        foreach (var collider in sizes.GetAllInChildren<Collider>())
        {
            collider.ClosestPoint(Vector3.One);
            _ = collider.Bounds;
        }

        // The ball is the one ordinary body in the scene, and falls towards the origin where the
        // bad shapes could pass a bad number on to it.
        Assert.True(ball.Position.AllFinite);
    }

    [Fact]
    public void A_collider_can_shrink_to_nothing_and_grow_back_live()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(20, 1, 20);
        var crate = new SceneObject("Crate").At(0, 0.5f, 0).BoxCollider(1, 1, 1).Dynamic();
        Seconds(1);

        crate.Transform.LocalScale = Vector3.Zero;
        Seconds(0.5f);
        crate.Transform.LocalScale = Vector3.One;
        // The scale is sound again by now, so the second round tests the collider's own size, with
        // one negative and one zero side.
        crate.Get<BoxCollider>()!.Size = new Vector3(-2, 0, 1);
        Seconds(0.5f);
        crate.Get<BoxCollider>()!.Size = Vector3.One;
        // The crate may have sunk while it had no extent, so it is lifted clear of the floor
        // before the last fall. The 1.5 units down take about 0.55 seconds, well within the two
        // allowed.
        crate.Require<Body>().Position = new Vector3(0, 2, 0);
        Seconds(2);

        AssertNear(0.5f, crate.Transform.Position.Y, 0.02f);
    }
}
