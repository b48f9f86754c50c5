namespace ZizGames.Runner.PuffGlider2;

/// <summary>Feeds the level's progress gauge with the share of the track that the balloon has covered.</summary>
public sealed class PuffGlider2Progress : Component
{
    public PuffGlider2MainController MainController = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var balloon = MainController.PlayerInstance;
        if (balloon == null || !GameplayManager.Instance.IsInGameplay || MathF.Abs(balloon.TCurrent - _shown) < 0.002f)
            return;

        _shown = balloon.TCurrent;
        ProgressController.Instance.SetProgress(_shown);
    }
}
