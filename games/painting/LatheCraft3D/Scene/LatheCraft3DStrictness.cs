namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Sets how near to its outline the coming level's piece must be cut, before the carving sets up: the first pieces are a lesson and
/// forgive more: a wider margin, a chisel that cuts more slowly, and one that cannot reach far under the line. Listed before the phases.
/// </summary>
public sealed class LatheCraft3DStrictness : GameplayBehaviourBase
{
    public LatheCraft3DCarveController Carve = null!;

    /// <summary>The share of the blank's distance from its outline that may be left, level by level; the last holds for every later one.</summary>
    public List<float> LeftOverShares = [];

    /// <summary>The most that one ring is cut in a frame, level by level; the last holds for every later one.</summary>
    public List<float> CutsPerFrame = [];

    /// <summary>How far under the outline's thinnest ring the chisel's edge may reach on the first levels; on later ones it reaches the axis.</summary>
    public List<float> ReachesBelowOutline = [];

    public override void Setup()
    {
        var level = LevelManager.Instance.CurrentLevelIndex;
        if (LeftOverShares.Count > 0)
            Carve.WinConditionPercentage = LeftOverShares[Math.Min(level, LeftOverShares.Count - 1)];
        if (CutsPerFrame.Count > 0)
            Carve.MaxDeltaPerFrame = CutsPerFrame[Math.Min(level, CutsPerFrame.Count - 1)];
        Carve.ReachBelowOutline = level < ReachesBelowOutline.Count ? ReachesBelowOutline[level] : null;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
