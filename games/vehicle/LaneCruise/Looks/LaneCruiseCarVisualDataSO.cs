namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A car look of the pack: a body and, optionally, the paints it may wear.</summary>
public sealed class LaneCruiseCarVisualDataSO : DataAsset
{
    public SceneObject CarTemplate = null!;

    /// <summary>Paint the body with one of <see cref="CarPropertiesList"/>; then the list holds at least one.</summary>
    public bool UseCarProperties;

    public List<CarVisualDataMaterialProperties> CarPropertiesList = [];
}
