namespace ZizFramework.Presentation;

/// <summary>Gives a list of renderers one of two materials.</summary>
public sealed class MaterialChangeByBoolEffect : Component
{
    public Material MaterialForTrue = null!;
    public Material MaterialForFalse = null!;
    public List<Renderer> RendererList = [];

    public void Execute(bool value)
    {
        foreach (var renderer in RendererList)
            renderer.SharedMaterial = value ? MaterialForTrue : MaterialForFalse;
    }
}
