namespace ZizFramework.Utilities;

/// <summary>Sets the world's gravity when it is created.</summary>
public sealed class GravityRuntimeManager : Component
{
    public float GravityScale = -9.81f;
    public Vector3 GravityVector = Vector3.Up;

    public void SetGravity() => Physics.Gravity = GravityScale * GravityVector;

    protected override void WhenCreated() => SetGravity();
}
