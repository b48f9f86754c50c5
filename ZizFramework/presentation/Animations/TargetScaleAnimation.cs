namespace ZizFramework.Presentation;

/// <summary>Eases its scale toward <see cref="TargetScale"/>, which other code may change at any time.</summary>
public sealed class TargetScaleAnimation : Component
{
    /// <summary>Scale units per second.</summary>
    public float AnimateSpeed = 1;

    public Vector3 TargetScale = Vector3.One;
    public Transform TargetTransform = null!;

    protected override void WhenCreated() => TargetTransform = Transform;

    protected override void Update() =>
        TargetTransform.LocalScale = Maths.MoveTowards(TargetTransform.LocalScale, TargetScale, AnimateSpeed * Time.Delta);
}
