namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Dresses the player's car in the body and paint chosen on the selection screen.</summary>
public sealed class LaneCruisePlayerCarManager : Component
{
    /// <summary>One group of renderers per material slot.</summary>
    public List<LaneCruiseRendererData> CarMeshRenderer = [];

    /// <summary>The selectable bodies, 0 and 1.</summary>
    public List<SceneObject> CarChoiceObjectList = [];

    public static LaneCruisePlayerCarManager Instance => Scene.Single<LaneCruisePlayerCarManager>()!;

    public void SetCarChoice(int meshIndex)
    {
        for (var i = 0; i < CarChoiceObjectList.Count; i++)
            CarChoiceObjectList[i].SetActive(i == meshIndex);
    }

    /// <summary>Material i goes to every renderer of group i.</summary>
    public void SetCarMaterials(List<Material> m)
    {
        for (var i = 0; i < CarMeshRenderer.Count; i++)
        {
            foreach (var renderer in CarMeshRenderer[i].MeshRendererList)
                renderer.SharedMaterial = m[i];
        }
    }
}
