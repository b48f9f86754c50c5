namespace ZizFramework.Presentation;

/// <summary>Pushes a body, optionally along its own axes.</summary>
public sealed class RigidbodyAddForceEffect : Component
{
    public Body Rigidbody = null!;
    public Vector3 Force;
    public ForceMode ForceMode = ForceMode.Impulse;

    /// <summary>The force is in the body's own space, scale included.</summary>
    public bool IsForceLocal;

    public bool ExecuteInEnable;

    public void Execute() => Rigidbody.AddForce(WorldForce, ForceMode);

    public void Execute(Transform at) => Rigidbody.AddForceAtPosition(WorldForce, at.Position, ForceMode);

    private Vector3 WorldForce => IsForceLocal ? Rigidbody.Transform.TransformVector(Force) : Force;

    protected override void OnAdded() => this.Fill(ref Rigidbody);

    protected override void WhenEnabled()
    {
        if (ExecuteInEnable)
            Execute();
    }
}
