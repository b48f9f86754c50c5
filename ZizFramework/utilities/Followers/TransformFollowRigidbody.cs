/*
 * In each physics step the chosen axes become three flags, and OnAxes merges the body's position
 * with the transform's own.
 */
namespace ZizFramework.Utilities;

/// <summary>Copies some axes of a body's position in each physics step.</summary>
public sealed class TransformFollowRigidbody : Component
{
    public enum FollowAxes
    {
        X,
        Y,
        Z,
        XY,
        XZ,
        YZ,
        XYZ,
    }

    public Transform MyTransform = null!;
    public Body RBTarget = null!;
    public FollowAxes CurrentFollowAxes = FollowAxes.Z;

    protected override void OnAdded() => FillFromSelf(ref MyTransform);

    /// <summary>
    /// Flagged axes come from the body and the others are written back unchanged: with XZ, a body
    /// at (1, 2, 3) moves a transform from (7, 8, 9) to (1, 8, 3).
    /// </summary>
    protected override void FixedUpdate() => MyTransform.Position = RBTarget.Position.OnAxes(
        CurrentFollowAxes is FollowAxes.X or FollowAxes.XY or FollowAxes.XZ or FollowAxes.XYZ,
        CurrentFollowAxes is FollowAxes.Y or FollowAxes.XY or FollowAxes.YZ or FollowAxes.XYZ,
        CurrentFollowAxes is FollowAxes.Z or FollowAxes.XZ or FollowAxes.YZ or FollowAxes.XYZ,
        MyTransform.Position);
}
