namespace ZizFramework.Presentation;

/// <summary>The optional layer filter of the contact components.</summary>
internal static class MaskFilter
{
    public static bool Passes(bool useFilter, LayerMask mask, Component other) => !useFilter || other.SceneObject.IsInLayerMask(mask);
}
