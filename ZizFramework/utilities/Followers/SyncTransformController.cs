/*
 * Copies position and rotation under separate switches, and does nothing while either transform is
 * missing.
 */
namespace ZizFramework.Utilities;

/// <summary>Gives the target the source's world pose in each update.</summary>
public sealed class SyncTransformController : Component
{
    public Transform? Source;
    public Transform? Target;
    public bool SyncPosition = true;
    public bool SyncRotation = true;

    protected override void Update()
    {
        if (Source == null || Target == null)
            return;

        // Written in world space, so the target's parent does not shift the result.
        if (SyncPosition)
            Target.Position = Source.Position;

        if (SyncRotation)
            Target.Rotation = Source.Rotation;
    }
}
