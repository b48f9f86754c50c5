namespace ZizGames.Runner.TightropeDash;

/// <summary>Dresses the racers once they are spawned: each rival its own colour, and every racer its own hat.</summary>
public sealed class TightropeDashVisualController : GameplayBehaviourBase
{
    public TightropeDashMainController MainController = null!;
    public TightropeDashEnemyMainController EnemyController = null!;
    public bool RandomizeMaterials = true;

    /// <summary>At least one for each rival.</summary>
    public List<Material> MaterialList = [];

    public bool UseHeadgear = true;
    public bool UseHumanoidMaterialOnHeadgear = true;
    public bool UsePlayerMaterialOnHeadgear = true;

    /// <summary>The player's own hat; without one the player draws from the list like the rivals.</summary>
    public SceneObject? PlayerSpecificHeadgear;

    /// <summary>At least one for each rival, and one more without <see cref="PlayerSpecificHeadgear"/>.</summary>
    public List<SceneObject> HeadgearTemplateList = [];

    public override void Setup()
    {
        var materials = RandomizeMaterials ? Enumerable.Range(0, MaterialList.Count).ToList() : [];
        var hats = UseHeadgear ? Enumerable.Range(0, HeadgearTemplateList.Count).ToList() : [];

        foreach (var rival in EnemyController.EnemyInstanceList)
        {
            if (RandomizeMaterials)
                rival.MainRenderer.SharedMaterial = MaterialList[materials.RemoveAtRandomIndexAndReturn()];

            if (!UseHeadgear)
                continue;

            var hat = Mount(HeadgearTemplateList[hats.RemoveAtRandomIndexAndReturn()], rival);
            if (UseHumanoidMaterialOnHeadgear)
                SetHatMaterial(rival.MainRenderer.SharedMaterial, hat);
        }

        var player = MainController.PlayerInstance;
        if (!UseHeadgear || player == null)
            return;

        var own = Mount(PlayerSpecificHeadgear != null ? PlayerSpecificHeadgear : HeadgearTemplateList[hats.RemoveAtRandomIndexAndReturn()], player);
        if (UseHumanoidMaterialOnHeadgear && UsePlayerMaterialOnHeadgear)
            SetHatMaterial(player.MainRenderer.SharedMaterial, own);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    /// <summary>Every material slot of the first renderer on the hat or below it.</summary>
    public void SetHatMaterial(Material targetMaterial, SceneObject hatObject)
    {
        var renderer = hatObject.GetInChildren<Renderer>();
        if (renderer == null)
            return;

        var slots = renderer.SharedMaterials;
        for (var i = 0; i < slots.Length; i++)
            slots[i] = targetMaterial;
        renderer.SharedMaterials = slots;
    }

    private static SceneObject Mount(SceneObject template, TightropeDashPlayerController runner)
    {
        var mount = runner.HeadgearReferenceTransform;
        return Instantiate(template, mount.Position, mount.Rotation, mount);
    }
}
