/*
 * Moves a transform to a fixed local or world position when Execute is called.
 */
namespace ZizFramework.Presentation;

/// <summary>Puts a transform at a set position.</summary>
public sealed class EffectSetTransformPosition : Component
{
    public Transform? TransformToSet;
    public Vector3 PositionToSet;
    public bool IsLocalPosition = true;

    public void Execute()
    {
        if (TransformToSet != null)
            TransformToSet.SetPositionIn(IsLocalPosition, PositionToSet);
    }

    /// <summary>
    /// Assigned unconditionally, so a target set before this call is replaced.
    /// </summary>
    protected override void OnAdded() => TransformToSet = Transform;
}
