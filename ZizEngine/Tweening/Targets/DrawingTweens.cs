/*
 * Starts tweens that change a material, a sprite or a camera through its own properties. Each
 * method hands Animate a property name, a getter and a setter, and Animate wraps them in a
 * ValueTween with the blend for that type. The object passed in becomes the target, so the tween
 * stops writing once that object is destroyed.
 */
namespace ZizEngine.Tweening;

/// <summary>Tweens of materials, sprites and cameras.</summary>
public static class DrawingTweens
{
    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        material.Animate("_Color", () => material.Color, value => material.Color = value, to, seconds);

    /// <summary>
    /// The name given here selects the material property and also names the tween, so "_Color"
    /// gives the same tween name as the overload above.
    /// </summary>
    public static Tween TweenColor(this Material material, string property, Color to, float seconds) =>
        material.Animate(property, () => material.GetColor(property), value => material.SetColor(property, value), to, seconds);

    /// <summary>
    /// Each write takes the colour as it is now and replaces only its alpha, so a change to red,
    /// green or blue in between is kept.
    /// </summary>
    public static Tween TweenAlpha(this Material material, float to, float seconds) =>
        material.Animate("Alpha", () => material.Color.A, alpha => material.Color = material.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenFloat(this Material material, string property, float to, float seconds) =>
        material.Animate(property, () => material.GetFloat(property), value => material.SetFloat(property, value), to, seconds);

    public static Tween TweenColor(this SpriteRenderer sprite, Color to, float seconds) =>
        sprite.Animate("Color", () => sprite.Color, value => sprite.Color = value, to, seconds);

    public static Tween TweenAlpha(this SpriteRenderer sprite, float to, float seconds) =>
        sprite.Animate("Alpha", () => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        camera.Animate("FieldOfView", () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

    public static Tween TweenOrthographicSize(this Camera camera, float to, float seconds) =>
        camera.Animate("OrthographicSize", () => camera.OrthographicSize, value => camera.OrthographicSize = value, to, seconds);

    public static Tween TweenBackgroundColor(this Camera camera, Color to, float seconds) =>
        camera.Animate("BackgroundColor", () => camera.BackgroundColor, value => camera.BackgroundColor = value, to, seconds);
}
