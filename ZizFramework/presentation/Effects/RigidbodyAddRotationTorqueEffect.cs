/*
 * Applies a configured torque to a body, on request or on each enable.
 */
namespace ZizFramework.Presentation;

/// <summary>Spins a body about its own axes.</summary>
public sealed class RigidbodyAddRotationTorqueEffect : Component
{
    public Body Rigidbody = null!;
    /// <summary>
    /// Used as a torque: its direction is the spin axis in the body's space, its length the
    /// strength.
    /// </summary>
    public Vector3 Force;
    public ForceMode ForceMode = ForceMode.Impulse;
    public bool ExecuteInEnable;

    public void Execute() => Rigidbody.AddRelativeTorque(Force, ForceMode);

    protected override void OnAdded() => this.Fill(ref Rigidbody);

    protected override void WhenEnabled()
    {
        if (ExecuteInEnable)
            Execute();
    }
}
