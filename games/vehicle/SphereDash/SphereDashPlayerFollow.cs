namespace ZizGames.Vehicle.SphereDash;

/// <summary>The race camera: an <see cref="OrbitFollowCamera"/> behind the player's ball, so that small hops do not shake the view.</summary>
public sealed class SphereDashPlayerFollow : OrbitFollowCamera
{
    /// <summary>Below this squared horizontal movement of the focus, in units, the yaw stays as it is.</summary>
    public const float LeastTurningMove = 0.000001f;

    /// <summary>Set by <see cref="SphereDashCore"/> at set-up.</summary>
    public Transform? Player;

    public SphereDashPlayerFollow()
    {
        MinVerticalAngle = -30;
        MaxVerticalAngle = 60;
    }

    protected override Transform? Followed => Player;

    protected override float TurningThreshold => LeastTurningMove;

    /// <summary>Takes up the ball's position and the orbit's angles at once; the camera moves there in the next update.</summary>
    public void Prepare()
    {
        if (Player == null)
            return;

        FocusPoint = Player.Position;
        Transform.LocalRotation = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
    }
}
