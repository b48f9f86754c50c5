/*
 * Checks which trigger and collision notices arrive when shapes come into touch, as logged by
 * Recorder components. The pair table builds both sides with Side, which gives the one placed away
 * from the origin an Approach that carries it to the other in the manner of its kind. The
 * remaining tests build their scenes by hand and cover ignored layers and pairs, the order of
 * enter, stay and exit, contact data and sleeping bodies. Logs are read after stepping, and
 * cleared between phases where a single change is to be seen alone.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Which meetings are reported, as what, and to whom.</summary>
public sealed class NoticeTests : EngineTest
{
    /// <summary>
    /// Decides two things: the body that Side builds, and the way Approach moves it.
    /// </summary>
    public enum Kind
    {
        /// <summary>No body; the side that approaches is moved by writing its transform.</summary>
        Static,
        /// <summary>
        /// Moved through MovePosition, unlike Moved.
        /// </summary>
        Kinematic,

        /// <summary>Kinematic, and asks to hear of contacts with what cannot be pushed.</summary>
        Reporting,
        /// <summary>
        /// Driven by its velocity, so solid contacts can stop it.
        /// </summary>
        Dynamic,
        /// <summary>
        /// A dynamic body put to sleep by Side. The table uses it for the waiting side A, as
        /// Approach has no branch meant for it.
        /// </summary>
        Sleeping,

        /// <summary>Kinematic, moved by writing its transform.</summary>
        Moved,
    }

    /// <summary>
    /// The rows follow one rule. If either side is a trigger, TriggerEnter is expected whatever the
    /// bodies are. Two solids give CollisionEnter when one of them is dynamic, asleep or not, or is
    /// Reporting, and otherwise nothing.
    /// </summary>
    [Theory]
    [InlineData(Kind.Static, true, Kind.Dynamic, false, "TriggerEnter")]
    [InlineData(Kind.Static, true, Kind.Kinematic, false, "TriggerEnter")]
    [InlineData(Kind.Static, true, Kind.Moved, false, "TriggerEnter")]
    [InlineData(Kind.Static, true, Kind.Static, false, "TriggerEnter")]
    [InlineData(Kind.Static, false, Kind.Static, true, "TriggerEnter")]
    [InlineData(Kind.Static, true, Kind.Static, true, "TriggerEnter")]
    [InlineData(Kind.Static, true, Kind.Kinematic, true, "TriggerEnter")]
    [InlineData(Kind.Static, false, Kind.Kinematic, true, "TriggerEnter")]
    [InlineData(Kind.Static, false, Kind.Moved, true, "TriggerEnter")]
    [InlineData(Kind.Kinematic, false, Kind.Kinematic, true, "TriggerEnter")]
    [InlineData(Kind.Sleeping, false, Kind.Kinematic, true, "TriggerEnter")]
    [InlineData(Kind.Sleeping, false, Kind.Moved, true, "TriggerEnter")]
    [InlineData(Kind.Sleeping, true, Kind.Moved, false, "TriggerEnter")]
    [InlineData(Kind.Static, false, Kind.Dynamic, false, "CollisionEnter")]
    [InlineData(Kind.Dynamic, false, Kind.Dynamic, false, "CollisionEnter")]
    [InlineData(Kind.Sleeping, false, Kind.Dynamic, false, "CollisionEnter")]
    [InlineData(Kind.Sleeping, false, Kind.Kinematic, false, "CollisionEnter")]
    [InlineData(Kind.Static, false, Kind.Kinematic, false, null)]
    [InlineData(Kind.Kinematic, false, Kind.Moved, false, null)]
    [InlineData(Kind.Static, false, Kind.Reporting, false, "CollisionEnter")]
    [InlineData(Kind.Kinematic, false, Kind.Reporting, false, "CollisionEnter")]
    [InlineData(Kind.Static, false, Kind.Static, false, null)]
    public void Each_pair_reports_to_both_sides_and_both_objects_of_each(Kind a, bool aIsTrigger, Kind b, bool bIsTrigger, string? expected)
    {
        var (bodyA, colliderA) = Side("A", a, aIsTrigger, Vector3.Zero);
        var (bodyB, colliderB) = Side("B", b, bIsTrigger, new Vector3(3, 0, 0));
        // The unit boxes still stand well apart, so a notice here would come from creation and not
        // from touch.
        Steps(2);
        Assert.Empty(colliderA.Heard.Concat(colliderB.Heard));

        // At 0.2 a step, B touches after about 10 steps and arrives after about 13, so 30 leave
        // room.
        Steps(30);

        // A static collider's parent is no body, and hears nothing.
        foreach (var (recorder, other, hears) in new[] { (colliderA, "B", true), (bodyA, "B", a != Kind.Static), (colliderB, "A", true), (bodyB, "A", b != Kind.Static) })
        {
            // The first entry alone is compared, because stay notices may follow it. The name
            // heard is that of the child holding the collider, "B" and not "B body".
            if (expected is null || !hears)
                Assert.Empty(recorder.Heard);
            else
                Assert.Equal($"{expected} {other}", recorder.Heard.FirstOrDefault());
        }
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_meet_nor_hear()
    {
        Physics.IgnoreLayers(3, 4);
        var (_, zone) = Side("Z", Kind.Static, true, Vector3.Zero);
        var (_, wall) = Side("A", Kind.Static, false, Vector3.Zero);
        var (body, mover) = Side("B", Kind.Dynamic, false, new Vector3(3, 0, 0));
        // Side takes no layer, so the layers are set here, before the first step can pair
        // anything.
        zone.SceneObject.OnLayer(3);
        wall.SceneObject.OnLayer(3);
        mover.SceneObject.OnLayer(4);

        Steps(40);

        Assert.Empty(zone.Heard.Concat(wall.Heard).Concat(mover.Heard).Concat(body.Heard));
        // Silence alone could mean that the mover never arrived. Standing near 0.5, inside the
        // wall's box, shows that it got there and was not stopped.
        AssertNear(0.5f, body.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_pair_told_to_ignore_each_other_keeps_to_it_while_pairs_of_destroyed_colliders_are_swept_away()
    {
        var zone = new SceneObject("Zone").BoxTrigger(2, 2, 2).With(new Recorder()).Get<Recorder>()!;
        var ignored = new SceneObject("Ignored").At(0, 0, 5).SphereCollider(0.5f).Kinematic();
        var met = new SceneObject("Met").At(0, 0, -5).SphereCollider(0.5f).Kinematic();
        Physics.IgnoreCollision(zone.Get<Collider>()!, ignored.Get<Collider>()!);
        Physics.IgnoreCollision(zone.Get<Collider>()!, met.Get<Collider>()!);
        // Takes back the line before, so Met must be heard while Ignored stays silent.
        Physics.IgnoreCollision(zone.Get<Collider>()!, met.Get<Collider>()!, ignore: false);
        // Each round leaves nine ignored pairs whose colliders are then destroyed, 180 in all.
        // Clearing them away must not lose the living pair of Zone and Ignored.
        for (var round = 0; round < 20; round++)
        {
            var limbs = new List<SceneObject>();
            for (var i = 0; i < 10; i++)
                limbs.Add(new SceneObject("Limb").At(20, 0, 0).SphereCollider(0.1f));
            for (var i = 1; i < limbs.Count; i++)
                Physics.IgnoreCollision(limbs[0].Get<Collider>()!, limbs[i].Get<Collider>()!);
            foreach (var limb in limbs)
                Entity.Destroy(limb);
            Frames();
        }

        ignored.Transform.Position = Vector3.Zero;
        met.Transform.Position = Vector3.Zero;
        Steps(2);

        // Stay notices are filtered out, since the second step may add one.
        Assert.Equal(["TriggerEnter Met"], zone.Heard.Where(static heard => heard.StartsWith("TriggerEnter", StringComparison.Ordinal)));
    }

    [Fact]
    public void Colliders_told_to_ignore_each_other_as_a_set_still_meet_what_is_outside_it_and_record_nothing_for_it()
    {
        var zone = new SceneObject("Zone").BoxTrigger(2, 2, 2).With(new Recorder()).Get<Recorder>()!;
        var limb = new SceneObject("Limb").At(0, 0, 5).SphereCollider(0.5f).Kinematic();
        var other = new SceneObject("Other").At(0, 0, -5).SphereCollider(0.5f).Kinematic();
        List<Collider> figure = [zone.Get<Collider>()!, limb.Get<Collider>()!];
        // Ignoring a whole set must allocate nothing, in contrast to noting down its pairs one by
        // one.
        Assert.Equal(0, Allocations.Of(() => Physics.IgnoreCollisionsAmong(figure)));

        // The limb stays with the zone's set, so the other set leaves the other collider and the zone meeting.
        Physics.IgnoreCollisionsAmong([limb.Get<Collider>()!, other.Get<Collider>()!]);
        // Both spheres now lie in the zone. Had the second call taken the limb out of the zone's
        // set, "TriggerEnter Limb" would be heard too.
        limb.Transform.Position = Vector3.Zero;
        other.Transform.Position = Vector3.Zero;
        Steps(2);

        Assert.Equal(["TriggerEnter Other"], zone.Heard.Where(static heard => heard.StartsWith("TriggerEnter", StringComparison.Ordinal)));
    }

    [Fact]
    public void Triggers_tell_enter_stay_and_exit_and_nothing_on_disable_but_exit_at_zero_scale()
    {
        var zone = new SceneObject("Zone").BoxTrigger(2, 2, 2).With(new Recorder()).Get<Recorder>()!;
        var visitor = new SceneObject("Visitor").At(0, 0, 5).SphereCollider(0.5f).Kinematic();
        Steps(2);
        visitor.Transform.Position = Vector3.Zero;
        Steps(3);
        // Three steps in touch give one entry each: the enter, then a stay for each further step.
        Assert.Equal(["TriggerEnter Visitor", "TriggerStay Visitor", "TriggerStay Visitor"], zone.Heard);

        zone.Heard.Clear();
        // A collider shrunk to nothing counts as having left, and the exit is told once although
        // two steps run.
        visitor.Transform.LocalScale = Vector3.Zero;
        Steps(2);
        Assert.Equal(["TriggerExit Visitor"], zone.Heard);

        // Restores the touch and clears its notices, so that the next phase starts from a pair
        // already met.
        visitor.Transform.LocalScale = Vector3.One;
        Steps(1);
        zone.Heard.Clear();
        visitor.Get<Collider>()!.Enabled = false;
        Steps(2);
        Assert.Empty(zone.Heard);

        // The pair was forgotten on disabling, so the same touch begins again with an enter and
        // not with a stay.
        visitor.Get<Collider>()!.Enabled = true;
        Steps(1);
        Assert.Equal("TriggerEnter Visitor", zone.Heard[0]);
    }

    [Fact]
    public void A_collision_tells_the_point_the_normal_towards_the_receiver_and_the_speed_of_impact()
    {
        var floor = new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(10, 1, 10).With(new Recorder()).Get<Recorder>()!;
        var ball = new SceneObject("Ball").At(0, 2, 0).SphereCollider(0.5f).Dynamic(gravity: false);
        var heard = ball.Add<Recorder>();
        Steps(2);
        // Gravity is off, so the ball still has exactly this speed when it reaches the floor's top
        // at height 0.
        ball.Require<Body>().Velocity = new Vector3(0, -4, 0);

        PlayUntil(() => heard.Collisions.Count > 0);

        var hit = heard.Collisions[0];
        AssertNear(Vector3.Up, hit.Normal);
        AssertNear(0, hit.Point.Y, 0.02f);
        // Relative velocity is the other's minus the receiver's: for the ball 0 - (-4) = 4
        // upwards, for the floor -4.
        AssertNear(new Vector3(0, 4, 0), hit.RelativeVelocity, 0.05f);
        AssertNear(Vector3.Down, floor.Collisions[0].Normal);
        AssertNear(new Vector3(0, -4, 0), floor.Collisions[0].RelativeVelocity, 0.05f);
    }

    [Fact]
    public void Resting_contact_does_not_flicker()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(10, 1, 10);
        // Starts 0.1 above the floor, so that a real landing comes before the rest.
        var crate = new SceneObject("Crate").At(0, 0.6f, 0).BoxCollider(1, 1, 1).Dynamic().With(new Recorder()).Get<Recorder>()!;

        Seconds(3);

        Assert.Equal(1, crate.Count("CollisionEnter"));
        Assert.Equal(0, crate.Count("CollisionExit"));
        // Three seconds are 150 steps, which leaves ample room for the short fall.
        Assert.True(crate.Count("CollisionStay") > 100);
    }

    [Fact]
    public void What_sleeps_in_touch_is_still_heard_staying_also_by_one_that_starts_listening_later()
    {
        var floor = new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(10, 1, 10);
        var zone = new SceneObject("Zone").At(0, 0.5f, 0).BoxTrigger(3, 3, 3);
        var crate = new SceneObject("Crate").At(0, 0.5f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        PlayUntil(() => crate.IsSleeping, seconds: 3);
        Seconds(1);

        // The recorders join when the crate is long asleep, so they missed the enter. They must
        // hear one stay a step from then on, and listening must not wake the crate.
        var (underneath, around) = (floor.Add(new Recorder()), zone.Add(new Recorder()));
        Steps(5);

        Assert.Equal(["CollisionStay Crate"], underneath.Heard.Distinct());
        Assert.Equal(5, underneath.Count("CollisionStay"));
        Assert.Equal(["TriggerStay Crate"], around.Heard.Distinct());
        Assert.Equal(5, around.Count("TriggerStay"));
        Assert.True(crate.IsSleeping);
    }

    /// <summary>
    /// Puts the body on a root and the collider on its child, with a recorder on each, so that a
    /// test can tell which of the two objects was told. For Static the root has no body at all.
    /// </summary>
    private static (Recorder Body, Recorder Collider) Side(string name, Kind kind, bool isTrigger, Vector3 at)
    {
        var root = new SceneObject($"{name} body").At(at);
        var shape = root.Child(name);
        _ = isTrigger ? shape.BoxTrigger(1, 1, 1) : shape.BoxCollider(1, 1, 1);
        var body = kind switch
        {
            Kind.Static => null,
            Kind.Kinematic or Kind.Moved => root.Kinematic().Require<Body>(),
            Kind.Reporting => root.Kinematic(reportsContacts: true).Require<Body>(),
            _ => root.Dynamic(gravity: false).Require<Body>(),
        };

        if (kind == Kind.Sleeping)
            body!.Sleep();
        // The origin marks the side that waits; any other place makes the side approach.
        if (at != Vector3.Zero)
            root.Add(new Approach { Kind = kind });
        return (root.Add<Recorder>(), shape.Add<Recorder>());
    }

    /// <summary>Brings its object to the origin, in the way that its kind is moved.</summary>
    private sealed class Approach : Component
    {
        public Kind Kind;

        protected override void FixedUpdate()
        {
            // Holds still at first, which lets the test check that nothing is heard before the
            // approach.
            if (Time.StepCount < 2)
                return;

            // The goal is 0.5 and not the origin, so the unit boxes end up overlapping by half and
            // stay in touch.
            var target = Maths.MoveTowards(Transform.Position, new Vector3(0.5f, 0, 0), 10 * Time.Delta);
            // Velocity moves it about 0.2 a step, which need not land on 0.5, so it stops once it
            // is at 0.6 or less. A static solid stops it near 1, and it goes on pressing.
            if (Kind == Kind.Dynamic)
                Get<Body>()!.Velocity = Transform.Position.X > 0.6f ? new Vector3(-10, 0, 0) : Vector3.Zero;
            else if (Kind is Kind.Kinematic or Kind.Reporting)
                Get<Body>()!.MovePosition(target);
            else
                Transform.Position = target;
        }
    }
}
