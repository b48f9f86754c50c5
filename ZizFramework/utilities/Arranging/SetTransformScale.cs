/*
 * Writes a scale to the linked transform only when a caller asks, either the stored CustomScale or
 * one passed in.
 */
namespace ZizFramework.Utilities;

/// <summary>Sets a local scale on request.</summary>
public sealed class SetTransformScale : Component
{
    public new Transform Transform = null!;
    public Vector3 CustomScale = Vector3.One;

    public void SetScale() => SetScale(CustomScale);

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    protected override void OnAdded() => FillFromSelf(ref Transform);
}
