namespace ZizFramework.Presentation;

/// <summary>Gives each renderer its own copy of its material, showing a different frame of a texture strip.</summary>
public sealed class SetMaterialInstancesRandomPan : Component
{
    public List<Renderer> RendererList = [];
    public bool ExecuteOnEnable = true;

    /// <summary>The whole strip's extent; each frame is a share of it.</summary>
    public Vector2 OffsetVector = Vector2.UnitY;

    /// <summary>The number of frames in the strip.</summary>
    public int OffsetVectorRange = 16;

    private readonly List<Material> _materialInstanceList = [];

    /// <summary>The copies are made at the first call; later calls deal new frames.</summary>
    public void Execute()
    {
        if (_materialInstanceList.Count == 0)
        {
            foreach (var renderer in RendererList)
            {
                var copy = renderer.SharedMaterial.Clone();
                renderer.SharedMaterial = copy;
                _materialInstanceList.Add(copy);
            }
        }

        StripFrames.Deal(_materialInstanceList, OffsetVector, OffsetVectorRange);
    }

    protected override void OnAdded()
    {
        if (RendererList.Count == 0)
            RendererList = GetAllInChildren<Renderer>(includeInactive: true);
    }

    protected override void WhenEnabled()
    {
        if (ExecuteOnEnable)
            Execute();
    }
}
