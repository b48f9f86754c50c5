namespace ZizGames.Runner.HandTrolley;

/// <summary>Sets the rider going at its track's pace as the level starts: later tracks are ridden faster.</summary>
public sealed class HandTrolleyPace : GameplayBehaviourBase
{
    public HandTrolleyMainController Main = null!;

    public override void Setup()
    {
        if (Main.PlayerInstance != null)
            Main.PlayerInstance.Speed = HandTrolleyLevels.Pace(LevelManager.Instance.CurrentLevelIndex);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
