namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Dresses one AI car: spawns its body from the catalogue and gives it its own copy of the paint.</summary>
public sealed class LaneCruiseCarVisualDataRuntime : Component
{
    /// <summary>The body is spawned here, as its child.</summary>
    public Transform MyTransform = null!;

    public SceneObject? Instance;
    public Material? MaterialInstance;

    public void Setup(int visualDataIndex, int propertiesIndex)
    {
        var item = LaneCruiseCarVisualManager.Instance.CarVisualDataList[visualDataIndex];
        Instance = Instantiate(item.CarTemplate, MyTransform.Position, MyTransform.Rotation, MyTransform);
        if (!item.UseCarProperties)
            return;

        var renderers = Instance.GetAllInChildren<MeshRenderer>(includeInactive: true);
        MaterialInstance = new Material(renderers[0].SharedMaterial) { MainTexture = item.CarPropertiesList[propertiesIndex].Texture };
        foreach (var renderer in renderers)
            renderer.SharedMaterial = MaterialInstance;
    }

    protected override void WhenDestroyed()
    {
        if (MaterialInstance != null)
            Destroy(MaterialInstance);
    }
}
