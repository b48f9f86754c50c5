namespace ZizFramework.Utilities;

/// <summary>Pulls a body with a gravity of its own, on top of the world's.</summary>
public sealed class ConstantGravityForce : Component
{
    private Body _myRigidbody = null!;

    /// <summary>Whether <see cref="Gravity"/> starts out as the world's, times <see cref="GravityScale"/>.</summary>
    public bool UsePhysicsGravity = true;

    public float GravityScale = 1;
    public Vector3 Gravity = new(0, -9.81f, 0);

    public Body MyRigidbody { set => _myRigidbody = value; }

    protected override void OnAdded() => FillFromSelf(ref _myRigidbody);

    protected override void WhenCreated()
    {
        FillFromSelf(ref _myRigidbody);
        if (UsePhysicsGravity)
            Gravity = Physics.Gravity * GravityScale;
    }

    protected override void FixedUpdate()
    {
        if (_myRigidbody != null && !_myRigidbody.IsKinematic)
            _myRigidbody.AddForce(Gravity, ForceMode.Acceleration);
    }
}
