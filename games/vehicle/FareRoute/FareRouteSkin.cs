namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// Dresses a figure in a client's skin. A figure is rigid parts, so its skin is the material of its first renderer, and every part
/// that wears the same material changes with it.
/// </summary>
public static class FareRouteSkin
{
    /// <summary>No skin leaves the figure as it is.</summary>
    public static void Apply(SceneObject figure, Material? skin)
    {
        if (figure == null || skin == null)
            return;

        var renderers = figure.GetAllInChildren<MeshRenderer>(includeInactive: true);
        if (renderers.Count == 0)
            return;

        var worn = renderers[0].SharedMaterial;
        foreach (var renderer in renderers)
        {
            if (renderer.SharedMaterial == worn)
                renderer.SharedMaterial = skin;
        }
    }
}
