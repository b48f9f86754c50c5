/*
 * Checks tweens that move a physics body and not its transform directly, so that it still takes
 * part in collisions and keeps its other motion. Both tests turn gravity off, leaving the tween
 * and the bodies' own motion.
 */
namespace ZizEngine.Tests.Tweening;

public sealed class BodyTweenTests : EngineTest
{
    [Fact]
    public void A_kinematic_body_glides_through_the_physics_and_pushes_what_is_in_its_way()
    {
        var mover = new SceneObject("Mover");
        mover.Add(new BoxCollider { Size = Vector3.One });
        var body = mover.Add(new Body { IsKinematic = true, UseGravity = false });
        var crate = new SceneObject("Crate").At(2.5f, 0, 0);
        crate.Add(new BoxCollider { Size = Vector3.One });
        crate.Add(new Body { UseGravity = false });

        body.TweenMovePosition(new Vector3(4, 0, 0), 0.5f).Eased(Ease.Linear);
        body.TweenMoveRotation(Quaternion.Euler(0, 90, 0), 0.5f);
        Seconds(1);

        AssertNear(new Vector3(4, 0, 0), mover.Transform.Position, 0.01f);
        AssertNear(90, mover.Transform.EulerAngles.Y, 0.1f);
        // The mover's front face ends at 4.5 and the crate's centre is half a unit behind its own
        // face, so a pushed crate is near 5 or beyond. Untouched, it would stay at 2.5.
        Assert.True(crate.Transform.Position.X > 4.4f);
    }

    /// <summary>Started anew each step, as a rolling ball is drawn to the middle, the slide across still arrives and the body keeps its speed along.</summary>
    [Fact]
    public void A_moving_body_slides_across_to_an_x_and_keeps_its_other_motion()
    {
        var ball = new SceneObject("Ball").At(3, 0, 0);
        ball.Add(new SphereCollider { Radius = 0.5f });
        var body = ball.Add(new Body { UseGravity = false, Velocity = new Vector3(0, 0, 4) });

        body.TweenPositionX(0, 1).Eased(Ease.Linear);
        Seconds(0.5f);
        AssertNear(1.5f, ball.Transform.Position.X, 0.1f);
        for (var step = 0; step < 60; step++)
        {
            body.TweenPositionX(0, 1);
            Seconds(0.02f);
        }

        Seconds(1);
        AssertNear(0, ball.Transform.Position.X, 0.05f);
        // The first and last waits give 1.5 s at speed 4, which is 6, so passing 8 needs the speed
        // kept through the restarts too.
        Assert.True(ball.Transform.Position.Z > 8);
        AssertNear(4, body.Velocity.Z, 0.01f);
    }
}
