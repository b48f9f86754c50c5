/*
 * Each CustomUpdate steps the body by Speed along MovementAxis and measures its projection on that
 * axis against Limits.
 */
namespace ZizFramework.Utilities;

/// <summary>Runs along an axis and jumps back on passing the upper limit.</summary>
public sealed class Movement2DAxisStraightWrap : Movement2DBase
{
    public Vector2 Limits = new(-8, 8);
    public Vector2 MovementAxis = Vector2.UnitX;
    public float Speed = 2;

    public override void SetLimits(Vector2 horizontal, Vector2 vertical) => Limits = horizontal;

    public override void CustomUpdate(float deltaTime)
    {
        var position = RB.Position + MovementAxis * (Speed * deltaTime);
        // The dot product is a distance along the axis, comparable with Limits, only while
        // MovementAxis has length 1.
        var overshoot = Vector2.Dot(position, MovementAxis) - Limits.Y;
        if (overshoot > 0)
            position -= MovementAxis * (Limits.Y - Limits.X - overshoot);

        RB.MovePosition(position);
    }
}
