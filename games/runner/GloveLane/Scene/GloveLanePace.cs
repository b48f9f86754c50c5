namespace ZizGames.Runner.GloveLane;

/// <summary>
/// Sets how fast the boxer runs and how slowly the world goes while the finger is down, for the coming level, on the boxer's template
/// before the main controller spawns it. Listed before the main controller.
/// </summary>
public sealed class GloveLanePace : GameplayBehaviourBase
{
    public GloveLanePlayerController PlayerTemplate = null!;

    /// <summary>Each level's pace; the last holds for every later one.</summary>
    public List<GloveLaneLevels.Pace> Paces = [];

    public override void Setup()
    {
        if (Paces.Count == 0)
            return;

        var pace = Paces[Math.Min(LevelManager.Instance.CurrentLevelIndex, Paces.Count - 1)];
        PlayerTemplate.PlayerSpeed = pace.RunSpeed;
        PlayerTemplate.SlowdownFactor = pace.SlowMotion;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
