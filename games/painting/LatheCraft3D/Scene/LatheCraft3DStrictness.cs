namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Sets how near to its outline the coming level's piece must be cut, before the carving sets up: the first pieces are a lesson and
/// forgive more. Listed before the phases.
/// </summary>
public sealed class LatheCraft3DStrictness : GameplayBehaviourBase
{
    public LatheCraft3DCarveController Carve = null!;

    /// <summary>The share of the blank's distance from its outline that may be left, level by level; the last holds for every later one.</summary>
    public List<float> LeftOverShares = [];

    public override void Setup()
    {
        if (LeftOverShares.Count > 0)
            Carve.WinConditionPercentage = LeftOverShares[Math.Min(LevelManager.Instance.CurrentLevelIndex, LeftOverShares.Count - 1)];
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
