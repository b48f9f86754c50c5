namespace ZizFramework.Utilities;

/// <summary>
/// The race camera: an <see cref="OrbitFollowCamera"/> behind the player's car, or behind a runner. A game gives it a target,
/// enables it and calls <see cref="Prepare"/>.
/// </summary>
public sealed class SkidCircuitCameraMovement : OrbitFollowCamera
{
    /// <summary>Below this squared horizontal movement of the focus, in units, the yaw stays as it is.</summary>
    public const float LeastTurningMove = 0.0001f;

    /// <summary>With none the camera stands still.</summary>
    public Transform? ObjectToFollow;

    protected override Transform? Followed => ObjectToFollow;

    protected override float TurningThreshold => LeastTurningMove;

    /// <summary>Straight behind the target along its own forward axis, at its height; a camera without a target stays as it is.</summary>
    public void Prepare()
    {
        if (ObjectToFollow == null)
            return;

        var target = ObjectToFollow.Position;
        Transform.Position = target - ObjectToFollow.Forward * Distance;
        FocusPoint = target;
        OrbitAngles.Y = OrbitFocus.Heading(new Vector2(ObjectToFollow.Forward.X, ObjectToFollow.Forward.Z).Normalized);
        Transform.LocalRotation = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
    }

    protected override void Start() => Prepare();
}
