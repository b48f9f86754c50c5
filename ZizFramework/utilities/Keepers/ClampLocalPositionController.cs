/*
 * Clamping in the late update corrects whatever the frame's Update calls did to the position. Each
 * range holds its minimum in x and its maximum in y, so (-1, 1) turns 3 into 1.
 */
namespace ZizFramework.Utilities;

/// <summary>Keeps a local position inside a box.</summary>
public sealed class ClampLocalPositionController : Component
{
    public new Transform Transform = null!;
    public Vector2 XRange = new(-1, 1);
    public Vector2 YRange = new(-1, 1);
    public Vector2 ZRange = new(-1, 1);

    protected override void OnAdded() => FillFromSelf(ref Transform);

    protected override void LateUpdate()
    {
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(Within(XRange, at.X), Within(YRange, at.Y), Within(ZRange, at.Z));
    }

    private static float Within(Vector2 range, float value) => Maths.Clamp(value, range.X, range.Y);
}
