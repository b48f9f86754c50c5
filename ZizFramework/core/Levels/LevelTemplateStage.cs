namespace ZizFramework.Core;

/// <summary>
/// The stage of a game whose every level is one template: at set-up the current level's template is cloned under a host, and at
/// tear-down the clone goes at once and the camera is put back where it stood before the first level. A game's core holds one and
/// calls it from its own set-up and tear-down.
/// </summary>
public sealed class LevelTemplateStage
{
    private Vector3 _cameraPosition;
    private Vector3 _cameraAngles;

    /// <summary>The current level's clone, or none between levels.</summary>
    public SceneObject? Instance { get; private set; }

    /// <summary>Remembers the camera's pose between levels, to which <see cref="TearDown"/> returns it.</summary>
    public void RememberCamera(Camera camera)
    {
        _cameraPosition = camera.Transform.Position;
        _cameraAngles = camera.Transform.EulerAngles;
    }

    /// <summary>
    /// Clones the current level's template under <paramref name="host"/>. A level that is not one template logs an error naming
    /// <paramref name="game"/> and gives none.
    /// </summary>
    public SceneObject? Spawn(Component host, string game)
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable level || level.Template == null)
        {
            Log.Error($"{game} needs a level that is one template.", host);
            return null;
        }

        Instance = Entity.Instantiate(level.Template, host.Transform);
        return Instance;
    }

    /// <summary>
    /// Destroys the clone at once, so that none of its routines, tweens or triggers meets the next level's in the same frame, and puts
    /// the camera back.
    /// </summary>
    public void TearDown(Camera camera)
    {
        if (Instance != null)
            Entity.DestroyNow(Instance);
        Instance = null;
        camera.Transform.Position = _cameraPosition;
        camera.Transform.EulerAngles = _cameraAngles;
    }
}
