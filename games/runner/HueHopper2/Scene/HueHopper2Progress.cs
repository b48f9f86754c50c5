namespace ZizGames.Runner.HueHopper2;

/// <summary>Feeds the level's progress gauge with the share of the track that the runner has covered.</summary>
public sealed class HueHopper2Progress : Component
{
    public HueHopper2MainController MainController = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var runner = MainController.PlayerInstance;
        if (runner == null || !GameplayManager.Instance.IsInGameplay || MathF.Abs(runner.TCurrent - _shown) < 0.002f)
            return;

        _shown = runner.TCurrent;
        ProgressController.Instance.SetProgress(_shown);
    }
}
