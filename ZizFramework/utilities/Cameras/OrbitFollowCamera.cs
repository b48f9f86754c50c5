namespace ZizFramework.Utilities;

/// <summary>
/// A third-person camera that orbits its target at a fixed distance and pitch and swings its yaw behind the way the target moves. It
/// follows a focus point that trails the target within <see cref="FocusRadius"/> and is drawn back toward it over time, so that small
/// jitters of the target do not shake the view. The game says what it follows; without a target it stands still.
/// </summary>
public abstract class OrbitFollowCamera : Component
{
    /// <summary>From the focus point, in units.</summary>
    public float Distance = 5;

    /// <summary>Share of the focus offset that remains after one second of re-centring; 0 re-centres nothing.</summary>
    public float FocusCentering = 0.5f;

    /// <summary>How far the focus point may trail the target; 0 or less makes it the target itself.</summary>
    public float FocusRadius = 1;

    /// <summary>In degrees.</summary>
    public float MinVerticalAngle = 10;

    public float MaxVerticalAngle = 45;

    /// <summary>Degrees a second that the yaw may swing toward the heading, so that a sudden turn of the target is followed and not
    /// whipped round; 0 turns to the heading at once.</summary>
    public float TurnSpeed;

    public Vector3 FocusPoint;
    public Vector3 PreviousFocusPoint;

    /// <summary>Pitch (x) and yaw (y), in degrees.</summary>
    public Vector2 OrbitAngles = new(45, 0);

    /// <summary>Added to the focus point's height when placing the camera.</summary>
    public float HeightModifier;

    /// <summary>What the camera follows now.</summary>
    protected abstract Transform? Followed { get; }

    /// <summary>Below this squared horizontal movement of the focus in a frame, in units, the yaw stays as it is.</summary>
    protected abstract float TurningThreshold { get; }

    /// <summary>0 is +z and angles grow clockwise seen from above, +x being 90; <paramref name="direction"/>'s y holds the z of a movement.</summary>
    public static float GetAngle(Vector2 direction) => OrbitFocus.Heading(direction);

    protected override void Update()
    {
        var target = Followed;
        if (target == null)
            return;

        PreviousFocusPoint = FocusPoint;
        FocusPoint = OrbitFocus.Follow(FocusPoint, target.Position, FocusRadius, FocusCentering);
        Quaternion look;
        if (OrbitFocus.TryHeading(PreviousFocusPoint, FocusPoint, TurningThreshold, out var heading))
        {
            OrbitAngles.Y = TurnSpeed > 0 ? Maths.MoveTowardsAngle(OrbitAngles.Y, heading, TurnSpeed * Time.Delta) : heading;
            OrbitAngles = OrbitFocus.Constrain(OrbitAngles, MinVerticalAngle, MaxVerticalAngle);
            look = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
        }
        else
        {
            look = Transform.LocalRotation;
        }

        Transform.SetPose(FocusPoint + new Vector3(0, HeightModifier, 0) - look * Vector3.Forward * Distance, look);
    }
}
