namespace ZizGames.Runner.MorphRacer;

/// <summary>Shows the buttons of the forms that a race offers and hides the rest.</summary>
public sealed class MorphRacerUIManager : Component
{
    /// <summary>Indexed by form.</summary>
    public List<SceneObject> _buttons = [];

    public void Initialize(List<MorphRacerLevelDataSerializable.ObstacleType> obstaclesUsed)
    {
        for (var i = 0; i < _buttons.Count; i++)
            _buttons[i].IsActive = obstaclesUsed.Contains((MorphRacerLevelDataSerializable.ObstacleType)i);
    }
}
