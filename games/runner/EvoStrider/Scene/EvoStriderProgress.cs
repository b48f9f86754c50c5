namespace ZizGames.Runner.EvoStrider;

/// <summary>Feeds the level's progress gauge with the share of the track that the walker has covered.</summary>
public sealed class EvoStriderProgress : Component
{
    public EvoStriderMainController MainController = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var walker = MainController._playerInstance;
        if (walker == null || !GameplayManager.Instance.IsInGameplay || MathF.Abs(walker.TCurrent - _shown) < 0.002f)
            return;

        _shown = walker.TCurrent;
        ProgressController.Instance.SetProgress(_shown);
    }
}
