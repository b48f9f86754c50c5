/*
 * On each collision, gathers the colliders in a sphere around its own body and pushes the bodies
 * they belong to straight away from its centre.
 */
namespace ZizFramework.Utilities;

/// <summary>Whenever its body hits something, pushes the bodies around it away, once for each of their colliders in range.</summary>
public sealed class AddForceOnCollision : Component, ICollisionEnter, IDrawGizmos
{
    public Body MyRigidbody = null!;
    public float ForceAmount = 100;
    public ForceMode ForceMode = ForceMode.Impulse;
    public bool UseCastMask;
    public LayerMask CastMask;
    public float CastSphereRadius = 2;
    public bool IgnoreSelf = true;

    public void OnCollisionEnter(Collision collision)
    {
        var center = MyRigidbody.Position;
        foreach (var collider in Physics.OverlapSphere(center, CastSphereRadius, UseCastMask ? CastMask : LayerMask.Everything))
        {
            // The direction is normalized, so a body at the rim is pushed as hard as a near one.
            // The sphere is centred on this body and can find its own colliders, which IgnoreSelf
            // leaves out.
            if (collider.TryGetInParents(out Body? body) && !(IgnoreSelf && body == MyRigidbody))
                body.AddForce((body.Position - center).Normalized * ForceAmount, ForceMode);
        }
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.DrawWireSphere(MyRigidbody.Position, CastSphereRadius);
    }

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);
}
