namespace ZizGames.Runner.PrankDash;

/// <summary>Sets the runner going at its level's pace as the level starts: later streets are run faster.</summary>
public sealed class PrankDashPace : Component
{
    /// <summary>Units a second down the street.</summary>
    public float RunSpeed = PrankDashTemplates.RunSpeed;

    protected override void Start()
    {
        var main = Scene.Find<PrankDashMainController>();
        var player = main == null ? null : main.PlayerInstance;
        if (player != null && player.MovingEntity.CurrentSpeed > 0)
            player.MovingEntity.SetSpeed(RunSpeed);
    }
}
