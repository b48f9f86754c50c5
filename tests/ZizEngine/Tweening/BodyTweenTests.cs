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
        Assert.True(crate.Transform.Position.X > 4.4f);
    }
}
