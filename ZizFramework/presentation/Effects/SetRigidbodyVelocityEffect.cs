/*
 * Overwrites a body's velocity with a given, zero or stored value, rather than adding to it.
 */
namespace ZizFramework.Presentation;

/// <summary>Sets a body's velocity.</summary>
public sealed class SetRigidbodyVelocityEffect : Component
{
    /// <summary>
    /// Must be assigned before a setter is called.
    /// </summary>
    public Body Rigidbody = null!;
    public Vector3 CustomVelocity;

    public void SetVelocity(Vector3 velocity) => Rigidbody.Velocity = velocity;

    public void SetVelocityToZero() => SetVelocity(Vector3.Zero);

    public void SetCustomVelocity() => SetVelocity(CustomVelocity);
}
