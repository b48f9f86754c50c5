/*
 * Sets simulated bodies against results worked out by hand. Each test builds a small scene,
 * advances it with the stepping helpers of EngineTest and compares what comes out with a formula
 * evaluated beside it. Free flight repeats the integrator's own arithmetic and so is held to
 * 0.001, while sliding, bouncing and swinging are compared with continuous mechanics and get
 * margins of a few percent up to 15.
 */
namespace ZizEngine.Tests.Mechanics;

/// <summary>Scenes whose outcome is known from mechanics: flight, friction, rebound and swing.</summary>
public sealed class MotionTests : EngineTest
{
    /// <summary>
    /// Must equal the engine's fixed step in seconds, since the flight loop and the timing of
    /// pendulum crossings both build on it.
    /// </summary>
    private const float Step = 0.02f;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void Free_flight_follows_the_step_rule_within_a_millimetre(float drag)
    {
        var start = new Vector3(0, 10, 0);
        var launch = new Vector3(4, 12, -2);
        var body = new SceneObject("Shell").At(start).SphereCollider(0.2f).Dynamic(drag: drag).Require<Body>();
        body.Velocity = launch;

        Steps(100);

        var (position, velocity) = (start, launch);
        for (var i = 0; i < 100; i++)
        {
            // Gravity comes first, then drag, and the position uses the new velocity. Moving by
            // the old velocity would miss by about 0.39 after 100 steps without drag, far beyond
            // the tolerance.
            velocity = (velocity + Physics.Gravity * Step) * (1 - drag * Step);
            position += velocity * Step;
        }

        AssertNear(position, body.Position, 0.001f);
        AssertNear(velocity, body.Velocity, 0.001f);
    }

    [Theory]
    [InlineData(25f, false)]
    [InlineData(35f, true)]
    public void A_box_of_friction_0_6_holds_on_a_gentle_slope_and_slides_on_a_steep_one(float degrees, bool slides)
    {
        // Friction 0.6 holds up to atan 0.6, about 31 degrees, so 25 and 35 lie on either side.
        var tilt = Quaternion.Euler(0, 0, degrees);
        new SceneObject("Slope").Turned(tilt).BoxCollider(30, 1, 6).WithSurface(new Surface(0.6f));
        // Half the slope's thickness plus half the box makes 1, so the box starts in touch and
        // does not drop.
        var start = tilt * new Vector3(0, 1, 0);
        var box = new SceneObject("Box").At(start).Turned(tilt).BoxCollider(1, 1, 1).WithSurface(new Surface(0.6f)).Dynamic().Require<Body>();

        Seconds(2);

        var travelled = Vector3.Distance(start, box.Position);
        if (!slides)
        {
            Assert.True(travelled < 0.01f, $"It crept {travelled}.");
            return;
        }

        // a = g (sin a - mu cos a), from rest: d = a t^2 / 2.
        var radians = float.DegreesToRadians(degrees);
        // At 35 degrees this gives about 0.81 of acceleration and 1.61 of travel in the 2 seconds.
        var expected = 9.81f * (MathF.Sin(radians) - 0.6f * MathF.Cos(radians)) * 2 * 2 / 2;
        Assert.True(MathF.Abs(travelled - expected) < expected * 0.15f, $"It slid {travelled}, not {expected}.");
    }

    [Fact]
    public void A_ball_of_bounce_0_8_returns_to_64_percent_of_its_height()
    {
        new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(10, 1, 10).WithSurface(Surface.Bouncy(0.8f));
        const float radius = 0.25f, drop = 4;
        var ball = new SceneObject("Ball").At(0, drop + radius, 0).SphereCollider(radius).WithSurface(Surface.Bouncy(0.8f)).Dynamic().Require<Body>();

        PlayUntil(() => ball.Velocity.Y > 0);
        var peak = 0f;
        for (var i = 0; i < 120 && ball.Velocity.Y >= 0; i++)
        {
            Steps();
            peak = MathF.Max(peak, ball.Position.Y - radius);
        }

        var share = peak / drop;
        // Height goes with the square of speed: 0.8 * 0.8 = 0.64, with room for the step size.
        Assert.InRange(share, 0.60f, 0.68f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_pendulum_swings_with_its_period_within_3_percent(float length)
    {
        const float radius = 0.1f, amplitude = 10;
        var start = Quaternion.Euler(0, 0, amplitude) * new Vector3(0, -length, 0);
        var bob = new SceneObject("Bob").At(start).SphereCollider(radius).Dynamic();
        // The bob itself is not turned, so the local anchor -start lies at the world origin.
        bob.Add(new HingeJoint { Anchor = -start, Axis = Vector3.UnitZ });
        var body = bob.Require<Body>();
        body.AngularDrag = 0;

        // A solid ball on a light rod: T = 2 pi sqrt(I / (m g L)), I = m L^2 + 2/5 m r^2, lengthened by a sixteenth of the squared amplitude.
        var inertia = length * length + 0.4f * radius * radius;
        var angle = float.DegreesToRadians(amplitude);
        var expected = MathF.Tau * MathF.Sqrt(inertia / (9.81f * length)) * (1 + angle * angle / 16);

        var crossings = new List<float>();
        var last = body.Position.X;
        for (var step = 0; step < 1000 && crossings.Count < 5; step++)
        {
            Steps();
            var now = body.Position.X;
            // A change of sign is timed between steps: from 0.03 to -0.01 the crossing lies a
            // quarter of a step back.
            if (MathF.Sign(now) != MathF.Sign(last))
                crossings.Add(Time.Elapsed - Step * now / (now - last));
            last = now;
        }

        // Neighbouring crossings are half a period apart, hence the doubling.
        var period = (crossings[^1] - crossings[0]) / (crossings.Count - 1) * 2;
        Assert.True(MathF.Abs(period - expected) < expected * 0.03f, $"The period was {period} s, not {expected} s.");
    }
}
