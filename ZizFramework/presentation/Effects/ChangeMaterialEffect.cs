namespace ZizFramework.Presentation;

/// <summary>Gives each listed renderer the material of the same index from its own list.</summary>
public sealed class ChangeMaterialEffect : Component
{
    public bool SetIndexOnEnable = true;
    public int IndexOnEnable;
    public List<MaterialData> MaterialDataList = [];

    public void ChangeMaterialToSlotIndex(int index)
    {
        foreach (var data in MaterialDataList)
            data.SetToIndex(index);
    }

    protected override void WhenEnabled()
    {
        if (SetIndexOnEnable)
            ChangeMaterialToSlotIndex(IndexOnEnable);
    }

    public sealed class MaterialData
    {
        public Renderer Renderer = null!;
        public List<Material> MaterialList = [];

        /// <summary>An index outside the list leaves the renderer as it is.</summary>
        public void SetToIndex(int index)
        {
            if (index >= 0 && index < MaterialList.Count)
                Renderer.SharedMaterial = MaterialList[index];
        }
    }
}
