namespace ZizFramework.Presentation;

/// <summary>Turns by a fixed angle every frame, however long the frame.</summary>
public sealed class RotatingScript : Component
{
    public float xRotation;
    public float yRotation;
    public float zRotation;

    /// <summary>Degrees per frame.</summary>
    public float SpeedRotation = 5;

    protected override void Update() => Transform.Rotate(new Vector3(xRotation, yRotation, zRotation), SpeedRotation);
}
