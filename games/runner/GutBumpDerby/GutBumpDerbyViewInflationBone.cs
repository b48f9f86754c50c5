namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Shows fat by swelling parts of the figure and shifting one of them, past their ranges for a very fat racer.</summary>
public sealed class GutBumpDerbyViewInflationBone : GutBumpDerbyViewInflationBase
{
    public TransformScaleBone[] Bones = [];
    public Transform? OffsetTransform;
    public Vector3 OffsetMax;

    private Vector3 _offsetMin;

    public override void RefreshInternalValue(float value)
    {
        if (OffsetTransform != null)
            OffsetTransform.LocalPosition = Maths.LerpUnclamped(_offsetMin, OffsetMax, value);

        foreach (var bone in Bones)
        {
            var s = Maths.LerpUnclamped(bone.ScaleRangeMin, bone.ScaleRangeMax, value);
            bone.ScaleTransform.LocalScale = bone.IsInvertedValue ? new Vector3(1 / s.X, 1 / s.Y, 1 / s.Z) : s;
        }
    }

    protected override void WhenCreated()
    {
        if (OffsetTransform != null)
            _offsetMin = OffsetTransform.LocalPosition;
    }
}
