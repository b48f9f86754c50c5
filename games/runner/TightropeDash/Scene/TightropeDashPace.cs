namespace ZizGames.Runner.TightropeDash;

/// <summary>
/// Sets how fast the coming level's rivals run, on the rival template before they are spawned, and whether a fall puts the player's
/// racer back on its last platform or ends its race, on the player's template. Listed before the racers.
/// </summary>
public sealed class TightropeDashPace : GameplayBehaviourBase
{
    public TightropeDashPlayerController RivalTemplate = null!;
    public TightropeDashPlayerController PlayerTemplate = null!;

    /// <summary>Each level's rival speed; the last holds for every later one.</summary>
    public List<float> RivalSpeeds = [];

    /// <summary>Each level's answer to whether the player's racer is put back after a fall; the last holds for every later one.</summary>
    public List<bool> PlayerCheckpoints = [];

    public override void Setup()
    {
        if (RivalSpeeds.Count > 0)
            RivalTemplate.ForwardSpeed = RivalSpeeds[Math.Min(LevelManager.Instance.CurrentLevelIndex, RivalSpeeds.Count - 1)];
        if (PlayerCheckpoints.Count > 0)
            PlayerTemplate.UseCheckpoints = PlayerCheckpoints[Math.Min(LevelManager.Instance.CurrentLevelIndex, PlayerCheckpoints.Count - 1)];
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
