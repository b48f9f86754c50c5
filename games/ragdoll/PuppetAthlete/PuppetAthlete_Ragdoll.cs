using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// The athlete's and every enemy's ragdoll: the puppet's, thrown with a velocity as it goes limp, and losing the ball it carries,
/// which flies on with the same velocity.
/// </summary>
public sealed class PuppetAthlete_Ragdoll : PuppetMall_Ragdoll
{
    /// <summary>How many of the listed bodies the throw reaches: a figure's eleven main bones.</summary>
    public const int ThrownBones = 11;

    public Transform? Ball;

    /// <summary>Lets the bones go and throws them, and the ball, with the velocity given. Once.</summary>
    public void Die(Vector3 direction)
    {
        if (IsDead)
            return;

        Die();
        if (Ball != null)
            ThrowBall(Ball, direction);

        var count = Math.Min(ThrownBones, RagdollRigidbodies.Count);
        for (var i = 0; i < count; i++)
        {
            var bone = RagdollRigidbodies[i];
            bone.Velocity = direction;
            if (Ball == null)
                continue;

            foreach (var collider in bone.GetAll<Collider>())
                collider.IsTrigger = false;
        }
    }

    /// <summary>Drops the ball beside the character, at rest on the ground.</summary>
    public void LeaveBall()
    {
        if (Ball == null)
            return;

        var parent = Transform.Parent;
        Ball.SetParent(parent != null ? parent.Parent : null);
        var at = Ball.Position;
        Ball.Position = at with { Y = 0.1f };
    }

    private void ThrowBall(Transform ball, Vector3 direction)
    {
        ball.SetParent(Transform.Parent);
        var body = ball.SceneObject.GetOrAdd<Body>();
        body.IsKinematic = false;
        body.Velocity = direction;
        var shape = ball.SceneObject.GetOrAdd<MeshCollider>();
        shape.Convex = true;
        shape.Enabled = true;
    }
}
