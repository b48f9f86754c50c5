/*
 * Passes the factor through a curve and then into TextSizeRange, on request and optionally at each
 * enabling.
 */
namespace ZizFramework.Interface;

/// <summary>Turns a 0..1 factor into a label's font size.</summary>
public sealed class RichTextSizeNormalizedController : Component
{
    public RichLabel Text = null!;
    public Curve Curve = Curve.EaseInOut();
    public Vector2 TextSizeRange = new(50, 75);
    public bool SetValueOnEnable = true;
    public float ValueOnEnable;

    /// <summary>
    /// A curve result of 0.5 gives 62.5 in the default range; float.Lerp doesn't clamp, so results
    /// above 1 exceed the upper size.
    /// </summary>
    public void UpdateValueByNormalizedFactor(float t) => Text.FontSize = float.Lerp(TextSizeRange.X, TextSizeRange.Y, Curve.Evaluate(t));

    protected override void OnAdded() => FillFromChildren(ref Text);

    protected override void WhenEnabled()
    {
        if (SetValueOnEnable)
            UpdateValueByNormalizedFactor(ValueOnEnable);
    }
}
