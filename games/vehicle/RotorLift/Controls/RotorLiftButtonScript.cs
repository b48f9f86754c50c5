namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>An in-world yaw button: while held it gives its yaw input, and on release none.</summary>
public sealed class RotorLiftButtonScript : Component
{
    public readonly EventFloat OnButtonPressed = new();
    public readonly EventFloat OnButtonReleased = new();

    /// <summary>The yaw input that this button gives, such as -1 or 1.</summary>
    public float RotationDirection;

    public void Press() => OnButtonPressed.Raise(RotationDirection);

    public void Release() => OnButtonReleased.Raise(0);
}
