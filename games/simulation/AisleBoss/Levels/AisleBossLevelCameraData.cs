namespace ZizGames.Simulation.AisleBoss;

/// <summary>How much of the store the camera takes in, for one level.</summary>
public sealed class AisleBossLevelCameraData : Component
{
    /// <summary>Half the height of the view, in units.</summary>
    public float CameraOrthoSize = 20;
}
