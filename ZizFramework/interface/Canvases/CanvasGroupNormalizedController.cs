/*
 * Maps a factor through a curve and then a value range onto a group's alpha, on request and, if
 * set, whenever it is enabled.
 */
namespace ZizFramework.Interface;

/// <summary>Turns a 0..1 factor into a group's alpha.</summary>
public sealed class CanvasGroupNormalizedController : Component
{
    public CanvasGroup CanvasGroup = null!;
    public Curve Curve = Curve.EaseInOut();
    public Vector2 ValueRange = new(0, 1);
    public bool SetValueOnEnable = true;
    public float ValueOnEnable;

    /// <summary>
    /// With a range of (0.2, 1), a curve value of 0.5 gives an alpha of 0.6.
    /// </summary>
    public void UpdateValueByNormalizedFactor(float t) => CanvasGroup.Alpha = float.Lerp(ValueRange.X, ValueRange.Y, Curve.Evaluate(t));

    protected override void OnAdded() => FillFromSelf(ref CanvasGroup);

    protected override void WhenEnabled()
    {
        if (SetValueOnEnable)
            UpdateValueByNormalizedFactor(ValueOnEnable);
    }
}
