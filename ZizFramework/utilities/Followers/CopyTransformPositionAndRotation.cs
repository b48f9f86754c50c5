namespace ZizFramework.Utilities;

/// <summary>Takes another transform's world pose in each late update.</summary>
public sealed class CopyTransformPositionAndRotation : Component
{
    public Transform Source { get; set; } = null!;

    protected override void LateUpdate() => Transform.SetPose(Source.Position, Source.Rotation);
}
