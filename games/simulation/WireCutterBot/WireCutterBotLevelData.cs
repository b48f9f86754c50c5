namespace ZizGames.Simulation.WireCutterBot;

/// <summary>Where a level's bomb stands and where its camera looks from, at the start and after a loss.</summary>
public sealed class WireCutterBotLevelData : Component
{
    /// <summary>The point the robot drives to.</summary>
    public Transform bombPositionReferenceTransform = null!;

    public Transform _cameraSourceReferenceTransform = null!;

    public Transform BombPositionReferenceTransform => bombPositionReferenceTransform;

    public Transform CameraSourceReferenceTransform => _cameraSourceReferenceTransform;
}
