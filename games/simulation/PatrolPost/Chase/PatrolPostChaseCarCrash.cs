namespace ZizGames.Simulation.PatrolPost;

/// <summary>Traffic that the police car hits is knocked off the road: spun, and thrown forward when hit from behind.</summary>
public sealed class PatrolPostChaseCarCrash : Component, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.SceneObject;
        if (other.Tag != PatrolPostChasedCar.ObstacleTag)
            return;

        var own = Transform;
        Log.Info($"Police car hit traffic at {collision.RelativeVelocity}.");
        var body = other.Add(new Body { Drag = 0.3f });
        if (own.Position.Z < other.Transform.Position.Z)
            body.AddExplosionForce(Random.Range(500, 1000), collision.Point, 10);
        var spin = Random.Range(50, 100);
        body.AddTorque(new(0, own.Position.X > other.Transform.Position.X ? -spin : spin, 0), ForceMode.Impulse);
        var road = own.Parent;
        if (road != null)
            other.Transform.SetParent(road.Parent);
        other.Tag = SceneObject.Untagged;
    }
}
