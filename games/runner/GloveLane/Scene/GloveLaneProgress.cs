namespace ZizGames.Runner.GloveLane;

/// <summary>Feeds the level's progress gauge with the share of the way from the start to the finish line that the boxer has run.</summary>
public sealed class GloveLaneProgress : Component
{
    public GloveLaneMainController MainController = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var boxer = MainController.PlayerInstance;
        if (boxer == null || !GameplayManager.Instance.IsInGameplay || boxer.FinishLineZPosition <= 0)
            return;

        var share = Maths.Clamp01(boxer.PlayerTransform.Position.Z / boxer.FinishLineZPosition);
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }
}
