namespace ZizFramework.Utilities;

/// <summary>Reports when a body's speed crosses a threshold. A speed right at it counts as higher.</summary>
public sealed class RigidbodyVelocityTracker : Component
{
    public Body MyRigidbody = null!;
    public float VelocityThreshold = 0.1f;
    public bool IsLower = true;
    public readonly WiredEvent OnHigherVelocityAchieved = new();
    public readonly WiredEvent OnLowerVelocityAchieved = new();

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);

    protected override void FixedUpdate()
    {
        var isLower = MyRigidbody.Velocity.LengthSquared() < VelocityThreshold * VelocityThreshold;
        if (isLower == IsLower)
            return;

        IsLower = isLower;
        (isLower ? OnLowerVelocityAchieved : OnHigherVelocityAchieved).Raise();
    }
}
