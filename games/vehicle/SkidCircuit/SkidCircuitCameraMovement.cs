namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// A third-person camera that orbits its target at a fixed distance and pitch and swings its yaw behind the way the target moves.
/// It follows a focus point that trails the target within <see cref="FocusRadius"/> and is drawn back toward it over time, so that
/// small jitters of the target do not shake the view. Another game gives it a target, enables it and calls <see cref="Prepare"/>.
/// </summary>
public sealed class SkidCircuitCameraMovement : Component
{
    /// <summary>Below this squared horizontal movement of the focus, in units, the yaw stays as it is.</summary>
    public const float LeastTurningMove = 0.0001f;

    /// <summary>With none the camera stands still.</summary>
    public Transform? ObjectToFollow;

    /// <summary>From the focus point, in units.</summary>
    public float Distance = 5;

    /// <summary>Share of the focus offset that remains after one second of re-centring; 0 re-centres nothing.</summary>
    public float FocusCentering = 0.5f;

    /// <summary>How far the focus point may trail the target; 0 or less makes it the target itself.</summary>
    public float FocusRadius = 1;

    /// <summary>Held for turning gradually, which this camera does not do: it turns to the heading at once.</summary>
    public float RotationSpeed;

    /// <summary>In degrees.</summary>
    public float MinVerticalAngle = 10;

    public float MaxVerticalAngle = 45;

    /// <inheritdoc cref="RotationSpeed"/>
    public float AlignSmoothRange;

    public Vector3 FocusPoint;
    public Vector3 PreviousFocusPoint;

    /// <summary>Pitch (x) and yaw (y), in degrees.</summary>
    public Vector2 OrbitAngles = new(45, 0);

    /// <summary>Added to the focus point's height when placing the camera.</summary>
    public float HeightModifier;

    /// <summary>Straight behind the target along its own forward axis, at its height; a camera without a target stays as it is.</summary>
    public void Prepare()
    {
        if (ObjectToFollow == null)
            return;

        var target = ObjectToFollow.Position;
        Transform.Position = target - ObjectToFollow.Forward * Distance;
        FocusPoint = target;
        Transform.LocalRotation = Quaternion.Euler(OrbitAngles.X, OrbitAngles.Y, 0);
    }

    /// <summary>0 is +z and angles grow clockwise seen from above, +x being 90; <paramref name="direction"/>'s y holds the z of a movement.</summary>
    public static float GetAngle(Vector2 direction) => OrbitFocus.Heading(direction);

    protected override void Start() => Prepare();

    protected override void Update()
    {
        if (ObjectToFollow == null)
            return;

        UpdateFocusPoint();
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

        var lookDirection = look * Vector3.Forward;
        Transform.SetPose(FocusPoint + new Vector3(0, HeightModifier, 0) - lookDirection * Distance, look);
    }

    private void UpdateFocusPoint()
    {
        PreviousFocusPoint = FocusPoint;
        FocusPoint = OrbitFocus.Follow(FocusPoint, ObjectToFollow!.Position, FocusRadius, FocusCentering);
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
