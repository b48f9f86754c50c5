namespace ZizKit.Standard;

/// <summary>
/// Hides the meshes and canvases of its object and those below it while the menu is up, and shows it again from the start of a level, without
/// switching anything off: for the end of a course that rules keep near the start between levels, which would crowd the menu.
/// </summary>
public sealed class HiddenInMenu : Component
{
    private bool? _shown;

    protected override void LateUpdate()
    {
        var gameplay = GameplayManager.Instance;
        var shows = gameplay == null || !gameplay.IsInMenu;
        if (_shown == shows)
            return;

        _shown = shows;
        // Particles are left alone: switching their renderers on would set them off.
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Enabled = shows;
        foreach (var canvas in SceneObject.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Enabled = shows;
    }
}
