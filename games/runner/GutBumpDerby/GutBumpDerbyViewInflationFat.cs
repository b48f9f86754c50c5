namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Shows fat by blending a belly mesh out and scaling the whole racer up.</summary>
public sealed class GutBumpDerbyViewInflationFat : GutBumpDerbyViewInflationBase
{
    public MeshRenderer? Renderer;
    public Vector2 FatRange = new(0, 1);
    public Transform? ScaleTransform;
    public Vector2 ScaleRange = new(1, 2);

    public override void RefreshInternalValue(float value)
    {
        if (ScaleTransform != null)
            ScaleTransform.LocalScale = Vector3.One * Maths.LerpUnclamped(ScaleRange.X, ScaleRange.Y, value);
        if (Renderer != null)
            Renderer.SetBlendShapeWeight(0, Maths.LerpUnclamped(FatRange.X, FatRange.Y, value));
    }
}
