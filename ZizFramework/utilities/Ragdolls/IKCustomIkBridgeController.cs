namespace ZizFramework.Utilities;

/// <summary>Lets a wired event move the point that a chain reaches for.</summary>
public sealed class IKCustomIkBridgeController : Component
{
    public ChainIK IK = null!;
    public Transform TargetTransform = null!;

    public void SetTargetPosition(Vector3 targetPosition) => IK.TargetPosition = targetPosition;

    public void SetTargetPositionFromTransform() => SetTargetPosition(TargetTransform.Position);
}
