namespace ZizEngine.Mechanics;

/// <summary>A body of the flat world: it slides in x and y, turns about z, and leaves its transform's z alone.</summary>
public sealed class Body2D : Body
{
    public new Vector2 Position
    {
        get => base.Position.XY;
        set => base.Position = new Vector3(value, base.Position.Z);
    }

    public new Vector2 Velocity
    {
        get => base.Velocity.XY;
        set => base.Velocity = value.XY0;
    }

    /// <summary>In degrees about z.</summary>
    public float Angle
    {
        get => Rotation.EulerAngles.Z;
        set => Rotation = Quaternion.Euler(0, 0, value);
    }

    internal override bool IsFlat => true;

    public void MovePosition(Vector2 position) => MovePosition(new Vector3(position, base.Position.Z));

    public void MoveRotation(float degrees) => MoveRotation(Quaternion.Euler(0, 0, degrees));

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) => AddForce(force.XY0, mode);
}
