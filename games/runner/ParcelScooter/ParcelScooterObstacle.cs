namespace ZizGames.Runner.ParcelScooter;

/// <summary>Something on the track that the scooter runs into: a bumper that slows it, or a barrier that wrecks it.</summary>
public sealed class ParcelScooterObstacle : Component
{
    /// <summary>A bumper; otherwise a barrier.</summary>
    public bool IsSlowdown = true;

    /// <summary>Added to the speed; a share of it when <see cref="IsSpeedChangePercentage"/>.</summary>
    public float SpeedChangeAmount = -0.5f;

    public bool IsSpeedChangePercentage = true;

    /// <summary>The share is of the current speed; otherwise of the top speed.</summary>
    public bool IsSpeedChangePercentageOfCurrent = true;
}
