namespace ZizGames.Runner.PuffGlider;

/// <summary>Something in the balloon's way: deadly to touch unless it says otherwise, or ammunition that the balloon can suck in.</summary>
public sealed class PuffGliderObstacle : Component
{
    public Body Body = null!;

    /// <summary>Can be sucked in and fired back out.</summary>
    public bool IsBullet;

    public bool IsDeadly = true;
}
