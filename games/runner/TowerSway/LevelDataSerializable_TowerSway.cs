namespace ZizGames.Runner.TowerSway;

/// <summary>One course: its look and the things along it, each at its distance along +x.</summary>
public sealed class LevelDataSerializable_TowerSway : LevelDataBaseSerializable
{
    /// <summary>Stored as an integer.</summary>
    public enum TowerSwayLevelElementType
    {
        Pickup = 0,
        Obstacle = 1,
        Ball = 2,
        ObstacleCoins = 3,
        ObstacleBendBack = 4,
        Step = 5,
    }

    public sealed class TowerSwayLevelElementDefinition
    {
        /// <summary>The x of the element on the track.</summary>
        public float Distance;

        public TowerSwayLevelElementType Type = TowerSwayLevelElementType.Obstacle;

        /// <summary>The bend, in the tower's bend units, that takes the tower's top just under a bar.</summary>
        public float BendRequired = 0.2f;
    }

    public TowerSwayLevelThemeData Theme = null!;

    public List<TowerSwayLevelElementDefinition> LevelElements = [];
}
