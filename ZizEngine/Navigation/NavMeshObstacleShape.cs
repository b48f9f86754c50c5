namespace ZizEngine.Navigation;

public enum NavMeshObstacleShape
{
    /// <summary>Upright, of <see cref="NavMeshObstacle.Radius"/> and <see cref="NavMeshObstacle.Height"/>.</summary>
    Capsule,

    /// <summary>Of <see cref="NavMeshObstacle.Size"/>, turned with its object.</summary>
    Box,
}
