namespace ZizGames.Runner.TightropeDash;

/// <summary>Sets how fast the coming level's rivals run, on the rival template before they are spawned. Listed before the rivals.</summary>
public sealed class TightropeDashPace : GameplayBehaviourBase
{
    public TightropeDashPlayerController RivalTemplate = null!;

    /// <summary>Each level's rival speed; the last holds for every later one.</summary>
    public List<float> RivalSpeeds = [];

    public override void Setup()
    {
        if (RivalSpeeds.Count > 0)
            RivalTemplate.ForwardSpeed = RivalSpeeds[Math.Min(LevelManager.Instance.CurrentLevelIndex, RivalSpeeds.Count - 1)];
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
