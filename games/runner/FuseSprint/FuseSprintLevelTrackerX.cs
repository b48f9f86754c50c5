namespace ZizGames.Runner.FuseSprint;

/// <summary>The point beside the path that the bomb follows, and that enters the turn triggers.</summary>
public sealed class FuseSprintLevelTrackerX : Component
{
    public FuseSprintLevelRunner? Runner { get; private set; }

    public void Initialize(FuseSprintLevelRunner runner) => Runner = runner;
}
