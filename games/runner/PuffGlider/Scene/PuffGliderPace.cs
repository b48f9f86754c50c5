namespace ZizGames.Runner.PuffGlider;

/// <summary>Sets the balloon's speed for the level: the lesson and the first levels float slowly, the later ones leave less time to let go.</summary>
public sealed class PuffGliderPace : GameplayBehaviourBase
{
    public PuffGliderMainController MainController = null!;

    /// <summary>Units per second, a level each, repeating.</summary>
    public float[] Speeds = [];

    public override void Setup()
    {
        if (MainController.PlayerInstance != null && Speeds.Length > 0)
            MainController.PlayerInstance.MovementSpeedForward = Speeds[LevelManager.Instance.CurrentLevelIndex % Speeds.Length];
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
