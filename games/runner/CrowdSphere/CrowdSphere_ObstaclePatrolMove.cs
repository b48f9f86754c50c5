using ZizGames.Runner.JellyStride;

namespace ZizGames.Runner.CrowdSphere;

/// <summary>Moves an obstacle from point to point of its round, and round again, for ever.</summary>
public sealed class CrowdSphere_ObstaclePatrolMove : JellyStride_ObstaclePatrolMove;
