namespace ZizFramework.Utilities;

/// <summary>Marks the renderer whose sorting order a scene tunes. It does nothing in play.</summary>
public sealed class SetRendererSortingOrder : Component
{
    public Renderer? Renderer;

    protected override void OnAdded() => Renderer = Renderer.Or(Get<Renderer>());
}
