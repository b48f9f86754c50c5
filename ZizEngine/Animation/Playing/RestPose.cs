/*
 * Applies a channel's value on top of a bone's stored rest pose rather than its current one, so
 * that writing every frame does not add up.
 */
namespace ZizEngine.Animation;

/// <summary>A bone's local pose before any clip touched it.</summary>
internal record struct RestPose(Transform Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public readonly void Write(Channel channel, Vector4 value)
    {
        if (channel == Channel.Rotation)
            Bone.LocalRotation = Rotation * value.AsQuaternion();
        else if (channel == Channel.Position)
            Bone.LocalPosition = Position + value.AsVector3();
        else
            Bone.LocalScale = Scale * value.AsVector3();
    }
}
