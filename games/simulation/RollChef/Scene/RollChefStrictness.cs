namespace ZizGames.Simulation.RollChef;

/// <summary>Sets, level by level, the least score that wins, and puts the star on the score's gauge there.</summary>
public sealed class RollChefStrictness : GameplayBehaviourBase
{
    public RollChefCuttingStateController Cutting = null!;

    /// <summary>The least winning score of each level in turn; the list repeats.</summary>
    public List<float> ToWin = [];

    /// <summary>The star on the score's gauge, anchored at its left end.</summary>
    public UIRect? Goal;

    public float GaugeWidth;

    public override void Setup()
    {
        if (ToWin.Count == 0)
            return;

        var threshold = ToWin[LevelManager.Instance.CurrentLevelIndex % ToWin.Count];
        Cutting.WinPercentageThreshold = threshold;
        if (Goal != null)
            Goal.AnchoredPosition = new(threshold * GaugeWidth, 0);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
