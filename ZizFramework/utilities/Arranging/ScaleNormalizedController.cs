namespace ZizFramework.Utilities;

/// <summary>Turns a factor from 0 to 1 into an even scale, through a curve that may overshoot the range.</summary>
public sealed class ScaleNormalizedController : Component
{
    public new Transform Transform = null!;
    public Curve Curve = Curve.EaseInOut();
    public Vector2 ValueRange = new(1, 1.5f);
    public bool SetValueOnEnable = true;
    public float ValueOnEnable;

    public void UpdateValueByNormalizedFactor(float t) =>
        Transform.LocalScale = new Vector3(Maths.LerpUnclamped(ValueRange.X, ValueRange.Y, Curve.Evaluate(t)));

    protected override void OnAdded() => FillFromSelf(ref Transform);

    protected override void WhenEnabled()
    {
        if (SetValueOnEnable)
            UpdateValueByNormalizedFactor(ValueOnEnable);
    }
}
