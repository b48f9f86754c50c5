namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// Builds each level from its template under itself, the tutorial for the very first level, hides the menu's surroundings while a
/// level plays and puts the camera back when it goes.
/// </summary>
public sealed class JetDrifter_Core : LevelTemplateCore<JetDrifter_Core, JetDrifter_Player>
{
    /// <summary>The menu's surroundings; hidden while a level plays.</summary>
    public SceneObject? Enviroment;

    /// <summary>Shown at set-up; a shock makes it flicker.</summary>
    public SceneObject? Light;

    /// <summary>The level of the first index, which teaches the two swipes.</summary>
    public SceneObject? Tutorial;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelIndex < 1 && Tutorial != null)
            _lvlTemplate = Instantiate(Tutorial, Transform);
        else
            base.Setup();

        if (Enviroment != null)

            Enviroment.IsActive = false;
        if (Light != null)
            Light.IsActive = true;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (Enviroment != null)
            Enviroment.IsActive = true;
    }
}
