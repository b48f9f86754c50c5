/*
 * Pins down the rules of a single body: what happens to velocity on a switch of kind, when pushes
 * are used up, what a teleport and a move each change, what locks and the spin cap bind, and when
 * a sleeper wakes. Most scenes switch gravity off so that the expected numbers follow from the
 * pushes alone. The arithmetic rests on a step of 0.02 seconds, so 50 steps are one second. Tests
 * that push steadily borrow the Pusher component from ContactTests.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>How bodies take velocities, pushes, moves and switches of kind.</summary>
public sealed class BodyRuleTests : EngineTest
{
    [Fact]
    public void Turning_kinematic_zeroes_the_velocity_and_one_written_meanwhile_holds_when_it_is_turned_back()
    {
        var body = new SceneObject("Puck").SphereCollider(0.5f).Dynamic(gravity: false).Require<Body>();
        body.Velocity = new Vector3(3, 0, 0);
        Steps(5);

        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.Velocity);
        // A velocity written while the body is kinematic is stored but moves nothing, as the
        // unchanged position after ten steps shows.
        body.Velocity = new Vector3(0, 0, 2);
        var held = body.Position;
        Steps(10);
        AssertNear(held, body.Position);

        body.IsKinematic = false;
        Steps(50);
        // The stored 2 units a second act from the release on: 50 steps of 0.02 seconds give 2
        // units along z.
        AssertNear(held + new Vector3(0, 0, 2), body.Position, 0.001f);
    }

    [Fact]
    public void Pushes_add_up_until_the_next_step_and_count_from_the_call_that_made_the_body()
    {
        // No step runs between making the body and pushing it, so the pushes have to be kept until
        // the first one.
        var heavy = new SceneObject("Heavy").SphereCollider(0.5f).Dynamic(mass: 2, gravity: false).Require<Body>();
        heavy.AddForce(new Vector3(10, 0, 0));
        heavy.AddForce(new Vector3(10, 0, 0));
        heavy.AddForce(new Vector3(0, 0, 4), ForceMode.Impulse);
        heavy.AddForce(new Vector3(0, 1, 0), ForceMode.VelocityChange);
        heavy.AddForce(new Vector3(0, 0, 50), ForceMode.Acceleration);

        Steps();

        // 20 N on 2 kg for one step, 4 N s on 2 kg, 1 m/s, and 50 m/s^2 for one step.
        AssertNear(new Vector3(10 * 0.02f, 1, 2 + 50 * 0.02f), heavy.Velocity);
        Steps();
        // Velocity is unchanged by a second step, so the pushes were spent in the first. Had the
        // lasting ones stayed, x would grow by 0.2 and z by 1.
        AssertNear(new Vector3(0.2f, 1, 3), heavy.Velocity);
    }

    [Fact]
    public void Writing_the_transform_teleports_keeps_the_velocity_and_queries_see_it_at_once()
    {
        var body = new SceneObject("Ball").SphereCollider(0.5f).Dynamic(gravity: false).Require<Body>();
        body.Velocity = new Vector3(1, 0, 0);
        Steps(2);

        body.Transform.Position = new Vector3(0, 0, 20);

        // No step lies between the write and these queries, so the ray has to find the ball at its
        // new place and the sphere has to find its old place empty.
        Assert.True(Physics.Raycast(new Vector3(0, 5, 20), Vector3.Down, out var hit) && hit.Body == body);
        Assert.False(Physics.CheckSphere(Vector3.Zero, 1.5f));
        Steps(50);
        // One second at the old velocity adds 1 in x to the place written, which shows that the
        // teleport did not stop the ball.
        AssertNear(new Vector3(1, 0, 20), body.Position, 0.001f);
    }

    [Fact]
    public void Moves_compose_before_the_step_and_a_dynamic_move_keeps_its_velocity_and_is_held_by_walls()
    {
        new SceneObject("Wall").At(3, 0, 0).BoxCollider(1, 4, 4);
        var body = new SceneObject("Crate").BoxCollider(1, 1, 1).Dynamic(gravity: false).Require<Body>();
        body.Velocity = new Vector3(0, 0, 1);
        Steps();

        body.MovePosition(body.Position + new Vector3(0.5f, 0, 0));
        // Position already includes the move asked for on the line before, so the two halves add
        // up to 1 instead of the second replacing the first.
        body.MovePosition(body.Position + new Vector3(0.5f, 0, 0));
        Assert.Equal(1, body.Position.X, 0.001f);
        body.MoveRotation(Quaternion.Euler(0, 30, 0));
        Steps();
        // After the step the transform's stepped pose must show what was asked for, with the
        // velocity of 1 along z untouched by it.
        Assert.Equal(1, body.Transform.SteppedPosition.X, 0.001f);
        AssertNear(30, body.Transform.SteppedRotation.EulerAngles.Y, 0.01f);
        AssertNear(1, body.Velocity.Z, 0.001f);

        // Twenty moves of 0.5 would carry the crate 10 units, far beyond the wall, whose near face
        // is at 3 - 0.5 = 2.5.
        for (var i = 0; i < 20; i++)
        {
            body.MovePosition(body.Position + new Vector3(0.5f, 0, 0));
            Steps();
        }

        // A crate meeting the wall squarely would stop with its centre at 2.0; the limit of 2.05
        // leaves 0.05 for overlap.
        Assert.True(body.Position.X < 2.5f - 0.45f, $"It went into the wall to {body.Position.X}.");
    }

    /// <summary>It meets what it moves into as a body in motion, sharing the move by mass, rather than sinking into it and creeping.</summary>
    [Theory]
    [InlineData("box", 1, 7.4f)]
    [InlineData("ball", 1, 7.4f)]
    [InlineData("box", 5, 6.5f)]
    public void A_dynamic_move_each_step_pushes_a_dynamic_body_along_without_sinking_into_it(string shape, float crateMass, float leastSpeed)
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(6, 1, 80);
        var crate = new SceneObject("Crate").At(0, 0.5f, 3).BoxCollider(1, 1, 1).Dynamic(mass: crateMass).Require<Body>();
        // Rotation is locked so that the push cannot tip the box or roll the ball, which would
        // change the distance between the centres.
        var mover = new SceneObject("Mover").At(0, 0.5f, 0);
        (shape == "box" ? mover.BoxCollider(1, 1, 1) : mover.SphereCollider(0.5f)).Dynamic(locks: BodyLocks.Rotation).Add(new ContactTests.Pusher { Speed = 8 });
        var body = mover.Require<Body>();

        // The gap of 2 units closes in 0.25 seconds at speed 8, so the measured second starts with
        // mover and crate already in contact.
        Seconds(0.6f);
        var from = body.Position.Z;
        Seconds(1);

        Assert.True(body.Position.Z - from >= leastSpeed, $"It was held up: {body.Position.Z - from} units in a second.");
        // Both shapes reach 0.5 from their centres, so touching means a distance of 1, and 0.02 of
        // overlap is allowed.
        Assert.True(crate.Position.Z - body.Position.Z > 0.98f, $"It sank into the crate: {body.Position} against {crate.Position}.");
        // Moving by MovePosition must not build up a velocity, or the mover would coast on when
        // the moves stop.
        AssertNear(0, body.Velocity.Z, 0.05f);
    }

    [Fact]
    public void A_kinematic_move_pushes_what_is_in_its_way()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(40, 1, 40);
        var crate = new SceneObject("Crate").At(2, 0.5f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        var paddle = new SceneObject("Paddle").At(0, 0.5f, 0).BoxCollider(0.4f, 1, 3).Kinematic();
        paddle.Add(new ContactTests.Pusher { Speed = 3, Along = Vector3.UnitX });

        Seconds(2);

        var paddleX = paddle.Require<Body>().Position.X;
        // Centres are 0.2 + 0.5 = 0.7 apart when the two touch; the limit of 0.58 still tells
        // pushing from passing through.
        Assert.True(crate.Position.X > paddleX + 0.6f - 0.02f, "The paddle passed into the crate.");
        // The paddle covers 6 units in two seconds, so a crate that started at 2 must have been
        // carried along to get past 5.
        Assert.True(crate.Position.X > 5);
    }

    [Fact]
    public void Locks_and_the_spin_cap_hold_against_the_simulation_but_not_against_code()
    {
        new SceneObject("Ramp").Turned(0, 0, 30).BoxCollider(20, 1, 20);
        // The ramp is tilted about z, so the sled would slide along x and tilt with the slope:
        // just what the locks forbid.
        var sled = new SceneObject("Sled").At(0, 3, 0).BoxCollider(1, 1, 1).Dynamic(locks: BodyLocks.PositionX | BodyLocks.Rotation).Require<Body>();
        var spinner = new SceneObject("Spinner").At(50, 0, 0).SphereCollider(0.5f).Dynamic(gravity: false).Require<Body>();
        (spinner.AngularVelocity, spinner.AngularDrag) = (new Vector3(0, 30, 0), 0);

        Seconds(2);

        AssertNear(0, sled.Position.X, 0.001f);
        AssertNear(Quaternion.Identity.EulerAngles, sled.Rotation.EulerAngles, 0.01f);
        // With the drag at 0 nothing but the cap can bring the spin from 30 down to 7.
        AssertNear(7, spinner.AngularVelocity.Length(), 0.01f);
        sled.Position = new Vector3(4, 5, 0);
        // The same axis that the lock held against the ramp takes a position written by code.
        Assert.Equal(4, sled.Position.X);
    }

    [Fact]
    public void An_explosion_pushes_away_from_its_centre_fading_to_nothing_at_its_radius()
    {
        Body Crate(float x) => new SceneObject("Crate").At(x, 0, 0).BoxCollider(1, 1, 1).Dynamic(gravity: false).Require<Body>();
        var (near, far, outside) = (Crate(2), Crate(4), Crate(9));

        // VelocityChange leaves mass out of it, so the result depends on distance only. The third
        // crate's near face is 8.5 away, beyond the radius of 7.
        foreach (var body in new[] { near, far, outside })
            body.AddExplosionForce(10, Vector3.Zero, 7, mode: ForceMode.VelocityChange);
        Steps();

        // The nearest points lie 1.5 and 3.5 from the centre of a blast of radius 7.
        AssertNear(10 * (1 - 1.5f / 7), near.Velocity.X, 0.01f);
        AssertNear(10 * (1 - 3.5f / 7), far.Velocity.X, 0.01f);
        Assert.Equal(Vector3.Zero, outside.Velocity);
    }

    [Fact]
    public void Sleep_can_be_read_and_a_touch_wakes_the_sleeper()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(40, 1, 40);
        var crate = new SceneObject("Crate").At(0, 0.5f, 0).BoxCollider(1, 1, 1).Dynamic().Require<Body>();
        PlayUntil(() => crate.IsSleeping, seconds: 3);
        // The ball is made only after the crate has fallen asleep, so its arrival is what does the
        // waking.
        var ball = new SceneObject("Ball").At(-3, 0.5f, 0).SphereCollider(0.3f).Dynamic().Require<Body>();
        ball.Velocity = new Vector3(8, 0, 0);

        PlayUntil(() => !crate.IsSleeping, seconds: 2);
        Seconds(0.5f);

        Assert.True(crate.Position.X > 0.05f);
    }
}
