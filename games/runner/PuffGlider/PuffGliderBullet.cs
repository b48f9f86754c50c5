namespace ZizGames.Runner.PuffGlider;

/// <summary>What the balloon spits out: it flies straight on and knocks away the obstacle it strikes, and is gone at its first collision.</summary>
public sealed class PuffGliderBullet : Component, ICollisionEnter
{
    public Body Body = null!;

    /// <summary>World units per second, given at <see cref="Setup"/>.</summary>
    public Vector3 InitialVelocity = new(0, 0, 50);

    /// <summary>Knocks every obstacle around the point struck, and makes them harmless, rather than only the one it struck.</summary>
    public bool UseSphereOverlap;

    public float SphereRadius = 3;
    public LayerMask SphereLayerMask = LayerMask.Everything;
    public float ForceOnCollision = 500;
    public float ForceUp = 100;

    /// <summary>Thrown to the left or to the right at random, in sphere mode.</summary>
    public float RandomForceSideways = 250;

    public ForceMode ForceModeOnCollision = ForceMode.Impulse;
    public Vector2 HitRigidbodyRotationForceRange = new(50, 100);
    public bool UseOnCollisionDestroy = true;

    /// <summary>Raised with the bullet's position as it goes.</summary>
    public readonly EventVector3 OnBeforeDespawn = new();

    private readonly Collider[] _found = new Collider[16];

    public void Setup() => Body.Velocity = InitialVelocity;

    public void OnCollisionEnter(Collision collision)
    {
        Log.Info("bullet collision with " + collision.Collider.SceneObject.Name);
        if (collision.Collider.TryGetInParents(out PuffGliderObstacle? obstacle))
        {
            if (UseSphereOverlap)
                KnockAllAround(collision.Point);
            else
                Knock(obstacle, collision.Collider.Transform.Position);
        }

        if (!UseOnCollisionDestroy)
            return;

        OnBeforeDespawn.Raise(Transform.Position);
        Destroy(SceneObject);
    }

    /// <summary>Throws each obstacle within reach away from the bullet, up and to one side, spinning, and disarms it.</summary>
    private void KnockAllAround(Vector3 point)
    {
        var count = Physics.OverlapSphere(point, SphereRadius, _found, SphereLayerMask);
        for (var i = 0; i < count; i++)
        {
            if (!_found[i].TryGetInParents(out PuffGliderObstacle? obstacle))
                continue;

            var side = Random.Value < 0.5f ? 1 : -1;
            var force = (obstacle.Transform.Position - Transform.Position).Normalized * ForceOnCollision
                + Vector3.Up * ForceUp + Vector3.Right * (RandomForceSideways * side);
            obstacle.Body.AddForce(force, ForceModeOnCollision);
            var spin = Random.InsideUnitSphere * Random.Range(HitRigidbodyRotationForceRange.X, HitRigidbodyRotationForceRange.Y);
            obstacle.Body.AddTorque(spin, ForceModeOnCollision);
            obstacle.IsDeadly = false;
        }
    }

    /// <summary>Pushes only the obstacle struck, away from the bullet and up; it stays as deadly as it was.</summary>
    private void Knock(PuffGliderObstacle obstacle, Vector3 struck)
    {
        var force = (struck - Transform.Position).Normalized * ForceOnCollision + Vector3.Up * ForceUp;
        obstacle.Body.AddForce(force, ForceModeOnCollision);
    }
}
