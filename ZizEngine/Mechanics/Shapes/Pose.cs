namespace ZizEngine.Mechanics;

/// <summary>A place and a facing, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverse => new(Unturn(-Position), Quaternion.Conjugate(Rotation));

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 Unturn(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Vector3 ToLocal(Vector3 point) => Unturn(point - Position);

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Pose ToLocal(in Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public Pose Shifted(Vector3 offset) => new(Position + offset, Rotation);

    /// <summary>True when the two differ by no more than rounding does, which grows with the distance from the origin.</summary>
    public bool IsNear(in Pose other, float tolerance) =>
        Vector3.DistanceSquared(Position, other.Position) <= tolerance * tolerance
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-11f;
}
