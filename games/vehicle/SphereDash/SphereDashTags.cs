namespace ZizGames.Vehicle.SphereDash;

/// <summary>The tags that the balls read off what they touch.</summary>
public static class SphereDashTags
{
    /// <summary>Rolled on at full push.</summary>
    public const string Ground = "Ground";

    /// <summary>Slows a ball down and ends its jump streak.</summary>
    public const string Sand = "Sand";

    public const string Obstacle = "Obstacle";
    public const string Wall = "Wall";
    public const string Waypoint = "Waypoint";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
