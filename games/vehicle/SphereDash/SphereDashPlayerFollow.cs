namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// The race camera: it orbits the player's ball at a fixed distance and pitch and swings its yaw behind the way the ball moves. It
/// follows a focus point that trails the ball within <see cref="FocusRadius"/> and is drawn back to it over time, so that small hops
/// do not shake the view.
/// </summary>
public sealed class SphereDashPlayerFollow : Component
{
    /// <summary>Below this squared horizontal movement of the focus, in units, the yaw stays as it is.</summary>
    public const float LeastTurningMove = 0.000001f;

    /// <summary>Set by <see cref="SphereDashCore"/> at set-up.</summary>
    public Transform? Player;

    /// <summary>From the focus point, in units.</summary>
    public float Distance = 5;

    /// <summary>Share of the focus offset that remains after one second of re-centring; 0 re-centres nothing.</summary>
    public float FocusCentering = 0.5f;

    /// <summary>How far the focus point may trail the ball; 0 or less makes it the ball itself.</summary>
    public float FocusRadius = 1;

    /// <summary>In degrees.</summary>
    public float MinVerticalAngle = -30;

    public float MaxVerticalAngle = 60;

    public Vector3 FocusPoint;
    public Vector3 PreviousFocusPoint;

    /// <summary>Pitch (x) and yaw (y), in degrees.</summary>
    public Vector2 OrbitAngles = new(45, 0);

    /// <summary>Added to the focus point's height when placing the camera.</summary>
    public float HeightModifier;

    /// <summary>Takes up the ball's position and the orbit's angles at once; the camera moves there in the next update.</summary>
    public void Prepare()
    {
        if (Player == null)
            return;

        FocusPoint = Player.Position;
        Transform.LocalRotation = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
    }

    /// <summary>0 is +z and angles grow clockwise seen from above, +x being 90; <paramref name="direction"/>'s y holds the z of a movement.</summary>
    public static float GetAngle(Vector2 direction) => OrbitFocus.Heading(direction);

    protected override void Update()
    {
        if (Player == null)
            return;

        UpdateFocusPoint(Player.Position);
        Quaternion look;
        if (AutomaticRotation())
        {
            ConstrainAngles();
            look = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
        }
        else
        {
            look = Transform.LocalRotation;
        }

        Transform.SetPose(FocusPoint + new Vector3(0, HeightModifier, 0) - look * Vector3.Forward * Distance, look);
    }

    private void UpdateFocusPoint(Vector3 target)
    {
        PreviousFocusPoint = FocusPoint;
        FocusPoint = OrbitFocus.Follow(FocusPoint, target, FocusRadius, FocusCentering);
    }

    private bool AutomaticRotation()
    {
        if (!OrbitFocus.TryHeading(PreviousFocusPoint, FocusPoint, LeastTurningMove, out var heading))
            return false;

        OrbitAngles.Y = heading;
        return true;
    }

    private void ConstrainAngles() => OrbitAngles = OrbitFocus.Constrain(OrbitAngles, MinVerticalAngle, MaxVerticalAngle);
}
