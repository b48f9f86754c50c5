namespace ZizFramework.Presentation;

/// <summary>Raises its event when the body is hit while it moves or turns faster than its thresholds.</summary>
public sealed class RigidbodyCollisionTracker : Component, ICollisionEnter
{
    public Body MyRigidbody = null!;

    /// <summary>Units per second.</summary>
    public float VelocityThreshold = 0.1f;

    /// <summary>Radians per second.</summary>
    public float AngularVelocityThreshold = 0.1f;

    public readonly WiredEvent OnContactAboveThreshold = new();

    public void OnCollisionEnter(Collision collision)
    {
        if (MyRigidbody.Velocity.LengthSquared() > VelocityThreshold * VelocityThreshold
            || MyRigidbody.AngularVelocity.LengthSquared() > AngularVelocityThreshold * AngularVelocityThreshold)
            OnContactAboveThreshold.Raise();
    }

    protected override void OnAdded() => this.Fill(ref MyRigidbody);
}
