/*
 * Copies the chosen mode to the body's continuous flag when Execute is called; changing the mode
 * alone does not touch the body.
 */
namespace ZizFramework.Presentation;

/// <summary>Switches a body between plain and continuous collision detection.</summary>
public sealed class RigidbodySetCollisionDetectionModeEffect : Component
{
    public enum CollisionDetectionMode
    {
        Discrete,
        Continuous,
    }

    public Body? Rigidbody;
    public CollisionDetectionMode Mode = CollisionDetectionMode.Continuous;

    public void Execute()
    {
        if (Rigidbody != null)
            Rigidbody.Continuous = Mode == CollisionDetectionMode.Continuous;
    }

    /// <summary>
    /// Replaces a body set earlier; if the result is null, Execute does nothing.
    /// </summary>
    protected override void OnAdded() => Rigidbody = Get<Body>();
}
