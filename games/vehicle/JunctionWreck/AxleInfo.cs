namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>One axle of a wheeled car: its two wheels, where they are shown, and whether it drives and brakes or steers.</summary>
public sealed class AxleInfo
{
    public WheelCollider leftWheel = null!;
    public WheelCollider rightWheel = null!;
    public Transform leftWheelTransform = null!;
    public Transform rightWheelTransform = null!;

    /// <summary>Driven and braked.</summary>
    public bool motor;

    public bool steering;
}
