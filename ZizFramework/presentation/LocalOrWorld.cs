/*
 * Reads and writes a transform's position or rotation in the space a flag picks, so that callers
 * needn't branch themselves. A value read with one flag has to be written back with the same flag,
 * or a local pose would be taken for a world pose.
 */
namespace ZizFramework.Presentation;

/// <summary>For components that let the scene choose between a transform's local and world pose.</summary>
internal static class LocalOrWorld
{
    extension(Transform transform)
    {
        public Vector3 PositionIn(bool isLocal) => isLocal ? transform.LocalPosition : transform.Position;

        public Quaternion RotationIn(bool isLocal) => isLocal ? transform.LocalRotation : transform.Rotation;

        public void SetPositionIn(bool isLocal, Vector3 position)
        {
            if (isLocal)
                transform.LocalPosition = position;
            else
                transform.Position = position;
        }

        public void SetRotationIn(bool isLocal, Quaternion rotation)
        {
            if (isLocal)
                transform.LocalRotation = rotation;
            else
                transform.Rotation = rotation;
        }
    }
}
