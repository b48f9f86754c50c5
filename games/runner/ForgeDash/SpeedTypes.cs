namespace ZizGames.Runner.ForgeDash;

/// <summary>How fast a racer's form goes on a terrain; stored as an integer.</summary>
public enum SpeedTypes
{
    NO_SPEED = 0,
    SLOW = 1,
    FAST = 2,
    DEATH = 3,
}
