namespace ZizEngine.Navigation;

/// <summary>How carefully an agent steers round other agents and obstacles that do not carve. With none it neither steers round them nor is pushed.</summary>
public enum ObstacleAvoidanceQuality
{
    NoObstacleAvoidance,
    LowQualityObstacleAvoidance,
    MedQualityObstacleAvoidance,
    GoodQualityObstacleAvoidance,
    HighQualityObstacleAvoidance,
}
