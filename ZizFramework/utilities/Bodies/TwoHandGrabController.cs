/*
 * While IsUsed is set, turns the root of each arm in LateUpdate, overriding rotations given to it
 * in Update. Both arms go through Aim, each with its own offset, axis and twist. Only the roots
 * are rotated; nothing is stretched or moved to reach the grab point.
 */
namespace ZizFramework.Utilities;

/// <summary>Points a figure's two arms at grab points on the thing that it holds.</summary>
public sealed class TwoHandGrabController : Component
{
    public bool IsUsed;
    public Transform TargetTransform = null!;

    public Transform LeftRootTransform = null!;
    public Transform? LeftTipTransform;
    public Vector3 LeftLocalOffset = new(-0.25f, 0, 0);
    public Axis LeftRootForwardAxis = Axis.mX;
    public Vector3 LeftLocalRotationAddition;

    public Transform RightRootTransform = null!;
    public Transform? RightTipTransform;
    public Vector3 RightLocalOffset = new(-0.25f, 0, 0);
    public Axis RightRootForwardAxis = Axis.mX;
    public Vector3 RightLocalRotationAddition;

    /// <summary>The local axis that runs along an arm: plus or minus x, y or z.</summary>
    public enum Axis { pX, pY, pZ, mX, mY, mZ }

    /// <summary>
    /// Forward serves pZ and any value outside the enum.
    /// </summary>
    public Vector3 GetVectorFromAxis(Axis axis) => axis switch
    {
        Axis.pX => Vector3.Right,
        Axis.pY => Vector3.Up,
        Axis.mX => Vector3.Left,
        Axis.mY => Vector3.Down,
        Axis.mZ => Vector3.Back,
        _ => Vector3.Forward,
    };

    protected override void LateUpdate()
    {
        if (!IsUsed)
            return;

        Aim(LeftRootTransform, LeftLocalOffset, LeftRootForwardAxis, LeftLocalRotationAddition);
        Aim(RightRootTransform, RightLocalOffset, RightRootForwardAxis, RightLocalRotationAddition);
    }

    private void Aim(Transform root, Vector3 offset, Axis axis, Vector3 twist)
    {
        // The offset is in the target's local space, so the grab point follows as the target moves
        // and turns.
        var look = Quaternion.LookRotation(TargetTransform.TransformPoint(offset) - root.Position);
        // The right-hand rotation acts first: it brings the arm's axis onto forward, and look then
        // swings forward to the grab point. With mX, the root's local left ends up pointing there.
        root.Rotation = look * Quaternion.FromTo(GetVectorFromAxis(axis), Vector3.Forward);
        // Applied last and in the root's own frame, so a twist about the arm's axis rolls it
        // without spoiling the aim.
        root.LocalRotation *= Quaternion.Euler(twist);
    }
}
