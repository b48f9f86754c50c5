namespace ZizGames.Runner.HueHopper;

/// <summary>Feeds the level's progress gauge with the share of the way to the finish that the runner has covered.</summary>
public sealed class HueHopperProgress : Component
{
    public HueHopperMainController Main = null!;
    public Transform Finish = null!;

    protected override void Update()
    {
        var runner = Main._playerInstance;
        if (runner == null || !GameplayManager.Instance.IsInGameplay || Finish.Position.Z <= 0)
            return;

        ProgressController.Instance.SetProgress(Maths.Clamp01(runner.Position.Z / Finish.Position.Z));
    }
}
