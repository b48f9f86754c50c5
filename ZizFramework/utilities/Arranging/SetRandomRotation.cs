namespace ZizFramework.Utilities;

/// <summary>Gives a transform any rotation at all, or one between two sets of Euler angles.</summary>
public sealed class SetRandomRotation : Component
{
    public bool SetOnEnable = true;
    public bool RandomUniform = true;
    public Vector3 RotationLimitMin;
    public Vector3 RotationLimitMax;
    public new Transform Transform = null!;

    public void Execute() => Transform.Rotation =
        RandomUniform ? Random.Rotation : Quaternion.Euler(VectorUtilityZiz.RandomBetween(RotationLimitMin, RotationLimitMax));

    protected override void OnAdded() => FillFromSelf(ref Transform);

    protected override void WhenEnabled()
    {
        if (SetOnEnable)
            Execute();
    }
}
