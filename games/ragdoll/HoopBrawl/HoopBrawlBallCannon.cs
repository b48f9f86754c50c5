namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Shoots one ball out along its point's forward at the start of every round.</summary>
public sealed class HoopBrawlBallCannon : Component
{
    /// <summary>Units per second.</summary>
    public float ShootSpeed;

    public Transform ShootPoint = null!;
}
