namespace ZizFramework.Presentation;

/// <summary>As <see cref="SetMaterialInstancesRandomPan"/>, with one copy per group of renderers that show the same frame.</summary>
public sealed class SetMaterialInstancesRandomPanSharedRenderer : Component
{
    public List<RendererData> RendererList = [];
    public bool ExecuteOnEnable = true;
    public Vector2 OffsetVector = Vector2.UnitY;
    public int OffsetVectorRange = 16;

    private readonly List<Material> _materialInstanceList = [];

    public void Execute()
    {
        if (_materialInstanceList.Count == 0)
        {
            foreach (var group in RendererList)
            {
                var copy = group.RendererList[0].SharedMaterial.Clone();
                foreach (var renderer in group.RendererList)
                    renderer.SharedMaterial = copy;

                _materialInstanceList.Add(copy);
            }
        }

        StripFrames.Deal(_materialInstanceList, OffsetVector, OffsetVectorRange);
    }

    protected override void WhenEnabled()
    {
        if (ExecuteOnEnable)
            Execute();
    }

    /// <summary>Renderers that share one copy; the first one's material is the source.</summary>
    public sealed class RendererData
    {
        public List<Renderer> RendererList = [];
    }
}
