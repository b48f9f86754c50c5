namespace ZizGames.Runner.DrumLegion;

/// <summary>Feeds the level's progress bar with the share of the way from the start to the finish that the warrior has marched.</summary>
public sealed class DrumLegionProgress : GameplayBehaviourBaseUpdateable
{
    public DrumLegion_Core Core = null!;

    private readonly WayProgress _way = new();
    private Transform? _finish;

    public override void Setup()
    {
        base.Setup();
        _way.Reset();
        _finish = Core._level != null ? Core._level.Transform.FindDescendant("Finish") : null;
    }

    public override void CustomUpdate()
    {
        if (Core.Player != null && _finish != null)
            _way.Report(Core.Player.Position.Z, _finish.Position.Z);
    }

    public override void Unsetup(bool isQuittingGameplay) => _finish = null;
}
