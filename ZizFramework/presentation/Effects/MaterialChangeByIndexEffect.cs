namespace ZizFramework.Presentation;

/// <summary>Gives a list of renderers the material of an index; an index outside the list changes nothing.</summary>
public sealed class MaterialChangeByIndexEffect : Component
{
    public List<Material> MaterialList = [];
    public List<Renderer> RendererList = [];

    public void Execute(int index)
    {
        if (index < 0 || index >= MaterialList.Count)
            return;

        foreach (var renderer in RendererList)
            renderer.SharedMaterial = MaterialList[index];
    }
}
