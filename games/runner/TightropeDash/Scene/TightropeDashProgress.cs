namespace ZizGames.Runner.TightropeDash;

/// <summary>Fills the level's progress gauge with how far the player's racer has come from its start towards the finish line.</summary>
public sealed class TightropeDashProgress : Component
{
    public TightropeDashMainController MainController = null!;

    protected override void Update()
    {
        var racer = MainController.PlayerInstance;
        if (racer == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var start = MainController.StartTransform.Position.Z;
        var way = racer.FinalZ - start;
        if (way > 0)
            ProgressController.Instance.SetProgress(Maths.Clamp01((racer.MainRigidbody.Position.Z - start) / way));
    }
}
