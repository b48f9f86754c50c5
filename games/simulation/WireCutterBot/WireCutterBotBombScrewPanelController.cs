namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A panel held by screws: it reports when all of them are out, and again at each later report of one of them.</summary>
public sealed class WireCutterBotBombScrewPanelController : Component
{
    public List<WireCutterBotBombScrewController> _screwList = [];

    public readonly WiredEvent OnAllUnscrewed = new();

    protected override void Start()
    {
        foreach (var screw in _screwList)
            screw.OnUnscrew.AddListener(OnUnscrew);
    }

    private void OnUnscrew()
    {
        if (_screwList.TrueForAll(screw => screw.IsUnscrewed))
            OnAllUnscrewed.Raise();
    }
}
