namespace ZizFramework.Utilities;

/// <summary>Points a flat thing at a target: looks at it within a plane, then keeps only the local roll.</summary>
public sealed class LookRotationToTarget : Component
{
    public enum AllignmentAxis
    {
        X,
        Y,
        Z,
        Custom,
    }

    /// <summary>The normal of the plane.</summary>
    public AllignmentAxis AlignmentAxis = AllignmentAxis.Z;

    public Vector3 CustomAxis;
    public Transform? SourceTransform;
    public Transform? TargetTransform;

    /// <summary>Degrees added to the roll.</summary>
    public float RotationOffset = 90;

    private Vector3 Normal => AlignmentAxis switch
    {
        AllignmentAxis.X => Vector3.UnitX,
        AllignmentAxis.Y => Vector3.UnitY,
        AllignmentAxis.Z => Vector3.UnitZ,
        _ => CustomAxis,
    };

    protected override void Update()
    {
        if (SourceTransform == null || TargetTransform == null)
            return;

        var from = SourceTransform.Position;
        SourceTransform.LookAt(from + (TargetTransform.Position - from).ProjectedOnPlane(Normal), Normal);
        SourceTransform.LocalEulerAngles = new Vector3(0, 0, SourceTransform.LocalEulerAngles.Z + RotationOffset);
    }
}
