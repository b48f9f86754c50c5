/*
 * Starts tweens of the layout, colour, opacity, fill and value of UI objects. Each method passes
 * Animate a getter and a setter for one property, and the object it is called on becomes the
 * tween's target.
 */
namespace ZizEngine.Tweening;

/// <summary>Tweens of rectangles, graphics, groups and sliders.</summary>
public static class UITweens
{
    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 to, float seconds) =>
        rect.Animate("AnchoredPosition", () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    public static Tween TweenSizeDelta(this UIRect rect, Vector2 to, float seconds) =>
        rect.Animate("SizeDelta", () => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.Animate("Color", () => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Animate("Alpha", () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    /// <summary>
    /// Fades through the group's own Alpha and writes nothing to the graphics, so their own alpha
    /// values are kept.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        group.Animate("Alpha", () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.Animate("Fill", () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    /// <summary>
    /// Assigns Value at each step, so whatever the slider does on assignment happens along the way
    /// and not just at the end.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        slider.Animate("Value", () => slider.Value, value => slider.Value = value, to, seconds);
}
