namespace ZizGames.Runner.LaunchHorde;

/// <summary>A bar that sweeps round and round; its colliders, tagged "Obstacle", kill the units they touch.</summary>
public sealed class LaunchHordeObstacle : Component
{
    /// <summary>Degrees a second about the world's vertical axis.</summary>
    public float RotationSpeed;

    public Transform Obstacle = null!;

    protected override void Update() => Obstacle.Rotate(Vector3.Up, RotationSpeed * Time.Delta, Space.World);
}
