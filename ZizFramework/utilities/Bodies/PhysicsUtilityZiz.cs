namespace ZizFramework.Utilities;

/// <summary>The layer filter of collision and trigger handlers, in either order of arguments.</summary>
public static class PhysicsUtilityZiz
{
    public static bool IsInLayerMask(this SceneObject go, LayerMask mask) => mask.Contains(go.Layer);

    public static bool ContainsObjectLayer(this LayerMask mask, SceneObject go) => mask.Contains(go.Layer);
}
