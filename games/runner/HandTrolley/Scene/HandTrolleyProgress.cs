namespace ZizGames.Runner.HandTrolley;

/// <summary>Fills the level's progress bar with how far along the rails the rider has come.</summary>
public sealed class HandTrolleyProgress : Component
{
    public HandTrolleyMainController MainController = null!;

    protected override void Update()
    {
        var rider = MainController.PlayerInstance;
        var length = MainController.LevelController.TotalLevelLength;
        if (rider == null || length <= 0 || !GameplayManager.Instance.IsInGameplay)
            return;

        ProgressController.Instance.SetProgress(Maths.Clamp01(rider.Transform.Position.Z / length));
    }
}
