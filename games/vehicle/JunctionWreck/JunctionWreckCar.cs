namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>The force car: pushed along its heading every physics step and held to a top speed.</summary>
public sealed class JunctionWreckCar : Component
{
    public Body MyRigidbody = null!;

    /// <summary>Along the heading, every step, in <see cref="ForceMode"/>.</summary>
    public float Force = 100;

    public ForceMode ForceMode = ForceMode.VelocityChange;
    public bool CanUpdate = true;
    public float MaxVelocity = 5;

    /// <summary>The velocity read at the last step.</summary>
    public Vector3 DebugVelocity;

    public float DebugVelocityMagnitude;

    public void Stop()
    {
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
        MyRigidbody.AngularDrag = 0;
    }

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);

    protected override void FixedUpdate()
    {
        if (!CanUpdate || MyRigidbody == null)
            return;

        DebugVelocity = MyRigidbody.Velocity;
        DebugVelocityMagnitude = DebugVelocity.Length();
        MyRigidbody.AddForce(MyRigidbody.Rotation * Vector3.Forward * Force, ForceMode);
        if (MyRigidbody.Velocity.Length() > MaxVelocity)
            MyRigidbody.Velocity = MyRigidbody.Velocity.Normalized * MaxVelocity;
    }
}
