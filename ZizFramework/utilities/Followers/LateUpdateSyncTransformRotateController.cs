/*
 * Copies rotation and position under separate switches, while IsLocal chooses the space for both.
 */
namespace ZizFramework.Utilities;

/// <summary>Gives the target the source's local or world pose in each late update.</summary>
public sealed class LateUpdateSyncTransformRotateController : Component
{
    public Transform Source = null!;
    public Transform Target = null!;
    public bool UpdateRotation = true;
    public bool UpdatePosition;
    public bool IsLocal = true;

    protected override void LateUpdate()
    {
        // Local values are relative to each transform's own parent, so under differently posed
        // parents the two still differ in the world.
        if (UpdateRotation && IsLocal)
            Target.LocalRotation = Source.LocalRotation;
        else if (UpdateRotation)
            Target.Rotation = Source.Rotation;

        if (UpdatePosition && IsLocal)
            Target.LocalPosition = Source.LocalPosition;
        else if (UpdatePosition)
            Target.Position = Source.Position;
    }
}
